using Core.Bindings;
using Core.Bindings.Animators.InverseKinematics;
using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.Images;
using Core.Bindings.Materials;
using Core.Bindings.Mesh;
using Core.Bindings.ObjectActive;
using Modules.Boosters;
using Modules.Customers;
using Modules.NavigationTargets;
using Modules.Player;
using Modules.Progression;
using Modules.SceneUtilities;
using Modules.Stacks;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Who shops in a store: what they may order, what they may arrive wearing, and how fast they walk.</summary>
public sealed record ShopperPlan
{
    public required StackableDefinition[] Orders { get; init; }

    public Outfit[] Clothes { get; init; } = [];

    /// <summary>Units a second by the level of a node, such as a customer-speed card; without a node, a stroll.</summary>
    public ProgressionTable<float> Speed { get; init; }

    /// <summary>They try what they bought on in a fitting room before they pay.</summary>
    public bool TriesOn { get; init; }

    /// <summary>They have what they bought converted at a machine before they pay; not if they try it on.</summary>
    public bool Converts { get; init; }

    /// <summary>
    /// For a store's first shopper: the stages of the item it walks in with, already bought, to try on and pay only the room's fee.
    /// </summary>
    public float[]? Brings { get; init; }
}

/// <summary>
/// Builds the people who come in from the street, queue at the showcases, take what they came for, carry it to a till, pay and
/// leave; and the points, queues and streams that bring them.
/// </summary>
public static class Shoppers
{
    public const float WalkSpeed = 1.7f;

    /// <summary>A template whose copies look unlike one another in turn, and take their shirt's colour from the palette.</summary>
    public static Template<ACustomer> Template(Catalogue assets, string name, ShopperPlan plan)
    {
        var copies = 0;
        return new Template<ACustomer>(name, () => Build(assets, plan, copies++));
    }

    /// <summary>One stream of shoppers, which comes only by day, once its node is in range, up to a number by the node's level.</summary>
    /// <param name="maximum">Live shoppers allowed, by the level of the unlock node.</param>
    public static CustomerPoolManager Pool(
        Catalogue assets, Template<ACustomer> template, ProgressionNode unlock, int[] maximum, float seconds = 4, float noise = 1) => new()
        {
            template = template,
            timer = new() { minCooldown = seconds, noiseSpread = noise },
            unlockCondition = new() { node = unlock, range = new(1, int.MaxValue) },
            maxAmount = new ProgressionTable<int>(unlock, maximum),
            externalConditions = [new() { reference = assets.DayNight.Service.Ref(m => m.IsDay) }],
        };

    /// <summary>A door from the street; shoppers appear on it facing its +z.</summary>
    public static SceneObject SpawnPoint(params CustomerPoolManager[] pools) =>
        Group("Shopper spawn").With(new CustomerSpawnPoint { poolManagers = pools });

    public static SceneObject ExitPoint() => Group("Shopper exit").With(new CustomerExitPoint());

    /// <summary>The one line of a store for its showcases, from its head along the given points.</summary>
    public static SceneObject ShowcaseQueue(params Xyz[] points) => Queue("Showcase queue", points)
        .With(new Modules.Dispatch.CustomerDispatcherShowcaseWaitPoints());

    /// <summary>A line whose places run from its head, at its object, along the points given in its own space.</summary>
    public static SceneObject Queue(string name, params Xyz[] points) => Group(name).With(
        new SplinePath { Spline = new Spline([.. points.Select(point => (Vector3)point)], isSmooth: false) },
        new Modules.Dispatch.TransformQueue());

    /// <summary>Makes a kind orderable, for the rest of the run, once the node of the first station that sells it is bought.</summary>
    public static SceneObject Orderable(StackableDefinition kind, ProgressionNode sellsFrom) => Group($"Orderable {kind.Name}")
        .With(new OrderVariantUnlocker { reference = sellsFrom.Ref(m => m.Progress), definition = kind });

