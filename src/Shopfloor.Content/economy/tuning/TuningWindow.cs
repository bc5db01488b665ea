/*
 * Makes two nested templates, one for the window and one for its product cards, and binds their
 * controls to the view models VMTuningWindow and VMTunableCard. The code here holds no state of
 * its own: labels, icons and visibility read observable references, and buttons emit commands on
 * those models. Place puts the initializer in a level with the store's window service, while
 * Template supplies what is built, through Build, Focus and HudButton for the window and through
 * Card and Look for a product. The column that receives the cards must exist before Build runs,
 * since Build puts it inside the scrolling area.
 */
using Core.Bindings.Animation;
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.HardCurrency;
using Modules.Tuning;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The prices window: a card for each product with its basic and premium looks, and below it the focused product's level,
/// what it sells for now and next, and the buttons that raise it. Its button sits on the heads-up display with a badge.
/// </summary>
public static class TuningWindow
{
    /// <summary>
    /// Also sets the height of the scrolling area in Build: 2 * 132 + 10 = 274, which fits two
    /// cards and the gap of 8 between them.
    /// </summary>
    private const float CardHeight = 132;
    private const float LookWidth = 104;

    private static readonly TextStyle Small = TextStyle.Bold.Snug with { Size = 21 };

    /// <summary>The window's template, made by its service when the level wakes.</summary>
    public static Template<VMTuningWindow> Template(Catalogue assets, StoreGoods goods)
    {
        // Made before the window's template because each window model is handed it as
        // cardTemplate.
        var cards = Make.Template("TunableCard", () => new VMTunableCard(), card => Card(assets, card));
        // The first lambda makes the model with its empty card column, and the second builds the
        // scene around that model. The unlock node is read from the sneakers' tuning table, so
        // that product must have a node there.
        return Make.Template("TuningWindow", () => new VMTuningWindow
        {
            unlockNode = goods.Sneakers.Tunable.tableTuning.node!,
            cardTemplate = cards,
            group = Column(8).Named("Cards").Transform,
        }, window => Build(assets, goods, window));
    }

    /// <summary>Put in a level, it makes the window and its button there.</summary>
    public static SceneObject Place(StoreGoods goods) => World.Alone(new TuningWindowInitializer { _service = goods.Window }).SceneObject;

    private static SceneObject Build(Catalogue assets, StoreGoods goods, VMTuningWindow window)
    {
        var dialog = assets.Ui.Window(Texts.Tuning, Tone.Orange, window.Ref(m => m.Visible),
            Text(Texts.TuningBlurb, TextStyle.Body.Paragraph with { Size = 21 }),
            Scrolling(2 * CardHeight + 10, window.group.SceneObject),
            Focus(assets, goods, window));
        // The button's sheet and the dialog are siblings, so the button is not hidden along with
        // the dialog. The initializer gets the same ForGems service that Focus passes to its gems
        // button.
        return World.Group("Tuning", Sheet("TuningHud", SheetOrder.Hud, HudButton(assets, window).Pinned(Anchor.TopLeft, 10, -136)), dialog)
            .With(new RewardForHardCurrencyInitializer { _service = assets.Upgrades.ForGems });
    }

    private static SceneObject HudButton(Catalogue assets, VMTuningWindow window)
    {
        // Two flags are at work: a press opens the window through Visible, while ButtonVisible
        // decides whether the button itself is shown.
        return assets.Ui.HudButton(Texts.Tuning, Icons.Tag, Tone.Orange, Opens(window.Ref(m => m.Visible)))
            .Holding(HudPieces.Badge(window.Ref(m => m.NotificationAmount)))
            .With(new BindActiveScale { reference = window.Ref(m => m.ButtonVisible) });
    }

    /// <summary>The focused product's level and prices, marked with its picture, and the three ways to raise them.</summary>
    private static SceneObject Focus(Catalogue assets, StoreGoods goods, VMTuningWindow window)
    {
        // One icon per tunable, all in the same 30 by 30 area, each bound to Focused with its own
        // definition. Each tunable needs a basicIcon, and this picture stays the basic one even
        // while the premium look is focused.
        var product = Area("FocusedProduct", goods.Window.tunables.Select(tunable => Icon(tunable.basicIcon!, 30).Named(tunable.Name)
            .With(new BindActiveOnTunableFocused { reference = window.Ref(m => m.Focused), definition = tunable })));
        var now = Line("Now", product.Sized(30, 30), window.Ref(m => m.CurrentLevel), window.Ref(m => m.CurrentCost));
        var next = Line("Next", Icon(Icons.Arrow, 30), window.Ref(m => m.NextLevel), window.Ref(m => m.NextCost))
            .With(new BindActive { reference = window.Ref(m => m.HasUpgrade) });
        // Shares the bottom place with the next-level line; the two read HasUpgrade in opposite
        // senses, so only one shows at a time.
        var top = Text(Texts.TuningTop, TextStyle.Heading.Snug with { Size = 24, Color = Tone.Orange.Color.Darker(0.3f) })
            .With(new BindActive { reference = window.Ref(m => m.HasUpgrade), invert = true });
        var buy = assets.Ui.Button(Tone.Green, Emits(window.Ref(m => m.BtnUpgradePaid)), Text(window.Ref(m => m.UpgradeCost), Small))
            .Named("TuneForMoney").Sized(108, 52);
        var gems = assets.Ui.GemsButton(window.Ref(m => m.BtnUpgradeHard), assets.Upgrades.ForGems, Small)
            .Named("TuneForGems").Sized(80, 52);
        var ad = assets.Ui.Button(Tone.Ad, Emits(window.Ref(m => m.BtnUpgradeRewarded)), Icon(Icons.Film, 28), Text(Texts.Free, Small))
            .Named("TuneForAd").Sized(92, 52);
        // The width is the sum of its parts: 108 + 80 + 92 for the buttons and two gaps of 8 make
        // 296. Resize a button and this number must follow.
        var buttons = Row(8, buy, gems, ad).Sized(296, 52).Pinned(Anchor.Right, -20)
            .With(new BindActive { reference = window.Ref(m => m.HasUpgrade) });
        // Two lines of 40 in a height of 84 leave 4 between them.
        var levels = Area("Levels", now.Pinned(Anchor.Top), next.Pinned(Anchor.Bottom), top.Sized(168, 40).Pinned(Anchor.Bottom)).Sized(168, 84).Pinned(Anchor.Left, 24)
            .With(new BindActive { reference = window.Ref(m => m.IsUnlocked) });
        // Takes the same 168 by 84 box as the levels and shows only while IsUnlocked is false, so
        // the two never overlap.
        var premiumFirst = Text(Texts.TuningPremiumFirst, TextStyle.Body.Left.Paragraph with { Size = 20 }).Sized(168, 84)
            .Pinned(Anchor.Left, 24).With(new BindActive { reference = window.Ref(m => m.IsUnlocked), invert = true });
        // Bounces on the command for a finished upgrade, not on a button press, so one binding
        // serves all three ways to pay.
        return Panel(Shapes.Card, levels, premiumFirst, buttons).Tall(104).Named("Focus")
            .With(new BindTweenBounce { reference = window.Ref(m => m.CmdUpgradeDone) });
    }

