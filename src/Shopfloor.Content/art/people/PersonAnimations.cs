using static Shopfloor.Content.Person;

namespace Shopfloor.Content;

/// <summary>How people move, and the animator parameters that choose between the movements.</summary>
public static class PersonAnimations
{
    public const string MoveSpeed = "MoveSpeed";
    public const string Movement = "Movement";
    public const string IsSitting = "IsSitting";
    public const string IsTalking = "IsTalking";
    public const string IsWorking = "IsWorking";
    public const string IsHolding = "IsHolding";
    public const string IsHoldingCleaner = "IsHoldingCleaner";

    /// <summary>How many items someone carries, by which a tall pile is hugged higher.</summary>
    public const string Carried = "Carried";
    public const string IsCheering = "IsCheering";
    public const string IsAsleep = "IsAsleep";
    public const string IsEating = "IsEating";
    public const string BoosterSpeedActive = "BoosterSpeedActive";
    public const string IsStealing = "IsStealing";
    public const string IsAttacking = "IsAttacking";
    public const string Hit = "Hit";
    public const string IsDown = "IsDown";

    /// <summary>Called on the shopkeeper's body at each footfall, where a step counter counts it.</summary>
    public const string StepEvent = "EventStep";

    /// <summary>The items of a pile that the shopkeeper hugs high: more than they can carry at first, and a head over them.</summary>
    public const int TallPile = 6;

    /// <summary>The ground that a visitor's two steps cover, so that feet do not slide.</summary>
    private const float VisitorStride = 1.25f;

    private static readonly AnimationClip Idle = new(nameof(Idle), 2.6f, loops: true,
        new(Torso, scale: t => new(1, 1 + 0.02f * Wave(t), 1)),
        new(Head, turn: t => new(-7 + 2 * Wave(t + 0.2f), 9 * Wave(t), 0)),
        new(LeftArm, turn: t => new(0, 0, -3 * Wave(t))),
        new(RightArm, turn: t => new(0, 0, 3 * Wave(t))));

    private static readonly AnimationClip Talk = new(nameof(Talk), 1.3f, loops: true,
        new(Torso, turn: t => new(0, 5 * Wave(t), 0)),
        new(Head, turn: t => new(-6 + 5 * Wave(2 * t), 0, 6 * Wave(t))),
        new(RightArm, turn: t => new(-48 + 10 * Wave(2 * t), 0, 6)),
        new(RightForearm, turn: t => new(-55 + 22 * Wave(2 * t + 0.2f), 0, 0)));

    /// <summary>One foot on a board and the other kicking, with the arms out for balance.</summary>
    private static readonly AnimationClip Ride = new(nameof(Ride), 0.9f, loops: true,
        new(Hips, shift: t => new(0, -0.05f + 0.02f * Wave(t), 0)),
        new(Torso, turn: t => new(14, -12, 4 * Wave(t))),
        new(Head, turn: _ => new(-14, 12, 0)),
        new(LeftLeg, turn: _ => new(-6, 0, -4)),
        new(RightLeg, turn: t => new(28 * MathF.Max(Wave(t), -0.2f), 0, 6)),
        new(LeftArm, turn: t => new(-10, 0, -38 + 6 * Wave(t))),
        new(RightArm, turn: t => new(10, 0, 38 - 6 * Wave(t))))
    {
        Events = [(0.25f, "OnEvent")],
    };

    /// <summary>Upright on a scooter's deck with both hands on its bar, the back foot kicking.</summary>
    private static readonly AnimationClip Scoot = new(nameof(Scoot), 0.9f, loops: true,
        new(Hips, shift: t => new(0, -0.03f + 0.02f * Wave(t), 0)),
        new(Torso, turn: t => new(8, 0, 2 * Wave(t))),
        new(Head, turn: _ => new(-8, 0, 0)),
        new(LeftLeg, turn: _ => new(-4, 0, -3)),
        new(RightLeg, turn: t => new(30 * MathF.Max(Wave(t), -0.2f), 0, 4)),
        new(LeftArm, turn: _ => new(-56, 0, 8)),
        new(RightArm, turn: _ => new(-56, 0, -8)),
        new(LeftForearm, turn: _ => new(-26, 0, 0)),
        new(RightForearm, turn: _ => new(-26, 0, 0)))
    {
        Events = [(0.25f, "OnEvent")],
    };