    /// <summary>
    /// A strip of floor that carries walkers along its +x, such as a moving walkway by the door, while <paramref name="runs"/> holds;
    /// it carries only those inside its hit box, so switching the box off stops it. Needs one runner.
    /// </summary>
    public static SceneObject Walkway(float length, float width, ObservableDataReference<bool> runs, float unitsPerSecond = 1.2f)
    {
        var hitBox = new BoxCollider { Size = new Vector3(length, 2, width), Center = new Vector3(0, 1, 0) };
        return Group("Walkway", [Flat(WalkwayModels.Strip(length, width), Palette.SoftInk.Lighter(0.5f)), .. WalkwayArrows.Build(length)])
            .With(
                hitBox,
                new BindColliderActive { reference = runs, _collider = hitBox },
                new NMAgentConveyor { direction = new Vector3(unitsPerSecond, 0, 0) },
                new WalkwayArrows { unitsPerSecond = unitsPerSecond, length = length, hitBox = hitBox });
    }

    /// <summary>Moves the walkers on every walkway of the level, once for all of them.</summary>
    public static SceneObject WalkwayRunner() => Alone(new ServiceNMAgentConveyorRunner()).SceneObject;

    private static ACustomer Build(Catalogue assets, ShopperPlan plan, int number)
    {
        var look = PersonLook.Visitor(number + 5);
        var shopper = plan.Brings is [var first, var second, var third, var fourth]
            ? new VMCustomerShopTutorial
            {
                stack = null!,
                palette = assets.Floor.ShopperColors,
                stackableUpgrade1 = first,
                stackableUpgrade2 = second,
                stackableUpgrade3 = third,
                stackableUpgrade4 = fourth,
            }
            : new VMCustomerShop { stack = null!, palette = assets.Floor.ShopperColors };
        (shopper.orderVariants, shopper.clothesVariants, shopper.dirty, shopper.selfService) =
            (plan.Orders, [.. plan.Clothes.Select(outfit => outfit.Kind)], plan.TriesOn || plan.Brings is not null, plan.Converts);
        var face = new ShopperFace { shopper = shopper };
        var body = Person.Body(look, PersonAnimations.Customer, canLook: true).With(
            new BindAnimatorIKLook { reference = shopper.Ref(m => m.LookTarget) },
            new BindAnimatorFloat { reference = shopper.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed },
            new BindAnimatorBool { reference = shopper.Ref(m => m.IsHolding), parameter = PersonAnimations.IsHolding },
            new BindAnimatorBool { reference = face.Ref(m => m.IsThankful), parameter = PersonAnimations.IsCheering });
        Dress(body, shopper, plan.Clothes, assets.Floor.Dyes);
        Colour(body, shopper);
        var hands = Group("Hands").At((0, 0.95f, 0.42f));
        shopper.stack = new VMStack
        {
            jointRoot = hands.Transform,
            channelCapacity = new ProgressionTable<int>(assets.Floor.ShopperStack, 1),
            capacityBooster = new BoostedValue<float>(assets.Boosters.Stack.Booster, 1, 1),
        };
        var bubble = Panel(Shapes.Bubble, Picture(null).Inset(13, 9, 13, 17).With(new BindImageContent { reference = face.Ref(m => m.Wish) }))
            .Sized(64, 64).With(new BindActiveScale { reference = face.Ref(m => m.IsWishing) });
        var wish = Overhead(Person.OverheadHeight, bubble);
        wish.With(new ClearOfThePlayer { canvas = wish.Find("Canvas")!.Get<Canvas>()!, bubble = bubble.Rect });
        var root = Group("Shopper", body, hands, wish, PremiumStar(shopper), CurtainPusher()).With(
            new NavAgent { Speed = WalkSpeed, Radius = 0.3f },
            shopper,
            shopper.stack,
            face,
            new BindNavMeshAgent
            {
                reference = shopper.Ref(m => m.NavigationTarget),
                moveSpeedReference = shopper.Ref(m => m.MoveSpeed),
                tableSpeed = plan.Speed,
                turnSpeed = 6,
            },
            new ConveyorNMAgentComponent());
        face.mood = CustomerMoods.Give(assets, root);
        return shopper;
    }

    /// <summary>
    /// One piece for each kind it may wear and each look of that kind: plain, and finished.
    /// </summary>
    private static void Dress(SceneObject body, VMCustomerShop shopper, Outfit[] clothes, GradientPalette dyes)
    {
        foreach (var outfit in clothes)
        {
            foreach (var (bone, piece, finished) in Pieces(outfit, shopper, dyes))
            {
                var worn = Group($"{outfit.Kind.Name} {(finished ? "finished" : "plain")}", piece).With(new BindClothesActive
                {
                    reference = shopper.Ref(m => m.SelectedClothes),
                    definition = outfit.Kind,
                    upgrade1 = shopper.Ref(m => m.Upgrade1),
                    upgrade2 = shopper.Ref(m => m.Upgrade2),
                    upgrade3 = shopper.Ref(m => m.Upgrade3),
                    upgrade4 = shopper.Ref(m => m.Upgrade4),
                    range1 = finished ? new(1, 1) : new(1, 1, invert: true),
                });
                body.Find(bone)!.Holding(worn);
            }
        }
    }

