namespace Core.Bindings.Animation;

/// <summary>Spins its object while a flag is set.</summary>
public sealed class BindToggleRotator : ABindingData<bool>
{
    /// <summary>Degrees about its own axes for each frame, however long that is.</summary>
    public Vector3 eulerStep;

    private bool _state;

    protected override void OnValue(bool value)
    {
        _state = value;
        if (value)
        {
            IsDormant = false;
        }
    }

    protected override void OnLateUpdate()
    {
        if (_state)
        {
            Transform.Rotate(eulerStep);
        }
        else
        {
            IsDormant = true;
        }
    }
}
