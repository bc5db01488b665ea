using Core.Bindings.Animation;
using Core.Bindings.Images;
using Core.Bindings.Labels;
using Core.Bindings.ObjectActive;
using Core.Bindings.ScrollRect;
using Modules.Experience;
using Modules.Feedback;
using Modules.Progression;
using Modules.Upgrades;
using Modules.Window;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The upgrades window: tabs of cards, each of which buys the next level of a node with money, gems or an ad. Its button on the
/// heads-up display carries the number of cards that the wallet can pay.
/// </summary>
public static class UpgradesWindow
{
    private const float CardHeight = 150;
    private const float ListHeight = 330;
    internal const float CellSide = 13;

    /// <summary>The window of a store; it opens on the first tab.</summary>
    /// <param name="window">Its model, whose unlock node shows the button.</param>
    public static SceneObject Build(Catalogue assets, StoreAssets store, VMWindow window)
    {
        var tabs = Ui.Row(10).Named("Tabs").Tall(68);
        var list = Column(12).Named("Groups");
        var layout = new VMProgressionLayout
        {
            groupTemplate = assets.Upgrades.Group,
            listParent = list,
            tabs = assets.Upgrades.Tabs[store.Number - 1],
            tabsGroup = tabs,
            tabTemplate = assets.Upgrades.Tab,
        };
        var empty = Text(Texts.NothingHere, TextStyle.Body.Paragraph).With(new BindActive { reference = layout.Ref(m => m.IsEmpty) });
        // Each tab is read from its top, whatever the list of the last one was scrolled to.
        var scrolling = Scrolling(ListHeight, list).With(new BindScrollRectResetPosition { reference = layout.Ref(m => m.TabShown), initialPosition = new Vector2(0, 1) });
        var shortList = new ShortList { Area = scrolling.Rect, Content = list.Rect, MostHeight = ListHeight };
        var built = assets.Ui.Window(Texts.Upgrades, Tone.Green, window.Ref(m => m.Visible), tabs, empty, scrolling.With(shortList))
            .With(window, layout, new Modules.HardCurrency.RewardForHardCurrencyInitializer { _service = assets.Upgrades.ForGems });
        // The column of the window's body, in its frame.
        shortList.Frame = scrolling.Parent!.Parent!.Transform as UiRect;
        return built;
    }

    /// <summary>Opens the window, and shows on a badge how many cards can be bought. It shows once the window's node is unlocked.</summary>
    public static SceneObject HudButton(Catalogue assets, VMWindow window)
    {
        return assets.Ui.HudButton(Texts.Upgrades, Icons.Upgrade, Tone.Green, Opens(window.Ref(m => m.Visible)))
            .Holding(HudPieces.Badge(window.Ref(m => m.NotificationAmount)))
            .With(new BindActive { reference = window.Ref(m => m.ButtonVisible) });
    }

    /// <summary>
    /// Put on what a node raises in the world: when the node rises, the window closes, the camera turns here and the chime plays.
    /// </summary>
    public static SceneObject ShowsUpgrade(Catalogue assets, ProgressionNode node)
    {
        var (provider, effect) = (new VMNodeProvider { node = node }, new VMFeedback());
        var viewpoint = CameraRig.Viewpoint().SceneObject.With(new BindProgressionWindowFeedback
        {
            reference = provider.Ref(m => m.OnNodeProgress),
            feedback = effect.Ref(m => m.CmdPlay),
            joystick = assets.Controls.Joystick,
        });
        return World.Group($"ShowsUpgrade {node.guid}", viewpoint)
            .With(provider, effect, new BindFeedback { reference = effect.Ref(m => m.CmdPlay), feedback = assets.Feedback.Cheer });
    }