    /// <summary>Sitting with the knees up and both hands on the handlebar, looking about now and then.</summary>
    private static readonly AnimationClip Drive = new(nameof(Drive), 2.4f, loops: true,
        new(Torso, turn: t => new(-4, 0, 2 * Wave(t))),
        new(Head, turn: t => new(-4, 14 * Wave(t) * MathF.Abs(Wave(t)), 0)),
        new(LeftLeg, turn: _ => new(-72, 0, -8)),
        new(RightLeg, turn: _ => new(-72, 0, 8)),
        new(LeftArm, turn: _ => new(-62, 0, 4)),
        new(RightArm, turn: _ => new(-62, 0, -4)),
        new(LeftForearm, turn: _ => new(-22, 0, 0)),
        new(RightForearm, turn: _ => new(-22, 0, 0)));

    /// <summary>On a seat with the legs forward and the hands in the lap, looking about now and then.</summary>
    private static readonly AnimationClip Sit = new(nameof(Sit), 3.6f, loops: true,
        new(Torso, turn: t => new(-5, 4 * Wave(t), 0), scale: t => new(1, 1 + 0.015f * Wave(2 * t), 1)),
        new(Head, turn: t => new(-3 + 2 * Wave(t + 0.3f), 20 * Wave(t) * MathF.Abs(Wave(t)), 0)),
        new(LeftLeg, turn: _ => new(-80, 0, -5)),
        new(RightLeg, turn: _ => new(-80, 0, 5)),
        new(LeftArm, turn: _ => new(-34, 0, 8)),
        new(RightArm, turn: _ => new(-34, 0, -8)),
        new(LeftForearm, turn: _ => new(-36, 0, 0)),
        new(RightForearm, turn: _ => new(-36, 0, 0)));

    /// <summary>Seated, lifting a fork from the plate to the mouth and back, and nodding over each bite.</summary>
    private static readonly AnimationClip Eat = new(nameof(Eat), 0.8f, loops: true,
        new(Torso, turn: t => new(4 + 3 * Wave(t), 0, 0)),
        new(Head, turn: t => new(4 + 8 * Wave(t + 0.1f), 0, 0)),
        new(LeftLeg, turn: _ => new(-80, 0, -5)),
        new(RightLeg, turn: _ => new(-80, 0, 5)),
        new(LeftArm, turn: _ => new(-40, 0, 8)),
        new(RightArm, turn: t => new(-62 + 18 * Wave(t), 0, -6)),
        new(LeftForearm, turn: _ => new(-40, 0, 0)),
        new(RightForearm, turn: t => new(-70 - 30 * Wave(t), 0, 0)));

    /// <summary>Hands on the counter, tapping at the till.</summary>
    private static readonly AnimationClip Work = new(nameof(Work), 0.9f, loops: true,
        new(LeftArm, turn: t => new(-38 + 4 * Wave(t), 0, -4)),
        new(RightArm, turn: t => new(-38 - 4 * Wave(t), 0, 4)),
        new(LeftForearm, turn: t => new(-38 + 8 * Wave(t + 0.25f), 0, 0)),
        new(RightForearm, turn: t => new(-38 - 8 * Wave(t + 0.25f), 0, 0)));

    /// <summary>Both arms forward under a pile, which leaves the legs to walk.</summary>
    private static readonly AnimationClip Carry = new(nameof(Carry), 1, loops: true,
        new(LeftArm, turn: _ => new(-34, 0, 4)),
        new(RightArm, turn: _ => new(-34, 0, -4)),
        new(LeftForearm, turn: _ => new(-58, 0, 0)),
        new(RightForearm, turn: _ => new(-58, 0, 0)));

    /// <summary>Both arms up round a pile that towers over the head, leaning back under its weight.</summary>
    private static readonly AnimationClip CarryTall = new(nameof(CarryTall), 1.2f, loops: true,
        new(Torso, turn: t => new(-7 + 1.5f * Wave(t), 0, 2 * Wave(t))),
        new(Head, turn: _ => new(-6, 0, 0)),
        new(LeftArm, turn: t => new(-62 + 3 * Wave(t), 0, 10)),
        new(RightArm, turn: t => new(-62 - 3 * Wave(t), 0, -10)),
        new(LeftForearm, turn: _ => new(-66, 0, 0)),
        new(RightForearm, turn: _ => new(-66, 0, 0)));

    /// <summary>Both hands low and forward on a handle, leaning into it.</summary>
    private static readonly AnimationClip Push = new(nameof(Push), 1, loops: true,
        new(Torso, turn: _ => new(8, 0, 0)),
        new(LeftArm, turn: _ => new(-52, 0, 6)),
        new(RightArm, turn: _ => new(-52, 0, -6)),
        new(LeftForearm, turn: _ => new(-12, 0, 0)),
        new(RightForearm, turn: _ => new(-12, 0, 0)));

