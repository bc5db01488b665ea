namespace Core.Bindings.ObjectActive;

/// <summary>Scales its object in while a number is in a range and out otherwise, after a delay.</summary>
public abstract class ABindActiveScaleRange<T> : ABindActiveScale<T> where T : IComparable<T>
{
    public required ComparisonRange<T> condition;
    public float delay;

    protected override void OnValue(T value) => Animate(condition.Contains(value), delay);
}

public sealed class BindActiveScaleFloatRange : ABindActiveScaleRange<float>;

public sealed class BindActiveScaleIntRange : ABindActiveScaleRange<int>;
