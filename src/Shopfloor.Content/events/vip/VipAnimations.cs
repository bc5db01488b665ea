using static Shopfloor.Content.Person;

namespace Shopfloor.Content;

/// <summary>
/// How a VIP moves: a slow strut with the chin up, arms folded and a tapping foot while it waits, and a standing doze at night.
/// Its body walks while <see cref="PersonAnimations.MoveSpeed"/> is 1 and dozes with <see cref="PersonAnimations.IsAsleep"/>.
/// </summary>
public static class VipAnimations
{
    /// <summary>The ground that two steps cover at the VIP's pace.</summary>
    private const float StrutSeconds = 1.15f;

    private static readonly AnimationClip Strut = new(nameof(Strut), StrutSeconds, loops: true,
        new(Hips, shift: t => new(0.025f * Wave(t), 0.05f * MathF.Abs(Wave(t + 0.25f)) - 0.015f, 0), turn: t => new(0, 7 * Wave(t), 0)),
        new(Torso, turn: t => new(-5, -5 * Wave(t), 2 * Wave(t))),
        new(Head, turn: t => new(-9, 3 * Wave(t), 0)),
        new(LeftLeg, turn: t => new(26 * Wave(t), 0, 0)),
        new(RightLeg, turn: t => new(-26 * Wave(t), 0, 0)),
        new(LeftArm, turn: t => new(-22 * Wave(t), 0, -8)),
        new(RightArm, turn: t => new(22 * Wave(t), 0, 8)),
        new(LeftForearm, turn: _ => new(-18, 0, 0)),
        new(RightForearm, turn: _ => new(-18, 0, 0)))
    {
        Events = [(0.25f, "OnEvent"), (0.75f, "OnEvent")],
    };

    /// <summary>Arms folded high, the right foot tapping and the head turning to look for the goods.</summary>
    private static readonly AnimationClip Impatient = new(nameof(Impatient), 2.4f, loops: true,
        new(Torso, turn: t => new(-4, 3 * Wave(t), 0), scale: t => new(1, 1 + 0.015f * Wave(2 * t), 1)),
        new(Head, turn: t => new(-8, 24 * Wave(t) * MathF.Abs(Wave(t)), 4 * Wave(t + 0.3f))),
        new(LeftArm, turn: _ => new(-38, 0, 12)),
        new(RightArm, turn: _ => new(-38, 0, -12)),
        new(LeftForearm, turn: _ => new(-80, 35, 0)),
        new(RightForearm, turn: _ => new(-80, -35, 0)),
        new(RightLeg, turn: t => new(-6 * MathF.Max(Wave(4 * t), 0), 0, 4)));

    /// <summary>Standing, head dropped to the chest and swaying with slow breaths.</summary>
    private static readonly AnimationClip Doze = new(nameof(Doze), 3.6f, loops: true,
        new(Torso, turn: t => new(10 + 2 * Wave(t), 0, 3 * Wave(t / 2)), scale: t => new(1, 1 + 0.03f * Wave(t), 1)),
        new(Head, turn: t => new(38 + 3 * Wave(t - 0.1f), 0, -14)),
        new(LeftArm, turn: _ => new(-6, 0, 4)),
        new(RightArm, turn: _ => new(-6, 0, -4)),
        new(LeftForearm, turn: _ => new(-12, 0, 0)),
        new(RightForearm, turn: _ => new(-12, 0, 0)));

    public static AnimatorController Vip { get; } = new(
    [
        new AnimatorState(nameof(Impatient), Impatient),
        new AnimatorState(nameof(Strut), Strut, When.AtLeast(PersonAnimations.MoveSpeed, 0.5f)) { FadeSeconds = 0.2f },
        new AnimatorState(nameof(Doze), Doze, When.True(PersonAnimations.IsAsleep)) { FadeSeconds = 0.6f },
    ]);

    private static float Wave(float cycles) => float.SinPi(2 * cycles);
}