    /// <summary>A happy wave with the right hand over the head.</summary>
    private static readonly AnimationClip Cheer = new(nameof(Cheer), 0.5f, loops: true,
        new(RightArm, turn: t => new(0, 0, 150 + 15 * Wave(t))),
        new(RightForearm, turn: t => new(0, 0, 20 * Wave(t + 0.25f))),
        new(Head, turn: t => new(-10, 0, 6 * Wave(t))));

    /// <summary>Slumped forward, head on the chest, breathing slowly.</summary>
    private static readonly AnimationClip Sleep = new(nameof(Sleep), 3.2f, loops: true,
        new(Torso, turn: t => new(14 + 2 * Wave(t), 0, 0), scale: t => new(1, 1 + 0.025f * Wave(t), 1)),
        new(Head, turn: t => new(34 + 3 * Wave(t - 0.1f), 0, 12)),
        new(LeftArm, turn: _ => new(-30, 0, 4)),
        new(RightArm, turn: _ => new(-30, 0, -4)),
        new(LeftForearm, turn: _ => new(-50, 0, 0)),
        new(RightForearm, turn: _ => new(-50, 0, 0)));

    /// <summary>Both hands snatching at a shelf in turn, leaning in.</summary>
    private static readonly AnimationClip Grab = new(nameof(Grab), 0.7f, loops: true,
        new(Torso, turn: t => new(12, 8 * Wave(t), 0)),
        new(Head, turn: t => new(-4, -10 * Wave(t), 0)),
        new(RightArm, turn: t => new(-68 + 26 * Wave(t), 0, -4)),
        new(LeftArm, turn: t => new(-68 - 26 * Wave(t), 0, 4)),
        new(RightForearm, turn: t => new(-30 - 20 * MathF.Max(Wave(t), 0), 0, 0)),
        new(LeftForearm, turn: t => new(-30 - 20 * MathF.Max(-Wave(t), 0), 0, 0)));

    /// <summary>Jolted back by a blow, arms thrown out, and straight again.</summary>
    private static readonly AnimationClip Flinch = new(nameof(Flinch), 0.35f, loops: false,
        new(Torso, turn: t => new(-22 * float.SinPi(t), 0, 6 * float.SinPi(t))),
        new(Head, turn: t => new(-18 * float.SinPi(t), 0, -8 * float.SinPi(t))),
        new(RightArm, turn: t => new(-30 * float.SinPi(t), 0, 50 * float.SinPi(t))),
        new(LeftArm, turn: t => new(-30 * float.SinPi(t), 0, -50 * float.SinPi(t))));

    /// <summary>Toppling onto the back and lying there, arms and legs out.</summary>
    private static readonly AnimationClip Fall = new(nameof(Fall), 0.45f, loops: false,
        new(Hips, turn: t => new(-84 * Settle(t), 0, 0), shift: t => new(0, -0.36f * Settle(t), -0.1f * Settle(t))),
        new(Head, turn: t => new(10 * Settle(t), 20 * Settle(t), 0)),
        new(RightArm, turn: t => new(0, 0, 80 * Settle(t))),
        new(LeftArm, turn: t => new(0, 0, -80 * Settle(t))),
        new(RightLeg, turn: t => new(-14 * Settle(t), 0, 14 * Settle(t))),
        new(LeftLeg, turn: t => new(-24 * Settle(t), 0, -12 * Settle(t))));

    /// <summary>The right arm up and down hard, again and again, with the body behind it.</summary>
    private static readonly AnimationClip Strike = new(nameof(Strike), 0.4f, loops: true,
        new(Torso, turn: t => new(6 + 8 * Wave(t - 0.25f), -14 * Wave(t), 0)),
        new(RightArm, turn: t => new(-100 - 50 * Wave(t + 0.25f), 0, -6)),
        new(RightForearm, turn: t => new(-30 - 30 * Wave(t), 0, 0)),
        new(LeftArm, turn: _ => new(-40, 0, 8)),
        new(LeftForearm, turn: _ => new(-60, 0, 0)));

    /// <summary>For a customer: walks in units a second, carries with <see cref="IsHolding"/>, waves with <see cref="IsCheering"/>.</summary>
    public static AnimatorController Customer { get; } = Controller(Walk(VisitorStride, swingDegrees: 32, leanDegrees: 3), arms:
    [
        new AnimatorState("FreeArms", null),
        new AnimatorState(nameof(Carry), Carry, When.True(IsHolding)) { FadeSeconds = 0.2f },
        new AnimatorState(nameof(Cheer), Cheer, When.True(IsCheering)),
    ]);

