namespace Core.Bindings.Animation;

/// <summary>Swings its object to one of two sets of angles by a flag, overshooting a little; it takes the first at once.</summary>
public sealed class BindTweenFlagAngle : ABindingData<bool>
{
    public float duration = 0.3f;
    public Vector3 onTrue, onFalse;

    private WexQueue? _sequence;
    private bool _placed;

    protected override void OnValue(bool value)
    {
        _sequence?.Clear();
        var (start, target) = (Transform.LocalEuler, value ? onTrue : onFalse);
        if (!_placed)
        {
            (_placed, Transform.LocalEuler) = (true, target);
            return;
        }

        _sequence = Wex.Spawn(this).Tween(duration, step => Transform.LocalEuler = Vector3.Lerp(start, target, step.BackOut));
    }
}
