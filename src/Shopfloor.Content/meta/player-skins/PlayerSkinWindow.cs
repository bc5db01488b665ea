using Core.Bindings.Animation;
using Core.Bindings.Images;
using Core.Bindings.Mesh;
using Core.Bindings.ObjectActive;
using Core.Bindings.ScrollRect;
using Modules.Feedback;
using Modules.PlayerSkins;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The skins window: the shopkeeper turning slowly on the left in what is tried on, with the button that wears it, and a card for
/// every skin on the right, which tries it on, buys it for coins, gems or ads, and wears or takes it off.
/// </summary>
public static class PlayerSkinWindow
{
    private const float CardHeight = 118;
    private const float PreviewWidth = 180, PreviewHeight = 290;
    private const float ButtonWidth = 104;

    /// <summary>Far beyond the reach of the level's camera, where the body that tries skins on stands alone.</summary>
    private static readonly Xyz PreviewStage = (1000, -400, 1000);

    private static readonly TextStyle Small = TextStyle.Bold.Snug with { Size = 19 };

    internal static VMPlayerSkinWindow Build(Catalogue assets)
    {
        var cards = Column(8).Named("Skins");
        var window = new VMPlayerSkinWindow { unlockNode = assets.Skins.WindowOpens, cardTemplate = assets.Skins.Card, cardsGroup = cards };
        var picture = new RenderTexture(392, 600);
        var preview = Column(8,
                Panel(Shapes.Rounded, Area("Picture").Inset(6, 6).With(new RawImage { Texture = picture })).Tall(PreviewHeight),
                Wear(assets, window))
            .Sized(PreviewWidth, 0);
        var list = Scrolling(372, cards).Growing(372)
            .With(new BindScrollRectEnabled { reference = window.Ref(m => m.ScrollingDisabled), invert = true });
        var body = Ui.Row(12, preview, list).Tall(372);
        var root = assets.Ui.Window(Texts.Skins, Tone.Pink, window.Ref(m => m.Visible), body).With(
            window,
            new BindFeedback { reference = window.Ref(m => m.CmdSkinPreview), feedback = assets.Feedback.Pop },
            new BindFeedback { reference = window.Ref(m => m.CmdSkinChanged), feedback = assets.Feedback.Click });
        root.Holding(Stage(assets, window, picture));
        return window;
    }

    /// <summary>
    /// Puts every skin on a body, each shown while it is worn, or, with <paramref name="previewMode"/>, while it is tried on. The
    /// outfit on is one piece of cloth over the torso, shaped and made as that outfit is.
    /// </summary>
    public static void Dress(Catalogue assets, SceneObject body, bool previewMode)
    {
        var (head, torso, outfits) = (body.Find(Person.Head)!, body.Find(Person.Torso)!, assets.Skins.Outfits);
        torso.Holding(World.Group("Outfit").With(
            new SkinnedRenderer { Shadow = Shadow.Moving },
            new BindSkinnedMesh { reference = previewMode ? outfits.Ref(m => m.PreviewModel) : outfits.Ref(m => m.Model) },
            new BindSkinnedMaterial { reference = previewMode ? outfits.Ref(m => m.PreviewCloth) : outfits.Ref(m => m.Cloth) }));
        SceneObject[] sleeves = [body.Find(Person.LeftArm)!, body.Find(Person.RightArm)!];
        if (!previewMode)
        {
            // Out of every outfit, the shopkeeper is back in the shop's own shirt. The body that tries skins on wears the last
            // outfit tried on until another is.
            var shirt = new Material(PersonLook.Shopkeeper.Shirt);
            torso.With(new BindSkinnedMeshMaterialBool { reference = outfits.Ref(m => m.IsWorn), onFalse = shirt });
            foreach (var sleeve in sleeves)
            {
                sleeve.With(new BindMeshMaterialBool { reference = outfits.Ref(m => m.IsWorn), onFalse = shirt });
            }
        }

        foreach (var piece in assets.Skins.Pieces)
        {
            if (piece.Hat is { } hat)
            {
                head.Holding(World.Moving(hat.Model, hat.Main, hat.Trim).Named(piece.Skin.Name)
                    .With(new BindPlayerSkinItemActive { definition = piece.Skin, previewMode = previewMode }));
                continue;
            }

            var trousers = PersonLook.Shopkeeper.Trousers;
            torso.With(new BindPlayerSkinItemSkinnedMeshMaterial
            {
                definition = piece.Skin,
                previewMode = previewMode,
                materials = [new Material(piece.Shirt), new Material(trousers)],
            });
            foreach (var sleeve in sleeves)
            {
                sleeve.With(new BindPlayerSkinItemMeshMaterial { definition = piece.Skin, previewMode = previewMode, materials = [new Material(piece.Shirt)] });
            }
        }
    }

