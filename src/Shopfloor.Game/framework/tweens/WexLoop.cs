namespace Twirla.Commons;

/// <summary>Scales and turns its object by curves, round and round while enabled. A rotation value of 1 is a full turn.</summary>
public sealed class WexLoop : Component
{
    public float duration = 1;
    public Curve scaleX = Curve.Constant(1), scaleY = Curve.Constant(1), scaleZ = Curve.Constant(1);
    public Curve rotX = Curve.Constant(0), rotY = Curve.Constant(0), rotZ = Curve.Constant(0);

    private WexQueue? _sequence;

    protected override void OnEnable()
    {
        _sequence?.Clear();
        _sequence = Wex.Spawn(this).Loop().Tween(duration, Pose);
    }

    protected override void OnDisable() => _sequence?.Clear();

    private void Pose(WexData step)
    {
        var t = step.Linear;
        Transform.LocalScale = new Vector3(scaleX.Evaluate(t), scaleY.Evaluate(t), scaleZ.Evaluate(t));
        Transform.LocalEuler = new Vector3(rotX.Evaluate(t), rotY.Evaluate(t), rotZ.Evaluate(t)) * 360;
    }
}
