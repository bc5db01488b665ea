namespace Modules.Circadian;

/// <summary>A task of the scripted first night: shown for the whole night, and done by standing in its zone while it is the current one.</summary>
public sealed class VMTutorialNightPoint : ANightPoint<VMTutorialNightPoint>
{
    /// <summary>The night's mess shows here.</summary>
    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<bool> WasCompleted { get; } = new(false);

    /// <summary>Each time the point is finished.</summary>
    public ObservableCommand Completed { get; } = new();

    /// <summary>A point finished out of turn keeps its zone, and must not count as a step again on every frame.</summary>
    protected override bool Open => !WasCompleted.Value;

    public override void SetClean()
    {
        (Visible.Value, Active.Value, WasCompleted.Value) = (false, false, true);
        Completed.Emit();
    }
}
