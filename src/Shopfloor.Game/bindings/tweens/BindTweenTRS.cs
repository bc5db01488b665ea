namespace Core.Bindings.Animation;

/// <summary>Poses its object along nine curves on a command. They give the whole local pose, so put it on a child.</summary>
public sealed class BindTweenTRS : ABindingCommand
{
    public float duration = 0.3f;
    public Curve xPos = Curve.Constant(0), yPos = Curve.Constant(0), zPos = Curve.Constant(0);
    public Curve xRot = Curve.Constant(0), yRot = Curve.Constant(0), zRot = Curve.Constant(0);
    public Curve xScale = Curve.Constant(1), yScale = Curve.Constant(1), zScale = Curve.Constant(1);

    private WexQueue? _sequence;

    protected override void OnCommand()
    {
        _sequence?.Forward();
        _sequence = Wex.Spawn(this).Tween(duration, Pose);
    }

    protected override void OnDisable() => _sequence?.Forward();

    private void Pose(WexData step) => Transform.SetLocalPose(
        (xPos, yPos, zPos).At(step), Rotations.Euler((xRot, yRot, zRot).At(step)), (xScale, yScale, zScale).At(step));
}
