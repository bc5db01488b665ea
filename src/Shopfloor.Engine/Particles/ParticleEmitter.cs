using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>Throws sprites into the world, in a cone around its object's up. They outlive a stop, but not its being disabled.</summary>
public sealed class ParticleEmitter : Listed<ParticleEmitter>
{
    // A stream of its own, so that retouching an effect never changes the game that a seed plays.
    private static Random? _random;

    private readonly List<Particle> _particles = [];
    private float _elapsed;
    private float _owed;
    private bool _wasStopped;

    static ParticleEmitter() => Statics.OnReset(() => _random = null);

    public Sprite? Sprite { get; set; }

    /// <summary>The seconds of one cycle, which begins with the burst.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Whether it plays each time it is enabled, unless it was told to stop beforehand.</summary>
    public bool PlaysOnWake { get; set; }

    public int Burst { get; set; }

    public float PerSecond { get; set; }

    /// <summary>Multiplies the colour of the particles emitted from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.9f);

    public (float Min, float Max) Speed { get; set; } = (1, 3);

    public (float Min, float Max) Size { get; set; } = (0.2f, 0.4f);

    /// <summary>How far from straight up a particle may leave: 90 is a dome, 180 a ball.</summary>
    public float SpreadDegrees { get; set; } = 45;

    /// <summary>Particles start within this distance of the object, on its level.</summary>
    public float Radius { get; set; }

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public float MaxSpinDegreesPerSecond { get; set; }

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts this emitter and those below it; one that is playing plays on.</summary>
    public void Play() => SetPlaying(SceneObject, true);

    /// <summary>Stops this emitter and those below it from emitting.</summary>
    public void Stop() => SetPlaying(SceneObject, false);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnWake && !_wasStopped)
        {
            SetPlaying(true);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
        IsPlaying &= Loops;
    }

    private protected override void OnSimulate()
    {
        Move(Time.Delta);
        if (!IsPlaying)
        {
            return;
        }

        for (_owed += PerSecond * Time.Delta; _owed >= 1; _owed--)
        {
            Emit();
        }

        _elapsed += Time.Delta;
        if (_elapsed >= Duration)
        {
            (IsPlaying, _elapsed) = (Loops, 0);
            _owed += Burst;
        }
    }

    private static void SetPlaying(SceneObject root, bool isPlaying)
    {
        root.Get<ParticleEmitter>()?.SetPlaying(isPlaying);
        foreach (var child in root.ChildList)
        {
            SetPlaying(child, isPlaying);
        }
    }

    private static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random!.NextSingle());

    private void SetPlaying(bool isPlaying)
    {
        if (isPlaying && !IsPlaying)
        {
            (_elapsed, _owed) = (0, Burst);
        }

        (IsPlaying, _wasStopped) = (isPlaying, !isPlaying);
    }

    private void Move(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.RollDegrees += particle.SpinDegreesPerSecond * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        _random ??= Rng.Derive("particles");
        var scale = Transform.LossyScale.X;
        var around = Transform.Rotation * Rotations.Euler(0, Draw((0, 360)), 0);
        var direction = (around * Rotations.Euler(SpreadDegrees * MathF.Sqrt(Draw((0, 1))), 0, 0)).Rotate(Vector3.UnitY);
        _particles.Add(new Particle
        {
            Position = Transform.Position + around.Rotate(Vector3.UnitZ) * (Radius * scale * MathF.Sqrt(Draw((0, 1)))),
            Velocity = direction * (Draw(Speed) * scale),
            Lifetime = Draw(Lifetime),
            FullSize = Draw(Size) * scale,
            SpinDegreesPerSecond = Draw((-MaxSpinDegreesPerSecond, MaxSpinDegreesPerSecond)),
            StartColor = StartColor * Colors[_random.Next(Colors.Count)],
        });
    }
}
