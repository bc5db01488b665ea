using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Circadian;
using Modules.Loot;
using Modules.Onboarding;
using Modules.Progression;
using static Shopfloor.Content.Make;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>
/// The day and night that every store shares: the kinds of the night's tasks and how many of each a night asks for, the morning's
/// reward in each store's money, and the popups and list that the cycle shows.
/// </summary>
public sealed class DayNightAssets
{
    /// <summary>The morning's reward in each store, by its number from 1 at index 0.</summary>
    private static readonly int[] Rewards = [100, 300, 800];

    private readonly Catalogue _assets;
    private readonly Template<VMNightRoutineLayoutEntry> _nightTask = new("NightTask", Row);

    public DayNightAssets(Catalogue assets)
    {
        _assets = assets;
        Nights = Node("daynight.unlocked", analyticsName: "daynight");
        FirstSale = Node("daynight.firstSale");
        Service = new ServiceCircadianSystem
        {
            guid = "daynight",
            template = new("DayNight", Layout),
            nodeUnlocked = Nights,
            dayDuration = Remote(() => Modules.Plix.PLIX.DayDuration),
            dayCounter = Counter("daynight.days"),
            focusableTag = assets.Focus.DayClock,
            firstDayStartsWith = FirstSale,
        };
        Sweep = Task("sweep", Texts.SweepUp, Icons.Broom, NightModels.DustPile, Palette.Yellow);
        Tidy = Task("tidy", Texts.TidyUp, Icons.Boxes, NightModels.FallenBoxes, Palette.Orange);
        Mop = Task("mop", Texts.MopUp, Icons.Droplet, NightModels.Puddle, Palette.Blue);
        // A range leaves out its end: a night sweeps once or twice, tidies once or twice, and mops once at most.
        Service.nightRoutineSetup = [Group(Sweep, new(1, 3)), Group(Tidy, new(1, 3)), Group(Mop, new(0, 2))];
        Hint = new ServiceOneTimePopup { guid = "daynight.hint", template = Make.Template("NightHint", () => new VMOneTimePopup(), HintWindow) };
        Pointer = FirstNight.Pointer();
    }

    public ServiceCircadianSystem Service { get; }

    /// <summary>Its first level lets nights fall. A root, so a fresh game has nights from its first day.</summary>
    public ProgressionNode Nights { get; }

    /// <summary>Raised by a player's first sale, in any store: until then the first day stands at its morning.</summary>
    public ProgressionNode FirstSale { get; }

    /// <summary>Its level is the number of the store whose money the morning pays, less one; each store raises it to its own.</summary>
    public ProgressionNode RewardStore { get; } = Node("daynight.rewardStore");

    /// <summary>Once, after the first night's popup is closed: how a night is played.</summary>
    public ServiceOneTimePopup Hint { get; }

    /// <summary>The arrow that leads the player to the first night's current task.</summary>
    public Modules.Pointers.PointerDefinition Pointer { get; }

    public NightTask Sweep { get; }

    public NightTask Tidy { get; }

    public NightTask Mop { get; }

    public IReadOnlyList<NightTask> Tasks => [Sweep, Tidy, Mop];

    /// <summary>Starts the day in a level. Every store places one, which points the morning's reward at the store's money.</summary>
    public SceneObject Initializer(StoreAssets? store = null) => World.Group("DayNight")
        .With(new CircadianSystemInitializer { _service = Service }, new FirstSaleMark(FirstSale))
        .With(store is null ? [] : [new BindSetNodeLevelInt
        {
            reference = store.MoneyEarned.Ref(m => m.Progress),
            conditionLevel = 0,
            targetNode = RewardStore,
            targetLevel = store.Number - 1,
        }]);

    /// <summary>Called once the stores' money exists.</summary>
    internal void PayIn(IReadOnlyList<StoreAssets> stores) => Service.tableCompletionReward =
        new ProgressionTable<LootEntry>(RewardStore, [.. stores.Select(store => new LootEntry(store.Money, Rewards[store.Number - 1]))]);

