using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Circadian;
using Modules.Progression;
using static Shopfloor.Content.Make;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The day and night that every store shares, and the list of the night's tasks that it shows.</summary>
public sealed class DayNightAssets
{
    public DayNightAssets(Catalogue assets)
    {
        // Nothing raises the parent yet, so every store is in endless day.
        Nights = Node("daynight.nights");
        Service = new ServiceCircadianSystem
        {
            guid = "daynight",
            template = new("DayNight", () => Layout(_nightTask)),
            nodeUnlocked = new() { guid = "daynight.unlocked", Name = "daynight.unlocked", analyticsName = "daynight", parent = Nights },
            dayDuration = Remote(() => Modules.Plix.PLIX.DayDuration),
            dayCounter = Counter("daynight.days"),
            focusableTag = assets.Focus.DayClock,
        };
        Sweep = Task("sweep", Texts.SweepUp, Icons.Broom, NightModels.DustPile, Palette.Yellow);
        Tidy = Task("tidy", Texts.TidyUp, Icons.Boxes, NightModels.FallenBoxes, Palette.Orange);
        Mop = Task("mop", Texts.MopUp, Icons.Droplet, NightModels.Puddle, Palette.Blue);
        // A range leaves out its end: a night sweeps once or twice, tidies once or twice, and mops once at most.
        Service.nightRoutineSetup = [Group(Sweep, new(1, 3)), Group(Tidy, new(1, 3)), Group(Mop, new(0, 2))];
    }

    public NightTask Sweep { get; }

    public NightTask Tidy { get; }

    public NightTask Mop { get; }

    public IReadOnlyList<NightTask> Tasks => [Sweep, Tidy, Mop];

    private readonly Template<VMNightRoutineLayoutEntry> _nightTask = new("NightTask", Row);

    public ServiceCircadianSystem Service { get; }

    /// <summary>The node whose first level lets nights fall.</summary>
    public ProgressionNode Nights { get; }

    /// <summary>Starts the day in a level. Every store places one.</summary>
    public SceneObject Initializer() => World.Alone(new CircadianSystemInitializer { _service = Service }).SceneObject;

    private static NightTask Task(string name, LocalizedString title, Sprite icon, Mesh mess, Color color) =>
        new(new NightRoutineType { Name = $"daynight.{name}", icon = icon, title = title }, mess, color);

    private NightRoutineEntry Group(NightTask task, IntRange amount) =>
        new() { type = task.Type, amountRangeTable = new ProgressionTable<IntRange>(Nights, amount) };

    private static VMCircadianSystemLayout Layout(Template<VMNightRoutineLayoutEntry> row)
    {
        var rows = Column(8).Named("Rows");
        var list = new VMNightRoutineLayout { entryTemplate = row, layoutGroup = rows };
        var sheet = Sheet("NightTasks", SheetOrder.Hud,
            Panel(Shapes.Card, rows.Inset(16, 14)).Sized(300, 0).Pinned(Anchor.Left, 14, 40)
                .With(new StackLayout { Padding = new Vector2(16, 14), StretchesChildren = true, Fit = Fit.Height }))
            .With(new BindActiveScale { reference = list.Ref(m => m.Visible) });
        return World.Group("DayNight", sheet).With(list).Add(new VMCircadianSystemLayout { nightRoutineLayout = list });
    }

    private static VMNightRoutineLayoutEntry Row()
    {
        var entry = new VMNightRoutineLayoutEntry();
        Ui.Row(10,
            Picture(null).Sized(40, 40).With(new BindImageContent { reference = entry.Ref(m => m.Icon) }),
            Column(4,
                Text(entry.Ref(m => m.Title), TextStyle.Heading.Left with { Size = 22 }).Tall(26),
                ProgressBar(entry.Ref(m => m.Progress), Palette.Lilac)).Growing(56),
            Text(entry.Ref(m => m.Counter), TextStyle.Heading with { Size = 22 }).Sized(56, 40)).Tall(60).Add(entry);
        return entry;
    }
}

/// <summary>A kind of the night's tasks, and the mess on the floor that shows where one is to be done.</summary>
public sealed record NightTask(NightRoutineType Type, Mesh Mess, Color Color);