    internal static SceneObject Tab(Catalogue assets, VMProgressionTab tab)
    {
        var ready = Icon(Shapes.Disc, 20).Pinned(Anchor.TopRight, -6, -6)
            .With(new LayoutElement { IgnoresLayout = true }, new BindActive { reference = tab.Ref(m => m.AnyReady) });
        ready.Get<Image>()!.Color = Tone.Pink.Color;
        // The open tab's icon stands a little larger.
        var icon = Icon(Icons.Star, 38).PivotedOnMiddle().With(
            new BindImageContent { reference = tab.Ref(m => m.TabIcon) },
            new BindTweenToggleScale { reference = tab.Ref(m => m.IsFocused), onTrue = new Vector3(1.2f, 1.2f, 1), onFalse = Vector3.One });
        // Its name takes the colour of its group's header, so that the tab and what it opens read as one; the open tab is pale, so
        // that the name reads on it.
        var title = Text(tab.Ref(m => m.Title), CardSale.Small).With(new BindLabelColor { reference = tab.Ref(m => m.TabColor) });
        return assets.Ui.Button(Tone.Plain, Emits(tab.Ref(m => m.BtnClick)), icon, title)
            .Sized(170, 64)
            .Holding(ready)
            .With(new BindImageToggle { reference = tab.Ref(m => m.IsFocused), onTrue = Tone.Pale.Face, onFalse = Tone.Plain.Face });
    }

    internal static VMProgressionGroup Group(Template<VMProgressionCard> cardTemplate)
    {
        var cards = Column(8).Named("Cards");
        var group = new VMProgressionGroup { cardTemplate = cardTemplate, layoutGroup = cards };
        var header = Panel(Shapes.Bar, Text(group.Ref(m => m.HeaderLabel), TextStyle.Bold with { Size = 24 }).Inset(16, 2, 16, 4))
            .Tall(38)
            .With(new BindImageColor { reference = group.Ref(m => m.HeaderColor) }, new BindActive { reference = group.Ref(m => m.HeaderVisible) });
        Column(8, header, cards).Named("Group").Add(group);
        return group;
    }

    internal static SceneObject Card(Catalogue assets, VMProgressionCard card, Template<VMProgressionCell> cellTemplate)
    {
        var cells = Cells();
        var picture = Picture(Shapes.Rounded, Palette.Cream).Sized(96, 96)
            .Holding(Icon(Icons.Star, 72).With(new BindImageContent { reference = card.Ref(m => m.Icon) }));
        var about = Column(4,
            Text(card.Ref(m => m.Title), TextStyle.Heading.Left).Tall(34),
            Text(card.Ref(m => m.Description), TextStyle.Body.Left with { Size = 19 }).Tall(46),
            Area("Level", cells, Text(card.Ref(m => m.LevelLabel), TextStyle.Heading.Snug with { Size = 17 }))
                .With(new StackLayout { IsRow = true, Spacing = 8, Alignment = Anchor.Left }).Tall(22))
            .Growing(0);
        var sale = CardSale.Build(assets, card.Ref(m => m.CostLabel), card.Ref(m => m.BuyVisible), card.Ref(m => m.BtnBuy),
            buyForGems: card.Ref(m => m.BtnBuyHard), gemsShown: card.Ref(m => m.HasNext),
            buyForAd: card.Ref(m => m.BtnRewarded), adShown: card.Ref(m => m.RwVisible));
        var display = new VMProgressionCellsDisplay { _cellTemplate = cellTemplate, _cellsContainer = cells };
        return UiKit.Card(CardHeight, picture, about, sale.Sized(CardSale.Width, 0))
            .Named("UpgradeCard").With(display, new ExperienceAppender
            {
                reference = card.Ref(m => m.CommandBuy),
                amount = ExperienceAssets.ForCard,
                serviceExperience = assets.Experience.Service,
            });
    }

    /// <summary>The row that a card's cells fill, one for each level.</summary>
    internal static SceneObject Cells() => Area("Cells").Sized(0, CellSide).With(new StackLayout { IsRow = true, Spacing = 3, Fit = Fit.Width });

    internal static SceneObject Cell(VMProgressionCell cell) => Picture(Shapes.Rounded, Palette.Ink.WithAlpha(0.15f)).Sized(CellSide, CellSide)
        .With(new BindImageColorToggle { reference = cell.Ref(m => m.IsActive), onTrue = Palette.Mint.Darker(0.1f), onFalse = Palette.Ink.WithAlpha(0.15f) });
}
