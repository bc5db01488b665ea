using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.Labels;
using Core.Bindings.Mesh;
using Core.Bindings.ObjectActive;
using Core.Bindings.Particles;
using Core.Bindings.Sounds;
using Modules.NavigationTargets;
using Modules.Robbery;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds the robber and the night guard, who must never be taken for a shopper or a shopkeeper: the robber creeps bent forward in a
/// dark striped jersey, beanie and mask with a sack on his back, his health and his haul over his head once someone can reach him;
/// the guard walks upright in blue with a peaked cap, a badge and a baton, and waits at a post whose ring offers his charges.
/// </summary>
public static class RobberyFigures
{
    /// <summary>The ad placement of the guard's charges.</summary>
    public const string GuardPlacementId = "GuardCharges";

    /// <summary>Units a second: slower than the player, so that he can be caught, and than the guard.</summary>
    public const float RobberSpeed = 2.6f;

    public const float GuardSpeed = 4.2f;

    /// <summary>The side of the guard's ring, which offers his charges to a player who stops in it.</summary>
    public const float PostSide = 2.2f;

    private static readonly Color Jersey = Color.Hex(0x3d3658);
    private static readonly Color Uniform = Color.Hex(0x5b84ea);
    private static readonly Color Burlap = Color.Hex(0xe3bf8f);

    private static readonly PersonLook RobberLook = new(Color.Hex(0xf2b88f), Color.Hex(0x37304f), HairStyle.Short, Jersey, Palette.Ink.Darker(0.3f));
    /// <summary>The share of his health at and below which he reels.</summary>
    private const float ReelingHealth = 0.5f;

    /// <summary>Over the share of his health left: the stars of a blow redden as he weakens.</summary>
    private static readonly Gradient BlowStars = new((0, Palette.Pink.Darker(0.1f)), (ReelingHealth, Palette.Orange), (1, Palette.Yellow));

    private static readonly PersonLook GuardLook = new(Color.Hex(0xcf9268), Color.Hex(0x37304f), HairStyle.Short, Uniform, Color.Hex(0x34306a));