    /// <summary>A level and what goods sell for at it, on one line.</summary>
    /// <param name="mark">30 square.</param>
    private static SceneObject Line(string name, SceneObject mark, ObservableDataReference<int> level, ObservableDataReference<int> cost) => Area(name,
        mark.Pinned(Anchor.Left),
        Text(level, TextStyle.Heading.Left.Snug, mask: "Lv {0}").Sized(64, 36).Pinned(Anchor.Left, 38),
        Text(cost, TextStyle.Heading.Left.Snug with { Color = Tone.Green.Color.Darker(0.3f) }, mask: "{0}$").Sized(62, 36)
            .Pinned(Anchor.Left, 106)).Sized(168, 40);

    private static SceneObject Card(Catalogue assets, VMTunableCard card)
    {
        // Available picks the line under the title: the next upgrade's cost when true, the locked
        // text when false.
        var about = Column(2,
            Text(card.Ref(m => m.Title), TextStyle.Heading.Left).Tall(34),
            Text(card.Ref(m => m.UpgradeCost), TextStyle.Body.Left with { Size = 19 }, mask: "Next: {0}").Tall(28)
                .With(new BindActive { reference = card.Ref(m => m.Available) }),
            Text(Texts.TuningLocked, TextStyle.Body.Left.Paragraph with { Size = 18 })
                .With(new BindActive { reference = card.Ref(m => m.Available), invert = true }))
            .Growing(0);
        var basic = Look(assets, Texts.Basic, card.Ref(m => m.BasicIcon), card.Ref(m => m.BasicCost), card.Ref(m => m.SelectBasic),
            card.Ref(m => m.BasicFocused), premium: false);
        var unlockAd = assets.Ui.Button(Tone.Ad, Emits(card.Ref(m => m.PurchaseRewarded)), Icon(Icons.Film, 26)).Named("UnlockForAd").Sized(56, 48);
        var unlockGems = assets.Ui.Button(Tone.Gems, Emits(card.Ref(m => m.PurchaseHard)), Icon(Icons.Gem, 26)).Named("UnlockForGems").Sized(56, 48);
        // Both ways to unlock the premium look disappear together once RewardedPurchased is true.
        var unlock = Column(8, unlockAd, unlockGems).Sized(56, 0)
            .With(new BindActive { reference = card.Ref(m => m.RewardedPurchased), invert = true });
        var premium = Look(assets, Texts.Premium, card.Ref(m => m.RewardedIcon), card.Ref(m => m.RewardedCost), card.Ref(m => m.SelectRewarded),
            card.Ref(m => m.RewardedFocused), premium: true);
        // The UiKit prefix is needed: a bare Card would resolve to this class's own method, which
        // takes other arguments.
        return UiKit.Card(CardHeight, about, basic, premium, unlock).Named("TunableCard");
    }

    /// <summary>One look of a product: its picture and price, lit while it is focused; a click focuses and selects it.</summary>
    private static SceneObject Look(Catalogue assets, LocalizedString name, ObservableDataReference<Sprite?> icon,
        ObservableDataReference<string?> cost, ObservableCommandReference select, ObservableDataReference<bool> focused, bool premium)
    {
        var picture = Icon(Icons.Star, 50).With(new BindImageContent { reference = icon });
        // Ignores the layout so that it sits on the corner instead of taking a row in the column.
        var star = Icon(Icons.Star, 30).Pinned(Anchor.TopRight, 10, 10).PivotedOnMiddle().With(new LayoutElement { IgnoresLayout = true });
        // The rows add up to 20 + 50 + 26 = 96, inside the button's height of 108.
        var face = Column(0, Text(name, TextStyle.Caption with { Size = 17 }).Tall(20), picture, Text(cost, Small).Tall(26));
        if (premium)
        {
            face.Holding(star);
        }

        // Named by the text's key rather than its translation, so the object's name is the same in
        // every language.
        return assets.Ui.Button(Tone.Plain, Emits(select), face).Named(name.Key).Sized(LookWidth, 108)
            .With(new BindImageToggle { reference = focused, onTrue = Tone.Orange.Face, onFalse = Tone.Plain.Face });
    }
}
