namespace Modules.Stacks;

/// <summary>The top of a carried pile: a weight on a damped spring that trails its resting point when the carrier moves.</summary>
internal sealed class PileSpring
{
    private const float StiffnessPerSecondSquared = 45;
    private const float DampingPerSecond = 7;
    private const float MaxStepSeconds = 1 / 120f;

    /// <summary>How far the top may trail, so a teleport or a long frame cannot fling it.</summary>
    private const float MaxLag = 3;

    private Vector3 _velocity;

    public Vector3 Position { get; private set; }

    public void Reset(Vector3 rest) => (Position, _velocity) = (rest, Vector3.Zero);

    public void Follow(Vector3 rest, float seconds)
    {
        for (var left = seconds; left > 0; left -= MaxStepSeconds)
        {
            var step = MathF.Min(left, MaxStepSeconds);
            _velocity += ((rest - Position) * StiffnessPerSecondSquared - _velocity * DampingPerSecond) * step;
            Position += _velocity * step;
        }

        if (Vector3.Distance(Position, rest) > MaxLag)
        {
            Reset(rest);
        }
    }
}