    private static NightTask Task(string name, LocalizedString title, Sprite icon, Mesh mess, Color color) =>
        new(new NightRoutineType { Name = $"daynight.{name}", icon = icon, title = title }, mess, color);

    private NightRoutineEntry Group(NightTask task, IntRange amount) =>
        new() { type = task.Type, amountRangeTable = new ProgressionTable<IntRange>(Nights, amount) };

    private VMCircadianSystemLayout Layout()
    {
        var rows = Column(8).Named("Rows");
        var list = new VMNightRoutineLayout { entryTemplate = _nightTask, layoutGroup = rows };
        var layout = new VMCircadianSystemLayout { nightRoutineLayout = list, popupCircadianHint = Hint };
        var sheet = Sheet("NightTasks", SheetOrder.Hud, TaskList(rows, Texts.TonightsTasks).With(new BindActiveScale { reference = list.Ref(m => m.Visible) }));
        World.Group("DayNight", sheet, DayNightPopups.Morning(_assets, layout), DayNightPopups.Nightfall(_assets, layout))
            .With(list).Add(layout);
        return layout;
    }

    /// <summary>
    /// The card of the night's tasks, low on the left where no other card goes: above the quest panel, and on a wide screen clear of
    /// the buttons down the left edge.
    /// </summary>
    internal static SceneObject TaskList(SceneObject rows, LocalizedString title) => Panel(Shapes.Card,
            Ui.Row(8, Icon(Icons.Moon, 34), Text(title, TextStyle.Heading.Left with { Size = 22 }).Growing(40)).Tall(36),
            rows)
        .Sized(300, 0).Pinned(wide: (Anchor.BottomLeft, 124, BannerHeight + 88), narrow: (Anchor.BottomLeft, 14, BannerHeight + 128))
        .With(new StackLayout { Padding = new Vector2(16, 12), Spacing = 6, StretchesChildren = true, Fit = Fit.Height });

    /// <summary>A row of the list: the task's icon and name, how many are done, and a bar.</summary>
    internal static SceneObject TaskRow(ObservableDataReference<Sprite?>? icon, Sprite? fixedIcon, ObservableDataReference<LocalizedString?>? title,
        LocalizedString? fixedTitle, ObservableDataReference<string?> counter, ObservableDataReference<float> progress)
    {
        var picture = Picture(fixedIcon).Sized(40, 40);
        if (icon is not null)
        {
            picture.With(new BindImageContent { reference = icon });
        }

        var style = TextStyle.Heading.Left with { Size = 22 };
        return Ui.Row(10,
            picture,
            Column(4, (title is not null ? Text(title, style) : Text(fixedTitle!, style)).Tall(26), ProgressBar(progress, Palette.Lilac)).Growing(56),
            Text(counter, TextStyle.Heading with { Size = 22 }).Sized(56, 40)).Tall(56);
    }

    private static VMNightRoutineLayoutEntry Row()
    {
        var entry = new VMNightRoutineLayoutEntry();
        TaskRow(entry.Ref(m => m.Icon), null, entry.Ref(m => m.Title), null, entry.Ref(m => m.Counter), entry.Ref(m => m.Progress)).Add(entry);
        return entry;
    }

    private SceneObject HintWindow(VMOneTimePopup popup) => _assets.Ui.LowPopup(Texts.NightHintTitle, Tone.Plain, popup.Ref(m => m.Visible),
        popup.Ref(m => m.BtnDismiss),
        Text(Texts.NightHint, TextStyle.Body.Paragraph),
        Ui.Row(0, _assets.Ui.Button(Texts.GotIt, Tone.Green, UiKit.Emits(popup.Ref(m => m.BtnDismiss))).Sized(240, 70)).Tall(70));
}

/// <summary>A kind of the night's tasks, and the mess on the floor that shows where one is to be done.</summary>
public sealed record NightTask(NightRoutineType Type, Mesh Mess, Color Color);
