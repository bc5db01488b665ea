namespace Modules.Showcases;

/// <summary>What the views of a recycler show: whether someone is using it, and each item it swallows.</summary>
public sealed class StackableRecyclerDataProvider : ModelBehaviour
{
    public ObservableData<bool> IsUsing => Recycler.InteractionArea!.IsUsing;

    public ObservableCommand Recycled => Recycler.OnRecycle;

    private ComponentStackableRecycler Recycler => ResolveParent<ComponentStackableRecycler>()!;
}