    /// <summary>Wears what is tried on, if it is owned and not worn already; else says which.</summary>
    private static SceneObject Wear(Catalogue assets, VMPlayerSkinWindow window)
    {
        var wear = assets.Ui.Button(Tone.Green, Emits(window.Ref(m => m.BtnSkinSelectPreviewed)), Text(Texts.Wear, Small))
            .Named("WearPreviewed").Sized(PreviewWidth, 60)
            .With(new BindActive { reference = window.Ref(m => m.PreviewedItemWorn), invert = true });
        var worn = Ui.Row(6, Icon(Icons.Done, 32), Text(Texts.Worn, TextStyle.Heading.Snug with { Size = 24 })).Named("WornPreviewed")
            .Sized(PreviewWidth, 60).With(new BindActive { reference = window.Ref(m => m.PreviewedItemWorn) });
        var owned = Area("Owned", wear, worn).With(new BindActive { reference = window.Ref(m => m.PreviewedItemPurchased) });
        var notYours = Panel(Tone.Plain.Face, Text(Texts.NotYoursYet, Small with { Size = 18 }).Inset(8, 3, 8, 11)).Sized(PreviewWidth, 60)
            .With(new BindActive { reference = window.Ref(m => m.PreviewedItemPurchased), invert = true });
        return Area("Wear", owned, notYours).Tall(60);
    }

    /// <summary>The body that tries skins on, its light and the camera that films it into the window, which runs only while it is open.</summary>
    private static SceneObject Stage(Catalogue assets, VMPlayerSkinWindow window, RenderTexture picture)
    {
        var body = Person.Body(PersonLook.Shopkeeper, PersonAnimations.Shopkeeper).Turned(-18)
            .With(new BindTweenBounce { reference = window.Ref(m => m.CmdSkinPreview) });
        Dress(assets, body, previewMode: true);
        var camera = World.Group("Camera").At((0, 1.45f, 6.2f)).Turned((6, 180, 0))
            .With(new Camera { Target = picture, Background = Palette.Cream, NearPlane = 1, FarPlane = 12, FieldOfView = 26 });
        return World.Group("Preview", body, camera).At(PreviewStage)
            .With(new BindActive { reference = window.Ref(m => m.Visible) });
    }

    internal static SceneObject Card(Catalogue assets, VMPlayerSkinCard card)
    {
        var lit = Picture(Shapes.Rounded, Tone.Pink.Color).Inset(-4, -4).With(
            new LayoutElement { IgnoresLayout = true }, new BindActive { reference = card.Ref(m => m.IsPreview) });
        var tryOn = assets.Ui.Button(Tone.Plain, Emits(card.Ref(m => m.BtnPreview)),
                Icon(Icons.Shirt, 60).With(new BindImageContent { reference = card.Ref(m => m.Icon) }))
            .Named("TryOn").Sized(84, 84);
        var grade = Ui.Row(0, Icon(Icons.Star, 24), Text(card.Ref(m => m.GradeLevel), TextStyle.Caption.Snug with { Size = 19 }))
            .Sized(44, 26).Pinned(Anchor.BottomRight, 6, -6);
        var picture = Area("Picture", Area("Lit", lit), tryOn, grade).Sized(84, 84);
        var heading = Text(card.Ref(m => m.Title), TextStyle.Heading.Left with { Size = 22 }).Tall(28);
        return Panel(Shapes.Card, Ui.Row(10, picture, Column(6, heading, Actions(assets, card).Tall(50)).Growing(0)).Inset(12, 4, 12, 8))
            .Tall(CardHeight)
            .Named("SkinCard")
            .With(
                new BindActive { reference = card.Ref(m => m.IsHidden), invert = true },
                new BindFeedback { reference = card.Ref(m => m.BtnPurchaseSoft), feedback = assets.Feedback.Coin });
    }

