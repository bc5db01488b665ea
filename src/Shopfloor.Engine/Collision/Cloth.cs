namespace Shopfloor.Engine;

/// <summary>
/// A curtain of panels that hang from a rod along the object's x axis and reach down its -y. Capsules that walk through it push
/// the panels aside along the rod and swing their hems away; the panels then sway back to where they were put.
/// </summary>
public sealed class Cloth : Component
{
    private const float MaxStepSeconds = 1 / 60f;
    private const float SlideStiffness = 70;
    private const float SlideDamping = 7;
    private const float SwingStiffness = 45;
    private const float SwingDamping = 5;
    private const float MaxSwingDegrees = 28;

    /// <summary>How far a pushed panel keeps from the capsule's side, in the object's units.</summary>
    private const float Clearance = 0.04f;

    private const float Rest = 1e-4f;

    /// <summary>The fastest a panel leaves a push, in units a second, so that one that was jumped over does not fly off.</summary>
    private const float MaxSlideSpeed = 3;

    private Panel[] _panels = [];

    /// <summary>Each hangs from its top, where its object is placed at first.</summary>
    public required IReadOnlyList<Transform> Panels { get; init; }

    /// <summary>From the rod to the hem, in the object's units.</summary>
    public float Length { get; init; } = 2;

    /// <summary>Those that push the panels.</summary>
    public IReadOnlyList<CapsuleCollider> CapsuleColliders { get; set; } = [];

    /// <summary>How far each panel is from where it hangs at rest, along the rod.</summary>
    public float Displacement(int panel) => _panels[panel].Slide;

    protected override void OnWake() =>
        _panels = [.. Panels.Select(panel => new Panel(panel, panel.LocalPosition, panel.LocalRotation))];

    private protected override void OnSimulate()
    {
        for (var left = Time.Delta; left > 0; left -= MaxStepSeconds)
        {
            Step(MathF.Min(left, MaxStepSeconds));
        }

        foreach (var panel in _panels)
        {
            panel.Pose();
        }
    }

    private void Step(float seconds)
    {
        foreach (var panel in _panels)
        {
            panel.Spring(seconds);
        }

        if (CapsuleColliders.Count == 0)
        {
            return;
        }

        // The curtain itself stands still while its panels move, so its reach is found once for all the capsules.
        var (top, hem) = (Transform.Position.Y, Transform.ToWorld(-Vector3.UnitY * Length).Y);
        var scale = MathF.Abs(Transform.LossyScale.X);

        // By index, as a walk over the interface would allocate every frame.
        for (var i = 0; i < CapsuleColliders.Count; i++)
        {
            if (CapsuleColliders[i].IsRunning)
            {
                Push(CapsuleColliders[i].Bounds, top, hem, scale, seconds);
            }
        }
    }

    private void Push(in Bounds bounds, float top, float hem, float scale, float seconds)
    {
        if (bounds.Min.Y >= top || bounds.Max.Y <= hem)
        {
            return;
        }

        // Seen from above a capsule is a circle, which cuts the rod's line in a chord.
        var centre = Transform.ToLocal(bounds.Center);
        var radius = bounds.Extents.X / scale;
        if (MathF.Abs(centre.Z) >= radius)
        {
            return;
        }

        var halfChord = MathF.Sqrt(radius * radius - centre.Z * centre.Z);
        var swing = MathF.CopySign(MaxSwingDegrees * halfChord / radius, centre.Z);
        foreach (var panel in _panels)
        {
            panel.Clear(centre.X, halfChord + Clearance, swing, seconds);
        }
    }

    private sealed class Panel(Transform transform, Vector3 restPosition, Quaternion restRotation)
    {
        private float _slideSpeed;
        private float _swing;
        private float _swingSpeed;
        private bool _isPosedAtRest;

        public float Slide { get; private set; }

        public void Spring(float seconds)
        {
            _slideSpeed += (-SlideStiffness * Slide - SlideDamping * _slideSpeed) * seconds;
            Slide += _slideSpeed * seconds;
            _swingSpeed += (-SwingStiffness * _swing - SwingDamping * _swingSpeed) * seconds;
            _swing += _swingSpeed * seconds;
        }

        /// <summary>Moves the panel out of the stretch of the rod within reach of x, to the side it hangs on.</summary>
        public void Clear(float x, float reach, float swing, float seconds)
        {
            var at = restPosition.X + Slide;
            if (MathF.Abs(at - x) >= reach)
            {
                return;
            }

            var side = restPosition.X != x ? MathF.Sign(restPosition.X - x) : at >= x ? 1 : -1;
            var slide = x + side * reach - restPosition.X;
            _slideSpeed = Math.Clamp((slide - Slide) / seconds, -MaxSlideSpeed, MaxSlideSpeed);
            Slide = slide;
            if (MathF.Abs(swing) > MathF.Abs(_swing) || MathF.Sign(swing) != MathF.Sign(_swing))
            {
                (_swing, _swingSpeed) = (swing, 0);
            }
        }

        /// <summary>A panel at rest is left alone, so that whatever depends on its pose need not be done again.</summary>
        public void Pose()
        {
            var isAtRest = MathF.Abs(Slide) < Rest && MathF.Abs(_slideSpeed) < Rest && MathF.Abs(_swing) < Rest
                && MathF.Abs(_swingSpeed) < Rest;
            if (isAtRest)
            {
                (Slide, _slideSpeed, _swing, _swingSpeed) = (0, 0, 0, 0);
                if (_isPosedAtRest)
                {
                    return;
                }
            }

            _isPosedAtRest = isAtRest;
            transform.LocalPosition = restPosition + Vector3.UnitX * Slide;
            transform.LocalRotation = restRotation * Rotations.Euler(_swing, 0, 0);
        }
    }
}
