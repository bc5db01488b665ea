namespace Shopfloor.Engine;

/// <summary>
/// A clip and when to play it. Each frame a layer fades to the last of its states whose conditions all hold; so list them from
/// the most ordinary to the most special. A state without conditions is entered only as the layer's first, or when played by
/// name. A state that was triggered or played by name is kept until its clip ends, which a looping one never does.
/// </summary>
/// <param name="clip">Null leaves the bones to the layers below.</param>
public sealed class AnimatorState(string name, AnimationClip? clip, params When[] conditions)
{
    public float FadeSeconds { get; init; } = 0.15f;

    /// <summary>A float parameter that multiplies the clip's pace.</summary>
    public string? SpeedParameter
    {
        init => SpeedHash = value is null ? null : Animator.Hash(value);
    }

    internal int NameHash { get; } = Animator.Hash(name);

    internal AnimationClip? Clip { get; } = clip;

    internal When[] Conditions { get; } = conditions;

    internal int? SpeedHash { get; private init; }
}
