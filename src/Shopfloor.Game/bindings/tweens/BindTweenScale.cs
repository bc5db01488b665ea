/*
 * Each command empties one queue, made in the constructor, and tweens the local scale on it
 * afresh.
 */
namespace Core.Bindings.Animation;

/// <summary>Scales its object along three curves on a command.</summary>
public sealed class BindTweenScale : ABindingCommand
{
    public float duration = 0.3f;
    public required Curve xCurve, yCurve, zCurve;

    private readonly WexQueue _ez;

    public BindTweenScale() => _ez = Wex.Spawn(this);

    protected override void OnCommand()
    {
        // Drops the earlier tween, so two never write the scale together.
        _ez.Clear();
        _ez.Tween(duration, step => Transform.LocalScale = (xCurve, yCurve, zCurve).At(step));
    }
}
