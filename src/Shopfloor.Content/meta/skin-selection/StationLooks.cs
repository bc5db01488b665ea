using Core.Bindings.Animation;
using Core.Bindings.Canvases;
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Core.Bindings.Particles;
using Modules.Experience;
using Modules.Feedback;
using Modules.Progression;
using Modules.SkinSelection;
using Modules.Triggers;
using Modules.Viewpoints;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>One look of a station: what the window calls it, its card there, and the model that the station wears in it.</summary>
public sealed record StationLook(LocalizedString Name, Sprite Card, Func<SceneObject> Model);

/// <summary>
/// The looks of a station: a spot in front of it where the player opens the look window, the window with its three looks, and
/// the models that the station shows. Looks 1 and 2 are free; look 3 is rare and costs an ad. The window opens by itself, in its
/// turn, when a station is first bought, until a first look has been chosen in the store; the camera comes close while it is open.
/// </summary>
public static class StationLooks
{
    public const float ZoneSide = 1.4f;

    /// <summary>The experience for the first look chosen in a store, and for its first rare look.</summary>
    public const int ForFirstLook = 4, ForFirstRareLook = 10;

    private const float CardWidth = 164, PictureHeight = 114, CardHeight = 178;
    private const float ViewDistance = 9;
    private const float SignUnits = 128;

    /// <summary>Steeper than the play's view, so that the player in the zone hides nothing of the station.</summary>
    private const float ViewPitch = 64;

