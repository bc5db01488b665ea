/*
 * Copies the level text of the assigned worker's definition into Label through a listener that
 * moves with each assignment and goes when the object is destroyed.
 */
namespace Modules.Workers;

/// <summary>The level label over a worker, which follows its definition's label.</summary>
public sealed class VMStackWorkerLevelUI : ModelBehaviour, IWorkerAssignable
{
    private WorkerDefinition? _definition;

    public ObservableData<string?> Label { get; } = new(null);

    public void Assign(VMStackWorker worker)
    {
        // Detach before the field changes, or the previous definition would keep writing to this
        // label.
        _definition?.LevelLabel.RemoveListener(OnLabel);
        _definition = worker.Definition;
        _definition?.LevelLabel.AddListener(OnLabel);
    }

    protected override void OnDestroy() => _definition?.LevelLabel.RemoveListener(OnLabel);

    private void OnLabel(string? label) => Label.Value = label;
}
