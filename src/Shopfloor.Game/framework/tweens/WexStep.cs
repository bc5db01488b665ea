namespace Twirla;

/// <summary>One step of a queue; without an action it is a pause.</summary>
internal sealed class WexStep(Action<WexData>? action, float duration)
{
    public Action<WexData>? Action = action;
    public float Duration = duration;
}

/// <summary>The finished steps of all queues, for use again.</summary>
internal static class WexStepPool
{
    private static readonly Queue<WexStep> StepPool = new(127);

    public static WexStep Get(Action<WexData>? action, float duration)
    {
        if (!StepPool.TryDequeue(out var step))
        {
            return new WexStep(action, duration);
        }

        (step.Action, step.Duration) = (action, duration);
        return step;
    }

    public static void Remove(WexStep step)
    {
        // An idle step must not keep a level's objects alive.
        step.Action = null;
        StepPool.Enqueue(step);
    }
}