    /// <summary>
    /// The look zone of the station that a node buys. Its key in the save is made from the node's, so each station has its own.
    /// Place it in front of the station; <see cref="Camera"/> goes on the station itself.
    /// </summary>
    /// <param name="looks">Three, the rare one last.</param>
    /// <param name="blurb">What the looks do, at the top of the window.</param>
    public static (SceneObject Root, ModelSkinSelectionTrigger Model) Zone(
        Catalogue assets, StoreAssets store, ProgressionNode station, StationLook[] looks, LocalizedString blurb)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(looks.Length, ModelSkinSelectionTrigger.RareSkin);
        var zone = new ModelSkinSelectionTrigger
        {
            saveGuid = station.guid + ".look",
            analyticsName = station.analyticsName + "Look",
            unlockCondition = new NodeCondition { node = station, range = new(1, int.MaxValue) },
        };
        var root = Group($"Looks of {station.guid}",
            Sign(zone, station),
            World.Zone(ZoneSide, ZoneSide).With(new TriggerArea { reference = zone.Ref(m => m.TriggerUpgrade), allowed = [assets.Controls.PlayerLayer] }),
            Button(assets, zone),
            Window(assets, zone, looks, blurb));
        root.With(
            zone,
            new ComponentSkinSelectorShowOnNodePurchased { node = station, onlyBefore = store.LookChosen },
            new ComponentSkinSelectorValidateSkinId(),
            new ComponentSkinSelectorUpgradeNodeOnClose { _node = station, _nodeToUpgrade = store.LookChosen },
            new ComponentSkinSelectorUpgradeNodeOnRewarded { _node = store.RareLookTaken },
            new BindFeedback { reference = zone.Ref(m => m.AnyPreviewButtonClicked), feedback = assets.Feedback.Pop });
        return (root, zone);
    }

    /// <summary>The models of the looks, of which the one displayed is shown; look 0, before any is chosen, shows the first.</summary>
    public static SceneObject Wearing(Catalogue assets, ModelSkinSelectionTrigger zone, StationLook[] looks) => Group("Look",
            looks.Select((look, index) => look.Model().With(new BindActiveScaleIntRange
            {
                reference = zone.Ref(m => m.SkinDisplay),
                condition = index == 0 ? new(0, 1) : new(index + 1, index + 1),
            })))
        .With(RareGlints(zone))
        .With(
            new BindTweenBounce { reference = zone.Ref(m => m.AnyPreviewButtonClicked) },
            new BindFeedback { reference = zone.Ref(m => m.Closed), feedback = assets.Feedback.Click });

    /// <summary>Gold glints that rise now and then from about a station's foot while it shows its rare look, worn or tried on.</summary>
    private static Component[] RareGlints(ModelSkinSelectionTrigger zone) =>
    [
        new ParticleEmitter
        {
            Sprite = Shapes.Sparkle,
            Loops = true,
            PerSecond = 5,
            Radius = 0.7f,
            Lifetime = (0.8f, 1.3f),
            Speed = (0.8f, 1.4f),
            Size = (0.25f, 0.42f),
            SpreadDegrees = 25,
            StartColor = Palette.Gold.Lighter(0.35f),
        },
        new BindParticleActiveInt { reference = zone.Ref(m => m.SkinDisplay), mode = ComparsionMode.Exact, condition = ModelSkinSelectionTrigger.RareSkin },
    ];

    /// <summary>Where the camera comes while the window is open, close and facing the station. Put it on the station.</summary>
    /// <param name="ahead">How far in front of the station the camera looks: enough to set the station above the window, and
    /// the player in the zone behind it.</param>
    public static SceneObject Camera(ModelSkinSelectionTrigger zone, float ahead) => Group("Look camera").At((0, 0, -ahead)).Turned((ViewPitch, 0, 0))
        .With(
            new Viewpoint { distance = ViewDistance, speed = 5 },
            new HoldLocalPose(),
            new BindFocusViewpoint { reference = zone.Ref(m => m.UpgradeWindowVisible) });

    /// <summary>Experience for the first look chosen in a store and for its first rare look. Once in each store.</summary>
    public static SceneObject Rewards(Catalogue assets, StoreAssets store)
    {
        SceneObject Reward(ProgressionNode node, int amount)
        {
            var provider = new VMNodeProvider { node = node };
            return Group($"Reward of {node.guid}").With(provider, new ExperienceAppender
            {
                reference = provider.Ref(m => m.OnNodeProgress),
                amount = amount,
                serviceExperience = assets.Experience.Service,
            });
        }

        return Group("Look rewards", Reward(store.LookChosen, ForFirstLook), Reward(store.RareLookTaken, ForFirstRareLook));
    }

    /// <summary>A mark on the floor that shows where to stand, while the station is built and has a look left to take.</summary>
    private static SceneObject Sign(ModelSkinSelectionTrigger zone, ProgressionNode station)
    {
        var provider = new VMNodeProvider { node = station };
        var mark = Area("Mark",
                Picture(Shapes.Disc, Color.White.WithAlpha(0.85f)).Inset(14, 14),
                Picture(Shapes.Ring, Palette.Lilac.Darker(0.1f)),
                Icon(Icons.Looks, 62))
            .Sized(SignUnits, SignUnits).Scaled(0.0085f)
            .With(new Canvas { Mode = CanvasMode.World, IsDepthTested = true })
            .At((0, 0.06f, 0)).Turned((90, 0, 0));

        // The canvas is scaled down to the floor, so it pops in inside a group of its own, which grows to a scale of 1.
        var shown = Group("Shown", mark)
            .With(new BindActiveScaleIntRange { reference = zone.Ref(m => m.SkinId), condition = new(0, ModelSkinSelectionTrigger.RareSkin - 1) });
        return Group("Sign", shown)
            .With(provider, new BindActiveIntRange { reference = provider.Ref(m => m.NodeProgress), condition = new(1, int.MaxValue) });
    }

    /// <summary>Offered at the bottom of the screen while the player stands in the zone.</summary>
    private static SceneObject Button(Catalogue assets, ModelSkinSelectionTrigger zone) => Sheet("LooksButton", SheetOrder.Hud,
            assets.Ui.Button(Tone.Orange, UiKit.Emits(zone.Ref(m => m.BtnUpgrade)), Icon(Icons.Looks, 48), Text(Texts.Looks, TextStyle.Bold.Snug))
                .Named("OpenLooks").Sized(240, 80).Pinned(Anchor.Bottom, up: BannerHeight + 96))
        .With(new BindCanvas { reference = zone.Ref(m => m.UpgradeButtonVisible) });

    private static SceneObject Window(Catalogue assets, ModelSkinSelectionTrigger zone, StationLook[] looks, LocalizedString blurb) =>
        assets.Ui.LowPopup(Texts.Looks, Tone.Orange, zone.Ref(m => m.UpgradeWindowVisible), zone.Ref(m => m.BtnClose),
            Text(blurb, TextStyle.Body.Paragraph with { Size = 21 }).Tall(30),
            Row(12, looks.Select((look, index) => Card(assets, zone, look, index + 1))).Tall(CardHeight));

    /// <summary>A click on the picture tries the look on; the button below wears it, for an ad if it is the rare one.</summary>
    private static SceneObject Card(Catalogue assets, ModelSkinSelectionTrigger zone, StationLook look, int skin)
    {
        var isRare = skin == ModelSkinSelectionTrigger.RareSkin;
        var lit = Picture(Shapes.Rounded, Tone.Orange.Color).Inset(-5, -5).With(
            new LayoutElement { IgnoresLayout = true },
            new BindActiveIntRange { reference = zone.Ref(m => m.SkinDisplay), condition = skin == 1 ? new(0, 1) : new(skin, skin) });
        var face = Column(0,
            Text(look.Name, TextStyle.Caption with { Size = 20 }).Tall(24),
            Icon(look.Card, 74));
        var picture = assets.Ui.Button(Tone.Plain, new BindImageClickArgInt { reference = zone.Ref(m => m.BtnPreview), arg = skin }, face)
            .Named($"Try{skin}").Sized(CardWidth, PictureHeight);
        if (isRare)
        {
            picture.Holding(Icon(Icons.Crown, 36).Named("Rare").Pinned(Anchor.TopLeft, 4, 6).With(new LayoutElement { IgnoresLayout = true }));
        }

        var wear = isRare
            ? assets.Ui.Button(Tone.Ad, new BindImageClickArgInt { reference = zone.Ref(m => m.BtnBuy), arg = skin },
                Icon(Icons.Film, 30), Text(Texts.Free, TextStyle.Bold.Snug with { Size = 24 }))
            : assets.Ui.Button(Tone.Green, new BindImageClickArgInt { reference = zone.Ref(m => m.BtnBuy), arg = skin },
                Text(Texts.Wear, TextStyle.Bold.Snug with { Size = 24 }));
        var worn = Row(6, Icon(Icons.Done, 32), Text(Texts.Worn, TextStyle.Heading.Snug with { Size = 24 }).Sized(72, 36));
        // Before a look is chosen the station shows the first, so that one is the look worn.
        var (from, to) = skin == 1 ? (0, 1) : (skin, skin);
        return Area($"Look{skin}",
                Area("Lit", lit).Sized(CardWidth, PictureHeight).Pinned(Anchor.Top),
                picture.Pinned(Anchor.Top),
                wear.Named($"Wear{skin}").Sized(CardWidth, 58).Pinned(Anchor.Bottom)
                    .With(new BindActiveIntRange { reference = zone.Ref(m => m.SkinId), condition = new(from, to, invert: true) }),
                worn.Sized(CardWidth, 58).Pinned(Anchor.Bottom)
                    .With(new BindActiveIntRange { reference = zone.Ref(m => m.SkinId), condition = new(from, to) }))
            .Sized(CardWidth, CardHeight);
    }
}
