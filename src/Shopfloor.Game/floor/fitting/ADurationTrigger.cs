using Modules.Triggers;

namespace Modules.Fitting;

/// <summary>
/// A zone that completes once the player has stood in it long enough, while it can progress; stepping out starts the count again.
/// Progress stays full after completing until the player leaves.
/// </summary>
public abstract class ADurationTrigger : ModelBehaviour
{
    /// <summary>Seconds of standing inside.</summary>
    public float _duration = 3;

    private float _elapsedTime;

    public ObservableData<bool> InProgress { get; } = new(false);

    public ObservableData<float> Progress { get; } = new(0);

    public ObservableCommand WaitingStarted { get; } = new();

    public ObservableCommand WaitingCompleted { get; } = new();

    /// <summary>Where the zone's trigger area reports the player.</summary>
    public ObservableCommand<SignalTrigger> ChannelTrigger { get; } = new();

    /// <summary>Whether standing in the zone now would do something, such as repair what is broken.</summary>
    public bool IsWanted => CanProgress();

    protected virtual bool CanProgress() => true;

    protected virtual void OnComplete() { }

    protected override void OnEnable()
    {
        (InProgress.Value, _elapsedTime, Progress.Value) = (false, 0, 0);
        ChannelTrigger.AddListener(OnTrigger);
        InProgress.AddListener(OnInProgress);
        Progress.AddListener(OnProgress);
        WaitingCompleted.AddListener(OnWaitingCompleted);
    }

    protected override void OnDisable()
    {
        ChannelTrigger.RemoveListener(OnTrigger);
        InProgress.RemoveListener(OnInProgress);
        Progress.RemoveListener(OnProgress);
        WaitingCompleted.RemoveListener(OnWaitingCompleted);
    }

    private void OnTrigger(SignalTrigger signal)
    {
        switch (signal.State)
        {
            case TriggerState.Enter:
                break;
            case TriggerState.Stay when CanProgress():
                _elapsedTime += Time.Delta;
                InProgress.Value = true;
                Progress.Value = _duration > 0 ? Maths.Clamp01(_elapsedTime / _duration) : 1;
                break;
            case TriggerState.Stay:
                InProgress.Value = false;
                break;
            case TriggerState.Exit:
                (_elapsedTime, Progress.Value, InProgress.Value) = (0, 0, false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(signal), signal.State, "A zone is entered, stood in or left.");
        }
    }

    private void OnInProgress(bool inProgress)
    {
        if (inProgress)
        {
            WaitingStarted.Emit();
        }
    }

    private void OnProgress(float progress)
    {
        if (progress >= 1)
        {
            WaitingCompleted.Emit();
        }
    }

    private void OnWaitingCompleted()
    {
        (_elapsedTime, InProgress.Value) = (0, false);
        OnComplete();
    }
}