    /// <summary>
    /// Each piece with the bone it hangs from, plain and finished; a finished one is trimmed in gold. What a shopper wears is dyed
    /// as the goods it changed into were, or not at all while it wears what it came in.
    /// </summary>
    private static IEnumerable<(string Bone, SceneObject Piece, bool Finished)> Pieces(Outfit outfit, VMCustomerShop shopper, GradientPalette dyes)
    {
        foreach (var finished in new[] { false, true })
        {
            var trim = finished ? Palette.Gold : Palette.Paper;
            switch (outfit.Place)
            {
                case OutfitPlace.Feet:
                    yield return (Person.LeftLeg, Shoe(Dyed(outfit.Mesh, trim, shopper, dyes)), finished);
                    yield return (Person.RightLeg, Shoe(Dyed(outfit.Mesh, trim, shopper, dyes)), finished);
                    break;
                case OutfitPlace.Chest:
                    // A print in the dye would vanish, since a shopper who changes into a shirt takes its colour for its own.
                    yield return (Person.Torso, Moving(outfit.Mesh, trim).At((0, 0.24f, 0.2f)).Turned((-80, 0, 0)).Scaled(0.55f), finished);
                    break;
                case OutfitPlace.Hand:
                    yield return (Person.RightForearm, Dyed(outfit.Mesh, trim, shopper, dyes).At((0, -0.42f, 0.06f)).Turned((20, 0, 0)).Scaled(0.8f), finished);
                    break;
                default:
                    yield return (Person.Head, Dyed(outfit.Mesh, trim, shopper, dyes).At((0, 0.6f, -0.02f)).Scaled(1.2f), finished);
                    break;
            }
        }
    }

    /// <summary>A worn piece whose first material takes the dye, from the palette entry and the stage of dyeing its wearer has.</summary>
    private static SceneObject Dyed(Mesh mesh, Color trim, VMCustomerShop shopper, GradientPalette dyes) => Soft(mesh, Palette.Paper, trim).With(
        new BindSkinnedMeshColorRandomGradientFloat
        {
            reference = shopper.Ref(m => m.Upgrade1),
            skinReference = shopper.Ref(m => m.Skin),
            gradientPalette = dyes,
        });

    /// <summary>
    /// A gold star worn like a medal, facing the camera from whichever side it looks, while what the shopper put on was bought in
    /// its premium look. On a shoe or a shirt a star would be lost at the distance the floor is seen from.
    /// </summary>
    private static SceneObject PremiumStar(VMCustomerShop shopper) => Overhead(0,
            Icon(Icons.Star, 36).Named("Premium star").PivotedOnMiddle()
                .With(new BindActiveScale { reference = shopper.Ref(m => m.TuningRewarded) }))
        .At((0, 1.05f, 0));

    /// <summary>Over the leg's own foot, which it hides.</summary>
    private static SceneObject Shoe(SceneObject piece) => piece.At((0, -Person.HipHeight, 0.04f));

    /// <summary>Shirt and sleeves in the colour that the shopper takes from its palette.</summary>
    private static void Colour(SceneObject body, VMCustomerShop shopper)
    {
        body.Find(Person.Torso)!.With(new BindSkinnedMeshColor { reference = shopper.Ref(m => m.Colour) });
        foreach (var sleeve in new[] { Person.LeftArm, Person.RightArm })
        {
            body.Find(sleeve)!.With(new BindMeshColor { reference = shopper.Ref(m => m.Colour) });
        }
    }

    /// <summary>Parts curtains that the shopper walks through. Clicks pass through it.</summary>
    internal static SceneObject CurtainPusher()
    {
        var pusher = Group("CurtainPusher").With(
            new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) }, new ClothEffector());
        pusher.Layer = Layers.IgnoreRaycast;
        return pusher;
    }
}
