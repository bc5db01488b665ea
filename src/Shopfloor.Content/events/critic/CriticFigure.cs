using Core.Bindings.Sounds;
using Modules.Pointers;
using Modules.RestaurantCritic;
using Modules.Viewpoints;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds the restaurant critic: a tall, slow figure in a plum coat with a mustard scarf, a red beret, round glasses and a
/// notebook, whom nobody takes for a shopper, with a gold ring under the feet and the order's bubble over the head.
/// </summary>
public static class CriticFigure
{
    /// <summary>Units a second: an unhurried stroll.</summary>
    public const float WalkSpeed = 1.2f;

    public static readonly PersonLook Look = new(Color.Hex(0xf2c7a5), Color.Hex(0x4a3a5c), HairStyle.Short, Color.Hex(0x6d4a7e),
        Color.Hex(0x3b3452));

    private static readonly Color Beret = Color.Hex(0xd64561), ScarfWool = Palette.Yellow.Darker(0.12f);

    private static readonly AnimatorController Moves = PersonAnimations.Critic(WalkSpeed);

    public static Template<CriticModel> Template(Catalogue assets, PointerDefinition pointer) =>
        new("Critic", () => Build(assets, pointer));

    private static CriticModel Build(Catalogue assets, PointerDefinition pointer)
    {
        var body = Person.Body(Look, Moves);
        body.Find(Person.Head)!.Holding(Moving(CriticModels.Beret, Beret).Named("Beret"), Moving(CriticModels.Glasses).Named("Glasses"));
        body.Find(Person.Torso)!.Holding(Moving(CriticModels.Scarf, ScarfWool).Named("Scarf"));
        body.Find(Person.LeftForearm)!.Find("Hand")!.Holding(Moving(CriticModels.Notebook, Palette.Ink.Lighter(0.25f)).Named("Notebook")
            .At((0, -0.04f, 0.06f)).Turned((-70, 0, 0)));
        var ring = Group("Ring").At((0, 0.03f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.25f), Color = Palette.Gold });
        var agent = new NavAgent { Speed = WalkSpeed, Radius = 0.3f };
        var critic = new CriticModel
        {
            _defaultSpeed = WalkSpeed,
            _icon = Icons.Critic,
            _navMeshAgent = agent,
            _animator = body.Get<Animator>()!,
            _viewTransform = body.Transform,
        };

        var follow = Group("Over the head").At((0, Person.OverheadHeight + 0.15f, 0));
        var (bubble, view) = Bubble(assets, pointer, follow.Transform);
        var shot = CameraRig.Viewpoint().SceneObject.Named("Arrival camera")
            .With(new BindFocusViewpointOneShot { reference = critic.Ref(m => m.CameraOneShot), duration = 2 });
        Group("Critic", body.Holding(ring, follow), bubble, shot).With(
            agent,
            critic,
            view,
            new CriticPresenter { _model = critic, _view = view },
            new AudioSource(),
            new BindSoundOneShot { reference = critic.Ref(m => m.OrderCompleted), soundActive = assets.Settings.Sound, clip = Sounds.Ding },
            new BindSoundOneShot { reference = critic.Ref(m => m.CameraOneShot), soundActive = assets.Settings.Sound, clip = Sounds.Chime });
        return critic;
    }

    /// <summary>A bubble over the head with a line for each product of the order, which the view takes out of the critic at wake.</summary>
    private static (SceneObject Bubble, CriticView View) Bubble(Catalogue assets, PointerDefinition pointer, Transform follow)
    {
        var lines = Row(10).Named("Lines");
        var panel = Panel(Shapes.Card,
                Column(4,
                    Row(8, Icon(Icons.Critic, 32), Text(Texts.CriticWants, TextStyle.Heading.Snug with { Size = 20 })).Tall(36),
                    lines.Tall(58))
                .Inset(16, 8, 16, 12))
            .Named("Order bubble").Sized(250, 118);
        var (canvas, tracker) = EventBubbles.Build("Critic bubble", panel, givesWay: false);
        tracker.Init(follow);
        var view = new CriticView
        {
            _productDisplayTemplate = assets.Critic.ProductDisplay,
            _uiParent = panel.Transform,
            _productViewRoot = lines.Transform,
            _canvas = canvas,
            _pointer = pointer,
        };
        return (canvas, view);
    }

    /// <summary>A product's icon and the count still to come, for a line of the bubble.</summary>
    public static UiCriticProductModel ProductDisplay()
    {
        var model = new UiCriticProductModel();
        var icon = Icon(Icons.Box, 48);
        var count = (TextStyle.Heading.Snug with { Size = 28 }).NewLabel("Count").Sized(52, 38);
        var view = new UiCriticProductView { _icon = icon.Get<Image>()!, _text = count.Get<Label>()! };
        Row(2, icon, count).Named("Product").Sized(104, 54)
            .With(model, view, new UiCriticProductPresenter { _model = model, _view = view });
        return model;
    }
}
