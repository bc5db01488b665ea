namespace Core.Bindings.ObjectActive;

/// <summary>Keeps its own object active while a number is in a range.</summary>
public abstract class ABindActiveRange<T> : ABindingData<T> where T : IComparable<T>
{
    public required ComparisonRange<T> condition;

    protected override void OnValue(T value) => SceneObject.IsActive = condition.Contains(value);
}

public sealed class BindActiveFloatRange : ABindActiveRange<float>;

public sealed class BindActiveIntRange : ABindActiveRange<int>;
