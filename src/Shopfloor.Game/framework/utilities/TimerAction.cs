namespace Core.Utils;

/// <summary>Performs an action every so many game seconds while active. What a frame overshoots is dropped.</summary>
public sealed class TimerAction
{
    private readonly float _timeStep;
    private float _elapsedTime;

    public TimerAction(float timeStep, Action? action, bool active = true)
    {
        _timeStep = timeStep;
        Performed.AddListener(action);
        IsActive.Value = active;
    }

    public ObservableData<bool> IsActive { get; } = new(true);

    public ObservableCommand Performed { get; } = new();

    /// <summary>Call it once a frame.</summary>
    public void Tick()
    {
        if (IsActive.Value && (_elapsedTime += Time.Delta) >= _timeStep)
        {
            Performed.Emit();
            Reset();
        }
    }

    public void Reset() => _elapsedTime = 0;
}
