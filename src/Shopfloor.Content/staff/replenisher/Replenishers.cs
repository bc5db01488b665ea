using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.ObjectActive;
using Modules.Feedback;
using Modules.NavigationTargets;
using Modules.ShowcasesRefilling;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds the refill visitor and, for each store, the service that sends it, with its HUD timer and camera button. Refilled goods
/// come in at their first stage, which sells for nothing until the product's tuning is unlocked, so the service waits for that.
/// </summary>
public static class Replenishers
{
    /// <summary>The ad placement of the refill offer.</summary>
    public const string PlacementId = "ShowcasesRefill";

    private const float WalkSpeed = 2.6f;
    private const float ZoneSide = 2.6f;

    private static readonly PersonLook Look = new(Color.Hex(0xf2b88f), Color.Hex(0x5a3b2c), HairStyle.Bun, Palette.Teal, Palette.Ink.Lighter(0.25f));

    /// <param name="door">Just inside the front door, where the visitor comes in and goes out.</param>
    /// <param name="waits">Spots clear of the shoppers' way, where the visitor waits with the offer.</param>
    public static SceneObject Build(Catalogue assets, StoreGoods goods, Xyz door, params Xyz[] waits)
    {
        var way = Group("Way in").At(door);
        // Facing the front, so that the player sees the visitor and the cart.
        var spots = waits.Select((spot, index) => Group($"Waiting spot {index}").At(spot).Turned(180)).ToArray();
        var service = new ServiceShowcasesRefilling
        {
            serviceCircadian = assets.DayNight.Service,
            replenishers = [assets.Replenishers.Visitor],
            spawnPoints = [way.Transform],
            awaitingPoints = [.. spots.Select(spot => spot.Transform)],
        };
        var root = Group("Showcase refill", [way, .. spots, Display(assets)]).With(service);
        return TunedOnly(goods.First, TunedOnly(goods.Second, root));
    }

    internal static ModelShowcasesReplenisher Visitor(Catalogue assets)
    {
        var root = new SceneObject("Replenisher");
        var itemPoint = Group("Item point").At((0, 1.05f, 0.8f));
        var viewpoint = CameraRig.Following(root.Transform);
        var model = new ModelShowcasesReplenisher { itemSpawnPoint = itemPoint.Transform, viewpoint = viewpoint };
        var body = Person.Body(Look, PersonAnimations.Pusher)
            .With(new BindAnimatorFloat { reference = model.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed });
        var cart = Moving(CartModels.Cart, Palette.Orange, Palette.Yellow).Named("Cart").At((0, 0, 0.55f));
        return root.Holding(body, cart, itemPoint, Offer(assets), viewpoint.SceneObject.At((0, 0.8f, 1))).With(
            new NavAgent { Speed = WalkSpeed, Radius = 0.45f },
            model,
            new BindNavMeshAgent
            {
                reference = model.Ref(m => m.NavigationTarget),
                moveSpeedReference = model.Ref(m => m.MoveSpeed),
                turnSpeed = 5,
            }).Get<ModelShowcasesReplenisher>()!;
    }

    /// <summary>A ring on the floor round the visitor and a bubble over it while it waits; stopping in the ring opens the offer.</summary>
    private static SceneObject Offer(Catalogue assets)
    {
        var trigger = new ModelShowcaseReplenisherTrigger
        {
            windowData = new(Texts.Refill, Icons.Refill, Texts.RefillOffer, showTimeLabel: false, PlacementId),
            dialog = assets.OfferDialogs.Plain,
        };
        var ring = Group("Ring").At((0, 0.03f, 0.3f)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(ZoneSide), Color = Tone.Ad.Color.WithAlpha(0.85f) });
        var zone = Zone(ZoneSide, ZoneSide).At((0, 0, 0.3f))
            .With(new TriggerArea { reference = trigger.Ref(m => m.Trigger), allowed = [assets.Controls.PlayerLayer] });
        var bubble = Overhead(Person.OverheadHeight + 0.2f, Panel(Shapes.Bubble,
                Row(2, Icon(Icons.Refill, 52), Icon(Icons.Film, 40)).Pinned(Anchor.Top, up: -8)).Sized(120, 92));
        return Group("Offer", Group("Shown", ring, zone, bubble).With(new BindActiveScale { reference = trigger.Ref(m => m.Active) }))
            .With(trigger);
    }

    /// <summary>
    /// On the left, clear of its column of buttons, while the visitor is in: the time its offer has left, or that it is at work, and
    /// a button that shows it.
    /// </summary>
    private static SceneObject Display(Catalogue assets)
    {
        var display = new UiShowcasesRefillingDisplay();
        var look = assets.Ui.Button(Tone.Ad, UiKit.Emits(display.Ref(m => m.CameraState)), Icon(Icons.Camera, 40)).Named("ShowRefill")
            .Sized(64, 64);
        var waiting = Column(2,
                Text(display.Ref(m => m.TimerLabel), TextStyle.Heading.Left with { Size = 26 }).Tall(30),
                ProgressBar(display.Ref(m => m.AwaitingProgress), Palette.Blue))
            .With(new BindActive { reference = display.Ref(m => m.IsAwaiting) });
        var working = Text(Texts.Refilling, TextStyle.Heading.Left with { Size = 22 }).Sized(112, 30).Pinned(Anchor.TopLeft)
            .With(new BindActive { reference = display.Ref(m => m.IsAwaiting), invert = true });
        var card = Panel(Shapes.Card,
                Row(8,
                    Icon(Icons.Refill, 52),
                    Column(2, Text(Texts.RefillWaiting, TextStyle.Heading.Snug with { Size = 20 }).Tall(24), Area("State", waiting, working).Tall(44))
                        .Growing(96),
                    look).Inset(12, 10))
            .Sized(260, 92)
            .With(new BindActiveScale { reference = display.Ref(m => m.HasReplenisher) });
        return Group("Refill display", Sheet("RefillHud", SheetOrder.Hud, card.Pinned(wide: (Anchor.TopLeft, 124, -136), narrow: (Anchor.Left, 124, -150)))).With(display,
            new BindFeedback { reference = display.Ref(m => m.ShowcaseCompleted), feedback = assets.Feedback.Cheer });
    }

    /// <summary>Shows the object only once the product's tuning is unlocked, from when its goods sell at their first stage.</summary>
    private static SceneObject TunedOnly(StoreGoods.Goods product, SceneObject content) =>
        Group($"Once {product.Kind.Name} is tuned", content)
            .With(new BindActive { reference = product.Tunable.tableTuning.node!.Ref(m => m.Unlocked) });
}