    public static ModelRobber Robber(Catalogue assets)
    {
        var root = new SceneObject("Robber");
        var body = RobberBody();
        var bag = body.Find("Bag")!;
        var viewpoint = CameraRig.Following(root.Transform);
        var robber = new ModelRobber { itemsPoint = bag.Transform, viewpoint = viewpoint };
        // His sack swells with each thing he takes, and turns the colour of his health once it is full, as his count does.
        body.Find(RobberyModels.Sack.Name)!.With(
            new BindBlendShape { reference = robber.Ref(m => m.BagFill) },
            new BindSkinnedMeshMaterialBool { reference = robber.Ref(m => m.IsFull), onTrue = new Material(Palette.Pink), onFalse = new Material(Burlap) });
        // Each thing that goes into his sack glints as it goes.
        bag.With(new BindParticleIntOneShot { reference = robber.Ref(m => m.Amount), mode = ComparsionMode.Min, condition = 1, fx = assets.Feedback.Glints });
        body.With(
            new BindAnimatorFloat { reference = robber.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed },
            new BindAnimatorBool { reference = robber.Ref(m => m.IsStealing), parameter = PersonAnimations.IsStealing },
            new BindAnimatorBool { reference = robber.Ref(m => m.IsDown), parameter = PersonAnimations.IsDown },
            new BindAnimatorTrigger { reference = robber.Ref(m => m.Damaged), parameter = PersonAnimations.Hit });
        var health = ProgressBar(robber.Ref(m => m.HealthFill), Palette.Pink).Sized(130, 22)
            .With(new BindActiveScale { reference = robber.Ref(m => m.HealthVisible), duration = 0.12f });
        var haul = Panel(Shapes.Pill, Row(4, Icon(Icons.Loot, 36), Text(robber.Ref(m => m.Amount), TextStyle.Bold.Snug with { Size = 28 })
                // Once the sack is full he stops stealing and loiters: the count turns the colour of his health.
                .With(new BindLabelColorToggle { reference = robber.Ref(m => m.IsFull), onTrue = Palette.Pink, onFalse = Color.White })).Inset(10, 4, 14, 6))
            .Sized(96, 50)
            .With(new BindActiveScaleIntRange { reference = robber.Ref(m => m.Amount), condition = new(1, int.MaxValue) });
        var over = Overhead(Person.OverheadHeight + 0.1f, Column(6, haul.Pinned(Anchor.Top), health.Pinned(Anchor.Bottom)).Sized(136, 84));
        var sound = assets.Settings.Sound;
        return root.Holding(
                body,
                over,
                viewpoint.SceneObject.At((0, 0.8f, 1)),
                Group("Coins").At((0, 1, 0)).With(new DropRobberMoneyOnDamage()),
                Group("Hit").At((0, 1.1f, 0.2f)).With(
                    Stars(),
                    new BindParticleActiveCommand { reference = robber.Ref(m => m.Damaged) },
                    new BindParticleGradient { reference = robber.Ref(m => m.HealthFill), colorRange = BlowStars }),
                // Beaten down to half his health, he reels under little stars.
                Group("Reeling", Group("Stars").With(Reeling())).At((0, Person.OverheadHeight - 0.25f, 0))
                    .With(new BindActiveFloat { reference = robber.Ref(m => m.HealthFill), mode = ComparsionMode.Max, condition = ReelingHealth }),
                Group("Fall").At((0, 0.2f, 0)).With(Dust(), new BindParticleActiveCommand { reference = robber.Ref(m => m.Died) }))
            .With(
                new NavAgent { Speed = RobberSpeed, Radius = 0.3f },
                robber,
                new BindNavMeshAgent { reference = robber.Ref(m => m.NavigationTarget), moveSpeedReference = robber.Ref(m => m.MoveSpeed), turnSpeed = 7 },
                new AudioSource(),
                new BindSoundOneShot { reference = robber.Ref(m => m.StealingStarted), soundActive = sound, clip = Sounds.Snatch },
                new BindSoundOneShot { reference = robber.Ref(m => m.Damaged), soundActive = sound, clip = Sounds.Whack },
                new BindSoundOneShot { reference = robber.Ref(m => m.Died), soundActive = sound, clip = Sounds.Thud })
            .Get<ModelRobber>()!;
    }

    public static ModelGuard Guard(Catalogue assets)
    {
        var root = new SceneObject("Guard");
        var body = GuardBody();
        var post = Post(assets);
        var guard = new ModelGuard { toUnsetParent = post };
        post.GetInChildren<GuardRewardTrigger>()!.guard = guard;
        body.With(
            new BindAnimatorFloat { reference = guard.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed },
            new BindAnimatorBool { reference = guard.Ref(m => m.IsAttackPerforming), parameter = PersonAnimations.IsAttacking });
        var charges = Panel(Shapes.Pill, Row(4, Icon(Icons.Guard, 36), Text(guard.Ref(m => m.WorksCount), TextStyle.Bold.Snug with { Size = 28 })).Inset(10, 4, 14, 6))
            .Sized(96, 50)
            .With(new BindActiveScale { reference = guard.Ref(m => m.IsAvailable) });
        return root.Holding(
                body,
                Overhead(Person.OverheadHeight + 0.1f, charges),
                post,
                Alone(new AutoAttackRobbers()).SceneObject)
            .With(
                new NavAgent { Speed = GuardSpeed, Radius = 0.3f },
                guard,
                new BindNavMeshAgent { reference = guard.Ref(m => m.NavigationTarget), moveSpeedReference = guard.Ref(m => m.MoveSpeed), turnSpeed = 8 },
                new AudioSource(),
                new BindSoundOneShot { reference = guard.Ref(m => m.AttackStarted), soundActive = assets.Settings.Sound, clip = Sounds.Swish })
            .Get<ModelGuard>()!;
    }