    /// <summary>For a cashier, who taps at the till, and dozes off with <see cref="IsAsleep"/>.</summary>
    public static AnimatorController Cashier { get; } = new(
    [
        new AnimatorState(nameof(Work), Work),
        new AnimatorState(nameof(Sleep), Sleep, When.True(IsAsleep)) { FadeSeconds = 0.6f },
    ]);

    /// <summary>For a courier in the saddle.</summary>
    public static AnimatorController Rider { get; } = new([new AnimatorState(nameof(Drive), Drive)]);

    /// <summary>For a worker: walks in units a second, carries with <see cref="IsHolding"/>, and sleeps standing with <see cref="IsAsleep"/>.</summary>
    public static AnimatorController Worker { get; } = Controller(Walk(VisitorStride, swingDegrees: 32, leanDegrees: 3),
    [
        new AnimatorState(nameof(Sleep), Sleep, When.True(IsAsleep)) { FadeSeconds = 0.6f },
    ], arms:
    [
        new AnimatorState("FreeArms", null),
        new AnimatorState(nameof(Carry), Carry, When.True(IsHolding)) { FadeSeconds = 0.2f },
    ]);

    /// <summary>For a visitor, whose <see cref="MoveSpeed"/> is in units a second.</summary>
    public static AnimatorController Visitor { get; } = Controller(Walk(VisitorStride, swingDegrees: 32, leanDegrees: 3));

    /// <summary>
    /// For someone who only comes to look about: walks while <see cref="Movement"/> is 1, talks with <see cref="IsTalking"/> and sits
    /// with <see cref="IsSitting"/>. Its steps fit a walk of <paramref name="unitsPerSecond"/>.
    /// </summary>
    public static AnimatorController Ambient(float unitsPerSecond) => new(
    [
        new AnimatorState(nameof(Idle), Idle),
        new AnimatorState(nameof(Walk), Walk(VisitorStride / unitsPerSecond, swingDegrees: 30, leanDegrees: 2), When.AtLeast(Movement, 0.5f)),
        new AnimatorState(nameof(Talk), Talk, When.True(IsTalking)) { FadeSeconds = 0.25f },
        new AnimatorState(nameof(Sit), Sit, When.True(IsSitting)) { FadeSeconds = 0.35f },
    ]);

    /// <summary>
    /// For a restaurant critic: walks while <see cref="Movement"/> is 1, sits with <see cref="IsSitting"/>, and eats, seated, with
    /// <see cref="IsEating"/>. Its steps fit a walk of <paramref name="unitsPerSecond"/>.
    /// </summary>
    public static AnimatorController Critic(float unitsPerSecond) => new(
    [
        new AnimatorState(nameof(Idle), Idle),
        new AnimatorState(nameof(Walk), Walk(VisitorStride / unitsPerSecond, swingDegrees: 24, leanDegrees: 1), When.AtLeast(Movement, 0.5f)),
        new AnimatorState(nameof(Sit), Sit, When.True(IsSitting)) { FadeSeconds = 0.35f },
        new AnimatorState(nameof(Eat), Eat, When.True(IsSitting), When.True(IsEating)) { FadeSeconds = 0.2f },
    ]);

    /// <summary>For someone who pushes a cart, hands on its handle, and whose <see cref="MoveSpeed"/> is in units a second.</summary>
    public static AnimatorController Pusher { get; } = Controller(Walk(VisitorStride, swingDegrees: 28, leanDegrees: 6), arms:
    [
        new AnimatorState(nameof(Carry), Carry),
    ]);

    /// <summary>For the shopkeeper, whose <see cref="MoveSpeed"/> is 1 at their usual pace, boosted on a board.</summary>
    /// <remarks>
    /// They ride a board under <see cref="BoosterSpeedActive"/>, and their arms show <see cref="IsWorking"/>, <see cref="IsHolding"/> and
    /// <see cref="IsHoldingCleaner"/>; a pile of <see cref="TallPile"/> items or more is hugged high.
    /// </remarks>
    public static AnimatorController Shopkeeper { get; } = ShopkeeperRiding(Ride);

    /// <summary>As <see cref="Shopkeeper"/>, boosted on a scooter.</summary>
    public static AnimatorController ShopkeeperOnScooter { get; } = ShopkeeperRiding(Scoot);