    /// <summary>The lock and what opens it; the prices while it is on sale; wear or take off once it is owned.</summary>
    private static SceneObject Actions(Catalogue assets, VMPlayerSkinCard card)
    {
        // A price the wallet cannot pay reads as a plain label, as on the upgrade cards, rather than as a button that does nothing.
        var affordable = new SkinAffordable { card = card };
        var pay = assets.Ui.Button(Tone.Green, Emits(card.Ref(m => m.BtnPurchaseSoft)), Text(card.Ref(m => m.LabelCostSoft), Small))
            .Named("BuySkin").Sized(ButtonWidth, 50).With(new BindActive { reference = affordable.Ref(m => m.CanPay) });
        var dear = Panel(Tone.Plain.Face, Text(card.Ref(m => m.LabelCostSoft), Small).Inset(6, 3, 6, 11)).Named("SkinTooDear").Sized(ButtonWidth, 50)
            .With(new BindActive { reference = affordable.Ref(m => m.CanPay), invert = true });
        var soft = Area("Soft", pay, dear).Sized(ButtonWidth, 50).With(affordable, new BindActive { reference = card.Ref(m => m.AllowSoft) });
        var hard = assets.Ui.Button(Tone.Gems, Emits(card.Ref(m => m.BtnPurchaseHard)), Text(card.Ref(m => m.LabelCostHard), Small))
            .Named("BuySkinForGems").Sized(ButtonWidth, 50).With(new BindActive { reference = card.Ref(m => m.AllowHard) });
        var ads = assets.Ui.Button(Tone.Ad, Emits(card.Ref(m => m.BtnPurchaseAds)), Icon(Icons.Film, 26), Text(card.Ref(m => m.LabelCostAds), Small))
            .Named("BuySkinForAds").Sized(ButtonWidth, 50).With(new BindActive { reference = card.Ref(m => m.AllowRewarded) });
        var sale = Ui.Row(6, soft, hard, ads).Named("Sale").With(new BindActive { reference = card.Ref(m => m.IsPurchased), invert = true });

        var wear = assets.Ui.Button(Tone.Green, Emits(card.Ref(m => m.BtnSelect)), Text(Texts.Wear, Small))
            .Named("WearSkin").Sized(ButtonWidth, 50).With(new BindActive { reference = card.Ref(m => m.IsSelected), invert = true });
        var remove = assets.Ui.Button(Tone.Orange, Emits(card.Ref(m => m.BtnRemove)), Text(Texts.TakeOff, Small))
            .Named("TakeOffSkin").Sized(ButtonWidth, 50).With(new BindActive { reference = card.Ref(m => m.IsSelected) });
        var owned = Ui.Row(6, wear, remove).Named("Owned").With(new BindActive { reference = card.Ref(m => m.IsPurchased) });
        var open = Area("Open", sale, owned).With(new BindActive { reference = card.Ref(m => m.IsUnlocked) });

        var level = Text(card.Ref(m => m.LabelUnlockCondition), TextStyle.Body.Left with { Size = 19 }, Texts.FromLevel.Text)
            .Growing(40).With(new BindActive { reference = card.Ref(m => m.CustomCondition), invert = true });
        var custom = Text(card.Ref(m => m.LabelUnlockCondition), TextStyle.Body.Left with { Size = 19 })
            .Growing(40).With(new BindActive { reference = card.Ref(m => m.CustomCondition) });
        var locked = Ui.Row(6, Icon(Icons.Lock, 34), level, custom).Named("Locked")
            .With(new BindActive { reference = card.Ref(m => m.IsUnlocked), invert = true });
        return Area("Actions", open, locked);
    }

    public static SceneObject HudButton(Catalogue assets, PlayerSkinWindowInitializer skins) =>
        assets.Ui.HudButton(Texts.Skins, Icons.Shirt, Tone.Pink, Emits(skins.Ref(m => m.BtnOpen)))
            .Holding(HudPieces.Badge(skins.Ref(m => m.NotificationAmount)))
            .With(new BindActive { reference = assets.Skins.WindowOpens.Ref(m => m.Unlocked) });
}
