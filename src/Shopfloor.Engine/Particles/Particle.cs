namespace Shopfloor.Engine;

/// <summary>One live particle: a sprite that faces the camera at a point of the world.</summary>
public struct Particle
{
    public Vector3 Position;
    public float RollDegrees;

    internal Vector3 Velocity;
    internal float SpinDegreesPerSecond;
    internal float Age;
    internal float Lifetime;
    internal float FullSize;
    internal Color StartColor;

    /// <summary>The width in world units. It swells quickly at birth and shrinks away at the end.</summary>
    public readonly float Size => FullSize * MathF.Min(Maths.InverseLerp(0, 0.12f, Progress), Maths.InverseLerp(1, 0.6f, Progress));

    public readonly Color Color => StartColor.WithAlpha(StartColor.A * Maths.InverseLerp(1, 0.75f, Progress));

    private readonly float Progress => Age / Lifetime;
}
