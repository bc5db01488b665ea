namespace Core.Bindings.Animation;

/// <summary>Eases its object to one of two scales by a flag, overshooting a little. The first value animates too.</summary>
public sealed class BindTweenToggleScale : ABindingData<bool>
{
    public float duration = 0.3f;
    public Vector3 onTrue, onFalse;

    private WexQueue? _sequence;

    protected override void OnValue(bool value)
    {
        _sequence?.Clear();
        var (start, target) = (Transform.LocalScale, value ? onTrue : onFalse);
        _sequence = Wex.Spawn(this).Tween(duration, step => Transform.LocalScale = Vector3.Lerp(start, target, step.BackOut));
    }
}
