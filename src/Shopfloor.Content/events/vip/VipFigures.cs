using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.ObjectActive;
using Core.Bindings.Sounds;
using Modules.Boosters;
using Modules.NavigationTargets;
using Modules.Pointers;
using Modules.Progression;
using Modules.Stacks;
using Modules.Triggers;
using Modules.VipCustomers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds a VIP of one look: its body with hat and glasses on a golden glow, the zone in front of it where the player hands over
/// the goods, the order bubble over its head, the doze over it at night, its camera point and its sounds.
/// </summary>
public static class VipFigures
{
    /// <summary>The zone's side, in front of the VIP and clear of its pile.</summary>
    public const float ZoneSide = 2.2f;

    /// <summary>How far in front of the VIP the zone's middle lies.</summary>
    public const float ZoneAhead = 1.3f;

    private const float BubbleWidth = 150, BubbleHeight = 116, CrownOverhang = 20;

    public static VipCustomerModel Build(Catalogue assets, VipLook look)
    {
        var root = new SceneObject($"Vip{look.Name}");
        var body = Person.Body(look.Body, VipAnimations.Vip);
        body.Find(Person.Head)!.Holding(
            Moving(VipModels.Hat(look.Hat), look.HatColor, look.Trim).Named("Hat"),
            Moving(VipModels.Glasses, Color.Hex(0x2a2440)).Named("Glasses"));
        var hands = Group("Hands").At((0, 0.95f, 0.42f));
        var stack = new VMStack
        {
            jointRoot = hands.Transform,
            channelCapacity = new ProgressionTable<int>(assets.Floor.ShopperStack, 10),
            capacityBooster = new BoostedValue<float>(assets.Boosters.Stack.Booster, 1, 1),
        };
        hands.With(stack);
        var viewpoint = CameraRig.Following(root.Transform);
        var pointerTarget = Group("Bubble point").At((0, Person.OverheadHeight + 0.3f, 0));
        var (canvas, pointer, view) = Bubble();
        var zone = Zone(ZoneSide, ZoneSide).Named("Delivery zone").At((0, 0, ZoneAhead));
        var model = new VipCustomerModel
        {
            _icon = look.Portrait,
            _pointer = pointer,
            _pointerTarget = pointerTarget.Transform,
            _navMeshAgent = new NavAgent { Speed = 1.2f, Radius = 0.3f },
            _animator = body.Get<Animator>()!,
            _modelCustomerStack = stack,
            _viewpoint = viewpoint,
            _trigger = null!,
        };
        var trigger = new VipCustomerTrigger { _joystick = assets.Controls.Joystick, _vipCustomerModel = model };
        model._trigger = trigger;
        zone.Holding(Group("Ring").At((0, 0.03f, 0)).Turned((90, 0, 0))
                .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(ZoneSide), Color = Palette.Gold.WithAlpha(0.9f) }))
            .With(new TriggerArea { reference = trigger.Ref(m => m.ChannelTrigger), allowed = [assets.Controls.PlayerLayer] }, trigger);
        body.With(new BindAnimatorBool { reference = model.Ref(m => m.IsSleeping), parameter = PersonAnimations.IsAsleep });
        var sound = assets.Settings.Sound;
        return root.Holding(
                body,
                hands,
                Flat(VipModels.Glow, Palette.Gold.Lighter(0.3f), Palette.Yellow.Lighter(0.55f)).Named("Glow"),
                pointerTarget,
                Doze(model),
                zone,
                canvas,
                viewpoint.SceneObject.At((0, 0.8f, 1)))
            .With(
                model._navMeshAgent,
                model,
                new BindNavMeshAgent { reference = model.Ref(m => m.NavigationTarget), turnSpeed = 5 },
                view,
                new VipCustomerPresenter { _model = model, _view = view },
                new AudioSource(),
                new BindSoundOneShot { reference = model.Ref(m => m.MoneyDropped), soundActive = sound, clip = VipSounds.Fanfare },
                new BindSoundOneShot { reference = model.Ref(m => m.LeavingStarted), soundActive = sound, clip = VipSounds.Farewell },
                new BindSoundOneShot { reference = stack.Ref(m => m.OnAppend), soundActive = sound, clip = VipSounds.Taken })
            .Get<VipCustomerModel>()!;
    }

    /// <summary>
    /// The order on a screen canvas of its own that follows the VIP's head: a crown over the product, how many are missing, and
    /// the countdown.
    /// </summary>
    private static (SceneObject Canvas, TrackUIToWorldSpace Pointer, VipCustomerView View) Bubble()
    {
        var product = Picture(null).Sized(52, 52);
        var count = (TextStyle.Heading.Snug with { Size = 30 }).NewLabel("Missing").Sized(58, 40);
        var timer = (TextStyle.Heading.Snug with { Size = 22, Color = Palette.Ink.Lighter(0.25f) }).NewLabel("Countdown").Sized(110, 28);
        var bubble = Panel(Shapes.Bubble,
                Icon(Icons.Crown, 40).Pinned(Anchor.Top, up: CrownOverhang),
                Column(0, Row(6, product, count).Tall(56), timer).Inset(14, 18, 14, 22))
            .Named("Order bubble").Sized(BubbleWidth, BubbleHeight);
        var (canvas, pointer) = EventBubbles.Build("Vip bubble", bubble, givesWay: true, overhang: CrownOverhang);
        var view = new VipCustomerView
        {
            _stackableIcon = product.Get<Image>()!,
            _requiredCountOutput = count.Get<Label>()!,
            _timerTextOutput = timer.Get<Label>()!,
            _uiParent = bubble,
        };
        return (canvas, pointer, view);
    }

    /// <summary>A moon in a bubble over the dozing VIP.</summary>
    private static SceneObject Doze(VipCustomerModel model) => Overhead(Person.OverheadHeight + 0.3f,
        Panel(Shapes.Bubble, Icon(Icons.Moon, 44).Pinned(Anchor.Top, up: -8)).Sized(72, 68)
            .With(new BindActiveScale { reference = model.Ref(m => m.IsSleeping) }));
}
