namespace Twirla;

/// <summary>Timed steps that run one after another on real time, from the frame after the first was appended.</summary>
public sealed class WexQueue
{
    private const float DefaultSeconds = 0.3f;

    private readonly Queue<WexStep> _queue = new(4);
    private readonly EngineObject _owner;
    private double _stepOrigin;
    private bool _isLooped;
    private bool _run;

    // Raised by every clear, so that a runner or tick from before it knows to stop.
    private int _generation;

    internal WexQueue(EngineObject owner) => _owner = owner;

    /// <summary>Calls the action every frame, the last time with a progress of exactly 1.</summary>
    public WexQueue Tween(float duration, Action<WexData> action) => Append(action, duration);

    public WexQueue Tween(Action<WexData> action) => Append(action, DefaultSeconds);

    public WexQueue Call(Action<WexData> action) => Append(action, 0);

    public WexQueue Delay(float duration) => Append(null, duration);

    /// <summary>Tests the condition once a frame; the next step counts its time from when it held.</summary>
    public WexQueue Wait(Func<bool> condition) => Append(step => EndWaitIf(step.Linear < 1 && condition()), float.MaxValue);

    /// <summary>The steps after this one repeat until the queue is cleared.</summary>
    public WexQueue Loop() => Call(static step => step.Queue._isLooped = true);

    /// <summary>Stops where it stands. The queue can be filled again.</summary>
    public void Clear()
    {
        _queue.Clear();
        (_isLooped, _run) = (false, false);
        _generation++;
    }

    /// <summary>Runs every step at its end, at once.</summary>
    public void Forward()
    {
        while (_queue.TryDequeue(out var step))
        {
            step.Action?.Invoke(new WexData(this, 1, step.Duration));
        }

        Clear();
    }

    private WexQueue Append(Action<WexData>? action, float duration)
    {
        _queue.Enqueue(WexStepPool.Get(action, duration));
        if (!_run)
        {
            (_run, _stepOrigin) = (true, Time.Real);
            _ = Run(_generation);
        }

        return this;
    }

    private async Routine Run(int generation)
    {
        try
        {
            while (generation == _generation && _queue.Count > 0)
            {
                await _owner.NextFrame();

                // An object that was destroyed mid-tween takes its tween with it.
                if (!_owner.IsAlive)
                {
                    Clear();
                    return;
                }

                TickGuarded(generation);
            }
        }
        finally
        {
            if (generation == _generation)
            {
                Clear();
            }
        }
    }

    private void TickGuarded(int generation)
    {
        try
        {
            Tick(generation);
        }
        catch (Exception failure)
        {
            Clear();
            Log.Warning($"Wex interrupted. {failure}");
        }
    }

    private void Tick(int generation)
    {
        // The count keeps a loop in which no step takes any time from spinning for ever.
        for (var instantSteps = 0; generation == _generation && _queue.TryPeek(out var step);)
        {
            // Rounding can end a step a hair early; a call after it must not take that for "not yet due" and run twice.
            var (duration, elapsed) = (step.Duration, (float)Math.Max(Time.Real - _stepOrigin, 0));
            if (elapsed < duration)
            {
                step.Action?.Invoke(new WexData(this, elapsed / duration, elapsed));
                return;
            }

            step.Action?.Invoke(new WexData(this, 1, duration));
            if (generation != _generation)
            {
                return;
            }

            _stepOrigin += duration;
            GoNext();
            instantSteps = duration > 0 || !_isLooped ? 0 : instantSteps + 1;
            if (instantSteps > 0 && instantSteps >= _queue.Count)
            {
                return;
            }
        }
    }

    private void EndWaitIf(bool isOver)
    {
        if (isOver && _run)
        {
            _stepOrigin = Time.Real;
            GoNext();
        }
    }

    private void GoNext()
    {
        var step = _queue.Dequeue();
        if (_isLooped)
        {
            _queue.Enqueue(step);
        }
        else
        {
            WexStepPool.Remove(step);
        }
    }
}