    /// <summary>The robber's dressed body, which holds the point his sack's goods fly to, named "Bag".</summary>
    public static SceneObject RobberBody()
    {
        var body = Person.Body(RobberLook, PersonAnimations.Robber).Scaled(1.05f);
        var (head, torso) = (body.Find(Person.Head)!, body.Find(Person.Torso)!);
        head.Holding(Moving(RobberyModels.Mask, Palette.Ink), Moving(SkinModels.Beanie, Jersey, Palette.Pink));
        torso.Holding(
            Moving(RobberyModels.Stripes, Palette.Paper),
            Soft(RobberyModels.Sack, Burlap, Palette.Wood).At((0, 0.28f, -0.3f)),
            Group("Bag").At((0, 0.3f, -0.34f)));
        return body;
    }

    public static SceneObject GuardBody()
    {
        var body = Person.Body(GuardLook, PersonAnimations.Guard).Scaled(1.12f);
        var (head, torso, hand) = (body.Find(Person.Head)!, body.Find(Person.Torso)!, body.Find(Person.RightForearm)!.Find("Hand")!);
        head.Holding(Moving(RobberyModels.GuardCap, Uniform.Darker(0.3f), Palette.Paper));
        torso.Holding(Moving(RobberyModels.Badge, Palette.Gold, Palette.Yellow.Lighter(0.4f)));
        hand.Holding(Moving(RobberyModels.Baton, Palette.Ink.Lighter(0.2f), Palette.Ink));
        return body;
    }

    /// <summary>The ring at the guard's post, which stays there when he sets off; stopping in it offers his charges.</summary>
    private static SceneObject Post(Catalogue assets)
    {
        var trigger = new GuardRewardTrigger
        {
            windowData = new(Texts.GuardOffer, Icons.Guard, Texts.GuardOfferText, showTimeLabel: false, GuardPlacementId),
            dialog = assets.OfferDialogs.Plain,
        };
        var ring = Group("Ring").At((0, 0.03f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(PostSide), Color = Tone.Ad.Color.WithAlpha(0.85f) });
        var bubble = Overhead(Person.OverheadHeight + 0.4f, Panel(Shapes.Bubble, Row(2, Icon(Icons.Guard, 52), Icon(Icons.Film, 40)).Pinned(Anchor.Top, up: -8)).Sized(120, 92)
            .With(new BindActiveScale { reference = trigger.Ref(m => m.IsAvailable), invert = true }));
        var zone = Zone(PostSide, PostSide).With(new TriggerArea { reference = trigger.Ref(m => m.Trigger), allowed = [assets.Controls.PlayerLayer] });
        return Group("Post", ring, zone, bubble).With(trigger);
    }

    private static ParticleEmitter Stars() => new()
    {
        Sprite = Shapes.Sparkle,
        Burst = 6,
        Radius = 0.15f,
        Lifetime = (0.25f, 0.4f),
        Speed = (2, 3.5f),
        Size = (0.25f, 0.4f),
        StartColor = Palette.Yellow,
    };

    /// <summary>Sparks that drift slowly out round his head, again and again.</summary>
    private static ParticleEmitter Reeling() => new()
    {
        Sprite = Shapes.Sparkle,
        Loops = true,
        PlaysOnWake = true,
        PerSecond = 7,
        Radius = 0.3f,
        Lifetime = (0.5f, 0.8f),
        Speed = (0.2f, 0.45f),
        Size = (0.14f, 0.22f),
        SpreadDegrees = 80,
        StartColor = Palette.Yellow,
    };

    private static ParticleEmitter Dust() => new()
    {
        Sprite = Shapes.Disc,
        Burst = 8,
        Radius = 0.5f,
        Lifetime = (0.4f, 0.6f),
        Speed = (0.6f, 1.2f),
        Size = (0.3f, 0.45f),
        StartColor = Color.White.WithAlpha(0.8f),
    };
}
