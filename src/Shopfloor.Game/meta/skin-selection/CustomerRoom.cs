namespace Modules.SkinSelection;

/// <summary>Marks a room, and hands its views the look chosen at the first look zone on it or below it.</summary>
public sealed class CustomerRoom : ModelBehaviour
{
    private ModelSkinSelectionTrigger? _selectionTrigger;

    public static EntitySet<CustomerRoom> Set => OrvLocator.Set<CustomerRoom>();

    public ModelSkinSelectionTrigger? SelectionTrigger => _selectionTrigger ??= ResolveChild<ModelSkinSelectionTrigger>();

    public ObservableData<int> SkinId => SelectionTrigger!.SkinId;

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);
}
