namespace Core.Bindings.ObjectActive;

/// <summary>Keeps its own object active while a number passes a comparison.</summary>
public abstract class ABindActiveNumber<T> : ABindingData<T> where T : struct, INumber<T>
{
    public ComparsionMode mode;
    public T condition;

    protected override void OnValue(T value) => SceneObject.IsActive = mode.Passes(value, condition);
}

public sealed class BindActiveFloat : ABindActiveNumber<float>;

public sealed class BindActiveInt : ABindActiveNumber<int>;
