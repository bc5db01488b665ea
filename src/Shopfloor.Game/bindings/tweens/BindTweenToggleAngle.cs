namespace Core.Bindings.Animation;

/// <summary>Swings its object to one of two sets of angles, as a command says, overshooting a little.</summary>
public sealed class BindTweenToggleAngle : ABindingCommand<bool>
{
    public float duration = 0.3f;
    public Vector3 onTrue, onFalse;

    private WexQueue? _ez;

    protected override void OnCommand(bool payload)
    {
        _ez?.Forward();
        var (start, target) = (Transform.LocalEuler, payload ? onTrue : onFalse);
        _ez = Wex.Spawn(this).Tween(duration, step => Transform.LocalEuler = Vector3.Lerp(start, target, step.BackOut));
    }
}
