namespace Modules.StoreOffers;

/// <summary>One reminder button of the offer row, which opens its offer's popup again.</summary>
public sealed class StoreOfferButtonModel : ModelBehaviour
{
    public static EntitySet<StoreOfferButtonModel> Set => OrvLocator.Set<StoreOfferButtonModel>();

    /// <summary>Set once, right after the button is made.</summary>
    public ObservableData<StoreOfferDefinition?> CurrentData { get; } = new(null);

    /// <summary>The button's face emits it.</summary>
    public ObservableCommand Clicked { get; } = new();

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);
}
