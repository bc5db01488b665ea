using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Experience;
using Modules.Progression;
using Modules.Workers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The workers window: a card for each worker of the store, which hires it and then sells its upgrades, row by row, for money,
/// gems or an ad. Its button carries the number of workers waiting to be hired. Also the window in which a star worker may be
/// picked over a common one.
/// </summary>
public static class WorkersWindow
{
    private const float CardHeight = 172;
    private const float CardSpacing = 10;
    private const float ListHeight = 400;

    /// <summary>Opens on the first card. Its button shows once the window's node is unlocked.</summary>
    public static SceneObject Build(Catalogue assets, StoreWorkers staff, VMStackWorkersProgression window)
    {
        var cards = Column(CardSpacing, staff.Cards.Select(card => Card(assets, card))).Named("Cards");
        var scrolling = Scrolling(ListHeight, cards);
        window.scrollView = scrolling.Get<ScrollView>()!;
        return assets.Ui.Window(Texts.Workers, Tone.Teal, window.Ref(m => m.Visible), scrolling).With(window);
    }

    /// <summary>How far down the list scrolls to have a worker's card in the middle of the window, or as near as the list goes.</summary>
    public static float ScrollTo(StoreWorkers staff, WorkerDefinition worker)
    {
        var index = staff.Cards.ToList().FindIndex(card => card.Definition == worker);
        var pitch = CardHeight + CardSpacing;
        var end = staff.Cards.Count * pitch - CardSpacing - ListHeight;
        return Math.Clamp(index * pitch + CardHeight / 2 - ListHeight / 2, 0, Math.Max(end, 0));
    }

    /// <summary>The model of a store's window, which opens the moment its node unlocks.</summary>
    public static VMStackWorkersProgression Model(Catalogue assets, StoreWorkers staff) => new()
    {
        unlockNode = staff.Hire,
        joystickDefinition = assets.Controls.Joystick,
        scrollView = null!,
        textFree = Texts.Free,
        textLevel = Texts.LevelShort,
        shopGemsTag = assets.Shop.GemsTag,
    };

    public static SceneObject HudButton(Catalogue assets, VMStackWorkersProgression window)
    {
        return assets.Ui.HudButton(Texts.Workers, Icons.Worker, Tone.Teal, Emits(window.Ref(m => m.Show)))
            .Holding(HudPieces.Badge(window.Ref(m => m.NotificationAmount)))
            .With(new BindActive { reference = window.Ref(m => m.ButtonVisible) });
    }

    private static SceneObject Card(Catalogue assets, WorkerCardPlan plan)
    {
        var card = new VMStackWorkerProgressionCard
        {
            rewardForHardCurrency = assets.Upgrades.ForGems,
            definition = plan.Definition,
            placementId = plan.Definition.placementId,
        };
        var rows = plan.Rows.Select(row => Row(assets, row.Node, row.Cells));
        var level = Text(card.Ref(m => m.LevelLabel), TextStyle.Heading.Left with { Size = 19 }).Sized(70, 22);
        var picture = Picture(Shapes.Rounded, Palette.Cream).Sized(96, 96).Holding(Icon(plan.Icon, 72));
        var about = Column(4, [
                Ui.Row(8, [Text(plan.Title, TextStyle.Heading.Left with { Size = 25 }).Growing(32), .. plan.ShowsLevel ? [level] : Array.Empty<SceneObject>()])
                    .Tall(32),
                Text(plan.Info, TextStyle.Body.Left with { Size = 18 }).Tall(46),
                .. rows,
            ])
            .Growing(0);
        return UiKit.Card(CardHeight, picture, about, Buttons(assets, card, plan).Sized(CardSale.Width, 0))
            .Named("WorkerCard").With(card, new ExperienceAppender
            {
                reference = card.Ref(m => m.Upgraded),
                amount = ExperienceAssets.ForCard,
                serviceExperience = assets.Experience.Service,
            });
    }

    /// <summary>What can be bought, a lock and its reason, or the word that all is bought.</summary>
    private static SceneObject Buttons(Catalogue assets, VMStackWorkerProgressionCard card, WorkerCardPlan plan)
    {
        var sale = CardSale.Build(assets, card.Ref(m => m.CostLabel), card.Ref(m => m.CanPaySoft), card.Ref(m => m.PurchaseSoft),
                buyForGems: card.Ref(m => m.PurchaseHard), gemsShown: card.Ref(m => m.HardButtonVisible),
                buyForAd: card.Ref(m => m.PurchaseRV), adShown: card.Ref(m => m.RewardedButtonVisible))
            .Named("Sale").With(new BindActive { reference = card.Ref(m => m.HasUpgrade) });
        var max = CardSale.Label(Text(Texts.Max, CardSale.Small)).Named("Max")
            .With(new BindActive { reference = card.Ref(m => m.HasUpgrade), invert = true });
        var open = Column(6, sale, max).Named("Open").With(new BindActive { reference = card.Ref(m => m.IsUnlocked) });
        var locked = Column(4, Icon(Icons.Lock, 40), Text(plan.LockedHint, TextStyle.Body with { Size = 18 }).Tall(48))
            .Named("Locked").With(new BindActive { reference = card.Ref(m => m.IsUnlocked), invert = true });
        return Column(0, open, locked).Named("Buttons");
    }

    /// <summary>A row of cells, one lit for each level of a node.</summary>
    private static SceneObject Row(Catalogue assets, ProgressionNode node, int cells)
    {
        var container = UpgradesWindow.Cells();
        return Area("Row", container).Tall(UpgradesWindow.CellSide + 4).With(
            new StackLayout { IsRow = true, Alignment = Anchor.Left },
            new VMProgressionCellsDisplay { _node = node, _maxLevel = cells, _cellTemplate = assets.Upgrades.Cell, _cellsContainer = container });
    }

    /// <summary>A common worker for nothing, or a star for an ad. Closing takes the common one.</summary>
    internal static SceneObject Selection(Catalogue assets, VMWorkerSelectionWindow window)
    {
        SceneObject Choice(LocalizedString name, ObservableDataReference<Sprite?> icon, ObservableDataReference<string?> info, SceneObject button) =>
            Panel(Shapes.Card, Column(8,
                    Text(name, TextStyle.Heading).Tall(34),
                    Picture(Shapes.Rounded, Palette.Cream).Sized(110, 110).Holding(Icon(Icons.Worker, 84).With(new BindImageContent { reference = icon })),
                    Text(info, TextStyle.Body with { Size = 19 }).Tall(80),
                    button).Inset(16, 14))
                .Sized(250, 330);

        var common = Choice(Texts.CommonWorker, window.Ref(m => m.IconCommon), window.Ref(m => m.InfoCommon),
            assets.Ui.Button(Texts.TakeWorker, Tone.Green, Emits(window.Ref(m => m.SelectCommon))).Sized(200, 64));
        var rare = Choice(Texts.RareWorker, window.Ref(m => m.IconRare), window.Ref(m => m.InfoRare),
            assets.Ui.Button(Tone.Ad, Emits(window.Ref(m => m.SelectRare)), Icon(Icons.Film, 34), Text(Texts.Free, TextStyle.Bold.Snug))
                .Named("TakeRare").Sized(200, 64));
        return assets.Ui.WindowWithOverlay(Texts.ChooseWorker, Tone.Teal, window.Ref(m => m.Visible),
            assets.Ui.CloseButton(Emits(window.Ref(m => m.SelectCommon))), Area("Nothing"),
            Ui.Row(24, common, rare).Tall(340));
    }
}
