using Modules.Triggers;

namespace Modules.Circadian;

/// <summary>A place where a night's task is done, by standing in its zone until it is finished.</summary>
public sealed class VMNightRoutinePoint : ModelBehaviour
{
    public static readonly EntitySet<VMNightRoutinePoint> Set = OrvLocator.Set<VMNightRoutinePoint>();

    public required NightRoutineType routineType;

    /// <summary>Progress a second while the player stands there.</summary>
    public float cleaningSpeed = 1;

    /// <summary>A task of the current night that is not finished yet.</summary>
    public ObservableData<bool> Active { get; } = new(false);

    /// <summary>Done at 1.</summary>
    public ObservableData<float> Progress { get; } = new(0);

    public ObservableCommand<SignalTrigger> TriggerVisit { get; } = new();

    public ObservableCommand DebugComplete { get; } = new();

    public void SetDirty() => (Progress.Value, Active.Value) = (0, true);

    public void SetClean() => Active.Value = false;

    public void OnVisit(SignalTrigger signal)
    {
        if (signal.State == TriggerState.Stay)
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
