/*
 * Builds the showroom's main sheet and its gift, goods and settings windows. One ShowroomModel
 * joins them: buttons set its visibility flags, windows show by those flags, and its data and
 * commands drive the balance, the hint and the gift. The settings window has a VMWindow of its own
 * instead. Build must attach the ShowroomModel to the root, since its OnWake wires up the gift and
 * the walking hint.
 */
using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.Ads;
using Modules.Player;
using Modules.Window;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>The showroom's heads-up display and windows.</summary>
internal static class ShowroomHud
{
    public static SceneObject Build(Catalogue assets, StoreAssets store, ModelPlayer player, VMInterstitialCountdown countdown)
    {
        var (ui, model) = (assets.Ui, new ShowroomModel(player, store.Money, assets.Ads.Activator));
        // This node is unlocked from the start, so the settings do not wait for any progress in
        // the game.
        var settings = new VMWindow { unlockNode = assets.Settings.Always };
        return World.Group("Interface",
            Sheet("Hud", SheetOrder.Hud,
                StoreName(store).Pinned(Anchor.TopLeft, 14, -12),
                Balance(model).Pinned(Anchor.TopRight, -14, -16),
                Buttons(
                    ui.HudButton(Texts.Gift, Icons.Gift, Tone.Ad, Opens(model.Ref(m => m.GiftVisible))),
                    ui.HudButton(Texts.Goods, Icons.Book, Tone.Pink, Opens(model.Ref(m => m.GoodsVisible))))
                    .Pinned(Anchor.TopLeft, 10, -100),
                Buttons(ui.HudButton(Texts.Settings, Icons.Settings, Tone.Orange, Opens(settings.Ref(m => m.Visible))))
                    .Pinned(Anchor.TopRight, -10, -100),
                AdCountdown.View(countdown, store).Pinned(Anchor.Top, up: -92),
                WalkingHint(model).Pinned(Anchor.Bottom, up: BannerHeight + 4)),
            GiftWindow(ui, model, store),
            GoodsWindow(ui, model),
            SettingsWindow.Build(assets, settings)).With(model);
    }

    internal static SceneObject StoreName(StoreAssets store) => Panel(Shapes.Card,
        Icon(Icons.Store, 44).Pinned(Anchor.Left, 18, 2),
        Text(store.Theme.Name, TextStyle.Heading).Inset(68, 4, 18, 8)).Sized(290, 66);

    /// <summary>
    /// The coin hangs 16 over the left edge and is 60 wide, so it ends at 44 and the text can begin
    /// at 48. The pivot in the middle makes the bounce grow evenly around the coin, and GiftPaid
    /// sets it off once the inventory has received the gift.
    /// </summary>
    internal static SceneObject Balance(ShowroomModel model) => Panel(Shapes.Pill,
        Text(model.Ref(m => m.Balance), TextStyle.Bold).Inset(48, 4, 16, 6),
        Icon(Icons.Coin, 60).Pinned(Anchor.Left, -16, 1).PivotedOnMiddle()
            .With(new BindTweenBounce { reference = model.Ref(m => m.GiftPaid) })).Sized(190, 56);

    internal static SceneObject Buttons(params SceneObject[] buttons) => Column(10, buttons).Sized(104, 0);

    /// <summary>
    /// Shown while HasWalked is false. The model only ever turns that flag on, so the hint does not
    /// return when the player stops.
    /// </summary>
    internal static SceneObject WalkingHint(ShowroomModel model) =>
        Panel(Shapes.Pill, Row(10, Icon(Icons.Hand, 36), Text(Texts.HowToWalk, TextStyle.Caption.Snug with { Size = 22 }))).Sized(490, 62)
            .With(new BindActiveScale { reference = model.Ref(m => m.HasWalked), invert = true });

    /// <summary>
    /// The button only emits WatchAd. The model then asks for the rewarded ad, and its PayGift both
    /// closes this window and pays, so a press alone does not close it. The mask turns an amount of
    /// 50 into +50 followed by the money's icon.
    /// </summary>
    private static SceneObject GiftWindow(UiKit ui, ShowroomModel model, StoreAssets store) =>
        ui.Window(Texts.Gift, Tone.Ad, model.Ref(m => m.GiftVisible),
            Card(170,
                Icon(Icons.Gift, 120),
                Text(model.Ref(m => m.GiftAmount), TextStyle.Heading.Snug with { Size = 64 }, mask: "+{0} " + store.Money.RichTextIcon)),
            Text(Texts.GiftOffer, TextStyle.Body.Paragraph),
            Row(0, ui.Button(Tone.Ad, Emits(model.Ref(m => m.WatchAd)), Icon(Icons.Play, 32), Text(Texts.WatchAd, TextStyle.Bold.Snug))
                .Named(Texts.WatchAd.Key)).Tall(92));

    /// <summary>
    /// Four cards of 150 with gaps of 6 need 618, more than the 376 in view, hence the scrolling.
    /// </summary>
    private static SceneObject GoodsWindow(UiKit ui, ShowroomModel model) =>
        ui.Window(Texts.Goods, Tone.Pink, model.Ref(m => m.GoodsVisible), Scrolling(376, Column(6, Product.All.Select(ProductCard))));

    /// <summary>
    /// The index is the product's place in Product.All, supplied by Select, and sets the colour
    /// behind the icon: the first card takes accent 2.
    /// </summary>
    private static SceneObject ProductCard(Product product, int index) => Card(150,
        Picture(Shapes.Rounded, Palette.Accent(index + 2).Lighter(0.55f)).Sized(108, 108).Holding(Icon(product.Icon, 80)),
        Column(2, Text(product.Name, TextStyle.Heading.Left).Tall(38), Text(product.Blurb, TextStyle.Body.Left.Paragraph)).Growing(0));
}
