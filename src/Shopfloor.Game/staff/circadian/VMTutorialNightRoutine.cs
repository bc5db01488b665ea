namespace Modules.Circadian;

/// <summary>A row of the first night's list: how many tasks of one kind are done.</summary>
public sealed class VMTutorialNightRoutine : ModelBehaviour
{
    public required NightRoutineType _routineType;

    public NightRoutineType RoutineType => _routineType;

    public ObservableData<string?> CounterLabel { get; } = new("");

    public ObservableData<float> Progress { get; } = new(0);
}
