namespace Modules.Workers;

/// <summary>Makes the window in which the player chooses a common or a rare worker, on first use in a level.</summary>
public sealed class ServiceWorkerSelectionWindow : ScriptableService<VMWorkerSelectionWindow>
{
    public void Show(WorkerDefinition definition) => Instance.Show(definition);
}
