using Core.Bindings.Animation;
using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.Canvases;
using Core.Bindings.ObjectActive;
using Core.Bindings.Particles;
using Modules.Cashbox;
using Modules.Dispatch;
using Modules.Experience;
using Modules.Feedback;
using Modules.Joystick;
using Modules.Progression;
using Modules.Stacks;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A till of one store: what it sells and who works it.</summary>
public sealed record TillPlan
{
    /// <summary>The kinds whose buyers queue here; no other till of the store may list them.</summary>
    public required StackableDefinition[] Sells { get; init; }

    /// <summary>Level 0 has nobody; level 1 hires the cashier, and each level above is an upgrade.</summary>
    public required ProgressionNode Cashier { get; init; }

    /// <summary>Seconds a sale takes, by the cashier's level; level 0 is the player alone.</summary>
    public float[] Cooldowns { get; init; } = [1.4f, 1.4f, 1.0f, 0.7f];

    /// <summary>The cashier's levels at which it may doze off; above them it stays awake.</summary>
    public ComparisonRange<int> SleepyLevels { get; init; } = new(1, 2);

    /// <summary>The line's places in the till's own space, from its head; the till faces -z, so the line runs that way.</summary>
    public Xyz[] Queue { get; init; } = [(0, 0, -2.4f), (0, 0, -4.4f), (-2.5f, 0, -6)];
}

/// <summary>
/// Builds tills. A till faces -z: its customers pay at its front, the player serves from behind it, and its cashier sits at its
/// right and dozes off now and then until the player walks past. Its coins pile up at its left.
/// </summary>
public static class Tills
{
    private static readonly Curve Stays = Curve.Constant(0);
    private static readonly Curve Startle = Curve.Smooth((0, 0), (0.35f, 0.3f), (1, 0));

    public static SceneObject Build(Catalogue assets, StoreAssets store, TillPlan plan)
    {
        var pile = CoinPile.Build(store, assets.Boosters.Income.Booster);
        var customerPoint = Group("CustomerPoint").At((0, 0, -1.3f));
        var till = new ModelCashbox
        {
            nodeCashier = plan.Cashier,
            blackFriday = assets.SalesRush.Service.Ref(m => m.IsRunning),
            cashierSleepAllowed = new() { node = plan.Cashier, range = plan.SleepyLevels },
            nodeCashierUpgrade = new ProgressionTable<CashboxLevel>(
                plan.Cashier, [.. plan.Cooldowns.Select(seconds => new CashboxLevel { cooldown = seconds })]),
            batch = pile,
            customerPoint = customerPoint.Transform,
        };
        var progress = Overhead(2.1f, ProgressBar(till.Ref(m => m.SellCooldown), Tone.Green.Color).Sized(130, 24));
        progress.GetInChildren<Canvas>()!.SceneObject.With(new BindCanvas { reference = till.Ref(m => m.IsWorking) });
        var queue = Shoppers.Queue("Till queue", [.. plan.Queue])
            .With(new CustomerDispatcherCashbox { items = [till], productVariants = plan.Sells });
        return Group("Till",
                Still(FurnitureModels.Till, store.Theme.Trim).Blocking(2.8f, 1.3f),
                Bell(assets).At((-0.15f, 0.92f, -0.3f)),
                customerPoint,
                ServeSpot(assets, till).At((-0.3f, 0, 1.4f)).Holding(PlayerSpots.Till(assets.Player.AtTill, customerPoint.Transform, 1.6f, 1.4f)),
                Cashier(assets, till, plan.Cashier).At((1.9f, 0, 1.2f)),
                pile.SceneObject.At((-2.7f, 0, 0.3f)),
                progress,
                queue)
            .With(
                till,
                new BindFeedback { reference = till.Ref(m => m.PlayerCheckout), feedback = assets.Feedback.Till },
                DailyTasksAssets.Counts(till.Ref(m => m.PlayerCheckout), assets.DailyTasks.Serve),
                new ExperienceAppender
                {
                    reference = till.Ref(m => m.PlayerCheckout),
                    amount = ExperienceAssets.ForSale,
                    serviceExperience = assets.Experience.Service,
                });
    }

    /// <summary>A bell on the counter, which rings and hops when the player taps it.</summary>
    private static SceneObject Bell(Catalogue assets)
    {
        var ring = new VMFeedback();
        return Moving(FurnitureModels.Bell, Palette.Gold).Named("Bell").With(
            new BoxCollider { Size = new Vector3(0.5f, 0.4f, 0.5f), Center = new Vector3(0, 0.15f, 0) },
            ring,
            new BindColliderClick { reference = ring.Ref(m => m.CmdPlay) },
            new BindTweenBounce { reference = ring.Ref(m => m.CmdPlay) },
            new BindParticleOneShot { reference = ring.Ref(m => m.CmdPlay), fx = assets.Feedback.Glints },
            new BindFeedback { reference = ring.Ref(m => m.CmdPlay), feedback = assets.Feedback.Ding });
    }

    /// <summary>Where the player stands to sell, marked on the floor.</summary>
    private static SceneObject ServeSpot(Catalogue assets, ModelCashbox till) => Zone(1.6f, 1.4f)
        .With(new TriggerArea { reference = till.Ref(m => m.ChannelTriggerServe), allowed = [assets.Controls.PlayerLayer] })
        .Holding(Group("Mark").At((0, 0.02f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.3f), Color = Tone.Green.Color.WithAlpha(0.85f) }));

    /// <summary>Appears when hired; asleep it slumps under a snoring bubble, and the player's passing by wakes it.</summary>
    private static SceneObject Cashier(Catalogue assets, ModelCashbox till, ProgressionNode hire)
    {
        var body = Person.Body(PersonLook.Visitor(3), PersonAnimations.Cashier).Turned(180).With(
            new BindAnimatorBool { reference = till.Ref(m => m.CashierActive), parameter = PersonAnimations.IsAsleep, invert = true },
            // Woken by the player, it starts up off its seat.
            new BindTweenTranslate { reference = till.Ref(m => m.CashierAwake), duration = 0.4f, xCurve = Stays, yCurve = Startle, zCurve = Stays });
        // Glints over the head as the cashier wakes.
        var waking = Group("Waking").At((0, Person.OverheadHeight - 0.2f, 0))
            .With(new BindParticleBoolOneShot { reference = till.Ref(m => m.CashierActive), condition = true, fx = assets.Feedback.Glints });
        var snore = Overhead(Person.OverheadHeight - 0.1f,
                Panel(Shapes.Bubble, Text(Texts.Snore, TextStyle.Bold.Snug with { Size = 26 }).Inset(8, 6, 8, 14)).Sized(72, 60)
                    .With(new BindActiveScale { reference = till.Ref(m => m.CashierActive), invert = true }));
        var wake = Zone(2.2f, 2.2f).At((0.3f, 0, 0))
            .With(new TriggerArea { reference = till.Ref(m => m.ChannelTriggerCashier), allowed = [assets.Controls.PlayerLayer] });
        return Group("Cashier", Group("Figure", body, snore, waking).BuiltBy(assets, hire), wake)
            .With(new BindFeedback { reference = till.Ref(m => m.CashierAwake), feedback = assets.Feedback.Click });
    }
}
