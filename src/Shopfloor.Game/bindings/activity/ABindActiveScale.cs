namespace Core.Bindings.ObjectActive;

/// <summary>Grows its object to a scale of exactly 1, or shrinks it away and switches it off. The first value animates too.</summary>
public abstract class ABindActiveScale<T> : ABindingData<T>
{
    public float duration = 0.3f;

    private WexQueue? _sequence;

    protected void Animate(bool isShown, float delaySeconds)
    {
        if (!isShown && !SceneObject.IsActive)
        {
            // Already away. Switched on to shrink from nothing, its components would wake and join their sets for a moment.
            _sequence?.Clear();
            return;
        }

        SceneObject.IsActive = true;
        var (from, to) = (Transform.LocalScale, isShown ? Vector3.One : Vector3.Zero);
        _sequence?.Clear();
        _sequence = Wex.Spawn(this)
            .Delay(delaySeconds)
            .Tween(duration, step => Transform.LocalScale = Vector3.Lerp(from, to, step.Linear))
            .Call(_ => SceneObject.IsActive = isShown);
    }
}
