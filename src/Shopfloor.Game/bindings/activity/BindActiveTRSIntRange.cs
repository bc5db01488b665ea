namespace Core.Bindings.ObjectActive;

/// <summary>Brings its object to its authored pose while a number is in a range; otherwise moves it away and switches it off.</summary>
public sealed class BindActiveTRSIntRange : ABindingData<int>
{
    public required ComparisonRange<int> condition;
    public float delay;
    public float duration = 0.3f;

    /// <summary>Added to the authored position and angles when hidden.</summary>
    public Vector3 offTranslation, offRotation;

    /// <summary>Multiplies the authored scale when hidden.</summary>
    public Vector3 offScale;

    public Curve curve = Curve.Identity;

    private readonly WexQueue sequence;
    private bool coordsReady;
    private Vector3 baseScale, baseRotation, baseTranslation;

    public BindActiveTRSIntRange() => sequence = Wex.Spawn(this);

    private (Vector3 Position, Vector3 Angles, Vector3 Scale) Pose
    {
        get => (Transform.LocalPosition, Transform.LocalEuler, Transform.LocalScale);
        set => Transform.SetLocalPose(value.Position, Rotations.Euler(value.Angles), value.Scale);
    }

    protected override void OnValue(int value)
    {
        if (!coordsReady)
        {
            (baseTranslation, baseRotation, baseScale) = Pose;
            coordsReady = true;
        }

        var isShown = condition.Contains(value);
        SceneObject.IsActive = true;
        var from = Pose;
        var (position, angles, scale) = isShown
            ? (baseTranslation, baseRotation, baseScale)
            : (baseTranslation + offTranslation, baseRotation + offRotation, baseScale * offScale);
        sequence.Clear();
        sequence.Delay(delay).Tween(duration, Blend).Call(_ => SceneObject.IsActive = isShown);

        void Blend(WexData step)
        {
            var t = curve.Evaluate(step.Linear);
            Pose = (Maths.Lerp(from.Position, position, t), Maths.Lerp(from.Angles, angles, t), Maths.Lerp(from.Scale, scale, t));
        }
    }
}
