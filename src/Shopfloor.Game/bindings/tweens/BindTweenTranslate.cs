namespace Core.Bindings.Animation;

/// <summary>Moves its object along three curves on a command. They give the whole local position, so put it on a child.</summary>
public sealed class BindTweenTranslate : ABindingCommand
{
    public float duration = 0.3f;
    public required Curve xCurve, yCurve, zCurve;

    private WexQueue? _ez;

    protected override void OnCommand()
    {
        _ez?.Forward();
        _ez = Wex.Spawn(this).Tween(duration, step => Transform.LocalPosition = (xCurve, yCurve, zCurve).At(step));
    }
}
