using Core.Bindings.Animation;
using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.ObjectActive;
using Modules.Boosters;
using Modules.FakePlayer;
using Modules.Feedback;
using Modules.NavigationTargets;
using Modules.Progression;
using Modules.Stacks;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds a helper: someone who looks like another shopkeeper, in a cap of their own colour with a ring under their feet, and
/// their nickname over their head, who carries goods like a worker and dozes standing at night.
/// </summary>
public static class HelperFigures
{
    /// <summary>Units a second, whatever the candidate's card said.</summary>
    public const float WalkSpeed = 3.5f;

    /// <summary>The candidates' looks, one for each card of the window, and the colour of each card's picture.</summary>
    public static readonly PersonLook[] Looks =
    [
        Look(1, Palette.Blue),
        Look(2, Palette.Mint),
        Look(3, Palette.Lilac),
        Look(0, Palette.Orange),
    ];

    /// <param name="capacityNode">Gives the pile's one-entry capacity table a level; the chosen candidate's capacity overwrites
    /// whatever entry that level reads.</param>
    public static Template<HelperPlayerModel> Template(Catalogue assets, string name, PersonLook look, StackableDefinition[] carries,
        ProgressionNode capacityNode) => new(name, () => Build(assets, look, carries, capacityNode));

    private static PersonLook Look(int skin, Color cap) =>
        PersonLook.Visitor(skin * 4) with { Hair = cap, HairStyle = HairStyle.Cap, Shirt = cap.Darker(0.1f) };

    private static HelperPlayerModel Build(Catalogue assets, PersonLook look, StackableDefinition[] carries, ProgressionNode capacityNode)
    {
        var helper = new HelperPlayerModel { loadVariants = carries, circadianSystem = assets.DayNight.Service };
        var hands = Group("Hands").At((0, 0.95f, 0.42f));
        var stack = new VMStack
        {
            jointRoot = hands.Transform,
            channelCapacity = new ProgressionTable<int>(capacityNode, 1),
            capacityBooster = new BoostedValue<float>(assets.Boosters.Stack.Booster, 1, 1),
        };
        var body = Person.Body(look, PersonAnimations.Worker).With(
            new BindAnimatorFloat { reference = helper.Ref(m => m.Speed), parameter = PersonAnimations.MoveSpeed },
            new BindAnimatorBool { reference = helper.Ref(m => m.IsHolding), parameter = PersonAnimations.IsHolding },
            new BindAnimatorBool { reference = helper.Ref(m => m.IsSleeping), parameter = PersonAnimations.IsAsleep },
            new BindTweenBounce { reference = helper.Ref(m => m.DespawnStarted) });
        var nickname = Panel(Shapes.Pill, Text(helper.Ref(m => m.Nickname), TextStyle.Caption with { Size = 22 }).Inset(12, 4, 12, 8))
            .Sized(170, 46)
            .With(new BindActiveScale { reference = helper.Ref(m => m.IsSleeping), invert = true });
        var snore = Panel(Shapes.Bubble, Text(Texts.Snore, TextStyle.Bold.Snug with { Size = 26 }).Inset(8, 6, 8, 14)).Sized(72, 60)
            .With(new BindActiveScale { reference = helper.Ref(m => m.IsSleeping) });
        var hoop = Group("Hoop").At((0, 0.03f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.2f), Color = look.Hair });
        var figure = Group("Figure", body, hoop, Overhead(Person.OverheadHeight + 0.2f, Area("Over", nickname, snore)))
            .With(new BindActiveScale { reference = helper.Ref(m => m.Visible) });
        Group("Helper", figure, hands).With(
            new NavAgent { Speed = WalkSpeed, Radius = 0.3f },
            helper,
            stack,
            new BindNavMeshAgent { reference = helper.Ref(m => m.NavigationTarget), moveSpeedReference = helper.Ref(m => m.Speed), turnSpeed = 6 },
            new BindFeedback { reference = helper.Ref(m => m.OnUnlockFeedback), feedback = assets.Feedback.Cheer },
            new BindFeedback { reference = helper.Ref(m => m.DespawnCompleted), feedback = assets.Feedback.Pop });
        return helper;
    }
}
