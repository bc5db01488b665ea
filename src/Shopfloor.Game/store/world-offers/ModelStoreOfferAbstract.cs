using Modules.OfferSpots;
using Modules.Pooling;
using Modules.PurchasePopup;

namespace Modules.StoreOffers;

/// <summary>
/// An object on the floor that offers its product in the purchase popup when the player stops by it. It leaves after waiting a
/// while unheeded, or as soon as its product is bought anywhere.
/// </summary>
public abstract class ModelStoreOfferAbstract : ModelBehaviour, ISpawnedOffer<ModelStoreOfferDefinition>
{
    public static EntitySet<ModelStoreOfferAbstract> Set => OrvLocator.Set<ModelStoreOfferAbstract>();

    private ObservableData<bool>? _popupVisible;

    public ModelStoreOfferDefinition? Definition { get; private set; }

    public OfferSpawnPoint? Point { get; private set; }

    /// <summary>Seconds waited so far; a move does not start it again.</summary>
    public float AwaitingTime { get; private set; }

    public ObservableData<string> HintLabel { get; } = new("");

    /// <summary>From its placement until it leaves the floor, for the view.</summary>
    public ObservableData<bool> IsPlaced { get; } = new(false);

    public ObservableCommand<OfferSpawnPoint> OnSpawned { get; } = new();

    public ObservableCommand<OfferSpawnPoint> OnMoved { get; } = new();

    public virtual void ShowOffer() => _ = UiPurchasesPopup.Container.Resolve().Show(Definition!.productData);

    public virtual string ComposeHintLabel() => "";

    public void Init(ModelStoreOfferDefinition definition, OfferSpawnPoint spot)
    {
        AwaitingTime = 0;
        _popupVisible = UiPurchasesPopup.Container.Resolve().Visible;
        (Definition, Point) = (definition, spot);
        spot.Lock(this);
        Transform.Position = spot.Transform.Position;
        Set.Add(this);
        IModelOffer.Set.Add(this);
        IsPlaced.Value = true;
        definition.PushReadyTime(definition.cooldownRecentlySpawned);
        OnSpawned.Emit(spot);
        definition.productData.Definition.Completed.AddListener(OnBought);
    }

    public void MoveTo(OfferSpawnPoint spot)
    {
        Point?.Release();
        Point = spot;
        spot.Lock(this);
        Transform.Position = spot.Transform.Position;
        Definition!.PushReadyTime(Definition.cooldownRecentlySpawned);
        OnMoved.Emit(spot);
    }

    /// <summary>Takes it off the floor and back to its pool. Once gone, a second call does nothing.</summary>
    public void RemoveOffer()
    {
        if (Leave())
        {
            Definition!.template.RemovePoolable(this);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPlaced.Value)
        {
            return;
        }

        HintLabel.Value = ComposeHintLabel();
        if (_popupVisible?.Value != true)
        {
            AwaitingTime += Time.Delta;
        }

        if (AwaitingTime >= Definition!.awaitingTime)
        {
            AwaitingTime = 0;
            Definition.PushReadyTime(Definition.cooldownCollected);
            RemoveOffer();
        }
    }

    protected override void OnDestroy() => Leave();

    private void OnBought()
    {
        Definition!.PushReadyTime(Definition.cooldownCollected);
        RemoveOffer();
    }

    private bool Leave()
    {
        if (!IsPlaced.Value)
        {
            return false;
        }

        IsPlaced.Value = false;
        Point?.Release();
        Point = null;
        Set.Remove(this);
        IModelOffer.Set.Remove(this);
        Definition!.productData.Definition.Completed.RemoveListener(OnBought);
        return true;
    }
}
