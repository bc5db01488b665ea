using Modules.Triggers;

namespace Modules.Circadian;

/// <summary>A place where a task of the night is done, by standing in its zone until its progress reaches 1.</summary>
/// <typeparam name="TPoint">The kind itself, whose enabled points are in its own <see cref="Set"/>.</typeparam>
public abstract class ANightPoint<TPoint> : ModelBehaviour where TPoint : ANightPoint<TPoint>
{
    public static readonly EntitySet<TPoint> Set = OrvLocator.Set<TPoint>();

    public required NightRoutineType routineType;

    /// <summary>Progress a second while the player stands there.</summary>
    public float cleaningSpeed = 1;

    /// <summary>A task to do now: one not finished yet of the current night, or the current step of the first.</summary>
    public ObservableData<bool> Active { get; } = new(false);

    /// <summary>Done at 1.</summary>
    public ObservableData<float> Progress { get; } = new(0);

    public ObservableCommand<SignalTrigger> TriggerVisit { get; } = new();

    public ObservableCommand DebugComplete { get; } = new();

    /// <summary>Whether standing in the zone counts now.</summary>
    protected virtual bool Open => true;

    public void SetDirty() => (Progress.Value, Active.Value) = (0, true);

    public abstract void SetClean();

    public void OnVisit(SignalTrigger signal)
    {
        if (signal.State == TriggerState.Stay && Open)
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

    protected override void OnEnable() => Set.Add((TPoint)this);

    protected override void OnDisable() => Set.Remove((TPoint)this);
}
