using Modules.Triggers;

namespace Modules.Circadian;

/// <summary>A task of the scripted first night: shown for the whole night, and done by standing in its zone while it is the current one.</summary>
public sealed class VMTutorialNightPoint : ModelBehaviour
{
    public static readonly EntitySet<VMTutorialNightPoint> Set = OrvLocator.Set<VMTutorialNightPoint>();

    public required NightRoutineType routineType;

    /// <summary>Progress a second while the player stands there.</summary>
    public float cleaningSpeed = 1;

    /// <summary>The night's mess shows here.</summary>
    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>The point is the current step of the night.</summary>
    public ObservableData<bool> Active { get; } = new(false);

    public ObservableData<bool> WasCompleted { get; } = new(false);

    /// <summary>Done at 1.</summary>
    public ObservableData<float> Progress { get; } = new(0);

    public ObservableCommand<SignalTrigger> TriggerVisit { get; } = new();

    public ObservableCommand DebugComplete { get; } = new();

    /// <summary>Each time the point is finished.</summary>
    public ObservableCommand Completed { get; } = new();

    public void SetDirty() => (Progress.Value, Active.Value) = (0, true);

    public void SetClean()
    {
        (Visible.Value, Active.Value, WasCompleted.Value) = (false, false, true);
        Completed.Emit();
    }

    public void OnVisit(SignalTrigger signal)
    {
        // A point finished out of turn keeps its zone, and must not count as a step again on every frame.
        if (signal.State == TriggerState.Stay && !WasCompleted.Value)
        {
            PerformCleaning();
        }
    }

    public void PerformCleaning()
    {
        Progress.Value += Time.Delta * cleaningSpeed;
        if (Progress.Value >= 1)
        {
            SetClean();
        }
    }

    protected override void OnWake()
    {
        TriggerVisit.AddListener(OnVisit);
        DebugComplete.AddListener(SetClean);
    }

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);
}