    private static AnimatorController ShopkeeperRiding(AnimationClip ride) => Controller(
        Walk(0.52f, swingDegrees: 48, leanDegrees: 9, stepEvent: StepEvent),
    [
        new AnimatorState(nameof(Ride), ride, When.True(BoosterSpeedActive), When.AtLeast(MoveSpeed, 0.15f)) { SpeedParameter = MoveSpeed },
    ], arms:
    [
        new AnimatorState("FreeArms", null),
        new AnimatorState(nameof(Work), Work, When.True(IsWorking)),
        new AnimatorState(nameof(Carry), Carry, When.True(IsHolding)) { FadeSeconds = 0.2f },
        new AnimatorState(nameof(CarryTall), CarryTall, When.True(IsHolding), When.AtLeast(Carried, TallPile)) { FadeSeconds = 0.3f },
        new AnimatorState(nameof(Push), Push, When.True(IsHoldingCleaner)) { FadeSeconds = 0.2f },
        new AnimatorState(nameof(Strike), Strike, When.True(IsAttacking)) { FadeSeconds = 0.08f },
    ]);

    /// <summary>
    /// For a robber: creeps bent forward at a pace that <see cref="MoveSpeed"/> gives in units a second, snatches with
    /// <see cref="IsStealing"/>, flinches at each <see cref="Hit"/> and lies fallen with <see cref="IsDown"/>.
    /// </summary>
    public static AnimatorController Robber { get; } = Controller(Walk(VisitorStride, swingDegrees: 26, leanDegrees: 16),
    [
        new AnimatorState(nameof(Flinch), Flinch, When.Triggered(Hit)) { FadeSeconds = 0.05f },
        new AnimatorState(nameof(Fall), Fall, When.True(IsDown)) { FadeSeconds = 0.05f },
    ], arms:
    [
        new AnimatorState("FreeArms", null),
        new AnimatorState(nameof(Grab), Grab, When.True(IsStealing)) { FadeSeconds = 0.2f },
        new AnimatorState("StillArms", null, When.True(IsDown)),
    ]);

    /// <summary>For a guard: walks in units a second and swings his baton with <see cref="IsAttacking"/>.</summary>
    public static AnimatorController Guard { get; } = Controller(Walk(VisitorStride, swingDegrees: 30, leanDegrees: 2), arms:
    [
        new AnimatorState("FreeArms", null),
        new AnimatorState(nameof(Strike), Strike, When.True(IsAttacking)) { FadeSeconds = 0.08f },
    ]);

    /// <param name="moves">States that the body takes over the usual ones.</param>
    /// <param name="arms">A layer over the body's, for the arms.</param>
    private static AnimatorController Controller(AnimationClip walk, AnimatorState[]? moves = null, AnimatorState[]? arms = null) => new(
    [
        [
            new AnimatorState(nameof(Idle), Idle),
            new AnimatorState(nameof(Talk), Talk, When.True(IsTalking)),
            new AnimatorState(nameof(Walk), walk, When.AtLeast(MoveSpeed, 0.15f)) { SpeedParameter = MoveSpeed },
            .. moves ?? [],
        ],
        .. arms is null ? [] : new[] { arms },
    ]);

    /// <param name="stepEvent">Raised with the footfall sound at each step, besides it.</param>
    private static AnimationClip Walk(float seconds, float swingDegrees, float leanDegrees, string? stepEvent = null) => new(nameof(Walk), seconds, loops: true,
        new(Hips, shift: t => new(0, 0.06f * MathF.Abs(Wave(t + 0.25f)) - 0.02f, 0)),
        new(Torso, turn: t => new(leanDegrees, 6 * Wave(t), 0)),
        new(Head, turn: t => new(-5 - leanDegrees, -5 * Wave(t), 0)),
        new(LeftLeg, turn: t => new(swingDegrees * Wave(t), 0, 0)),
        new(RightLeg, turn: t => new(-swingDegrees * Wave(t), 0, 0)),
        new(LeftArm, turn: t => new(-swingDegrees * Wave(t), 0, 0)),
        new(RightArm, turn: t => new(swingDegrees * Wave(t), 0, 0)),
        new(LeftForearm, turn: _ => new(-swingDegrees, 0, 0)),
        new(RightForearm, turn: _ => new(-swingDegrees, 0, 0)))
    {
        Events = stepEvent is null
            ? [(0.25f, "OnEvent"), (0.75f, "OnEvent")]
            : [(0.25f, "OnEvent"), (0.25f, stepEvent), (0.75f, "OnEvent"), (0.75f, stepEvent)],
    };

    private static float Wave(float cycles) => float.SinPi(2 * cycles);

    /// <summary>From 0 to 1, fast at first and slowing to rest.</summary>
    private static float Settle(float t) => 1 - (1 - t) * (1 - t);
}
