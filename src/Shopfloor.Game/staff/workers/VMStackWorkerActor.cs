namespace Modules.Workers;

/// <summary>A figure of a worker that stands in the scene while the worker is hired.</summary>
public sealed class VMStackWorkerActor : ModelBehaviour
{
    public required WorkerDefinition definition;

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableCommand Purchased => definition.Purchased;

    public ObservableCommand Upgraded => definition.Upgraded;

    protected override void OnWake() => definition.unlockNode?.Progress.AddListener(OnHireLevel);

    protected override void OnDestroy() => definition.unlockNode?.Progress.RemoveListener(OnHireLevel);

    private void OnHireLevel(int _) => Visible.Value = definition.IsPurchased;
}
