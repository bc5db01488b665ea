/*
 * Defines the daily task set once per catalogue and builds the views that show it. The constructor
 * makes the unlock node, the task definitions and the card template, then gathers them into one
 * service, which also holds the template of the window. Each store calls InStore for a holder that
 * carries the service's initializer and a button model, and hands that same model to HudButton to
 * draw the button. Progress on the generic tasks comes in through Counts, which ties a command to
 * a definition; the gem and step tasks have definition types of their own. The view methods only
 * bind to their models, so state such as completion and payout stays in the models.
 */
using Core.Bindings.ObjectActive;
using Modules.DailyTasks;
using Modules.Progression;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The daily tasks: a set of six drawn from eight for a day, each paying gems, which every store shares, and a bonus for all six.
/// Each is counted by what a player does in any store: gems received, steps, sales at a till, pads bought, cards bought, rooms
/// tidied or mended, and mornings opened.
/// </summary>
public sealed class DailyTasksAssets
{
    /// <summary>
    /// The order matters: the service's initializer reads the task properties at once, so a task
    /// assigned after it would go into the list as null. The same goes for the two locals, which
    /// the local functions capture and which must be set before the first call.
    /// </summary>
    public DailyTasksAssets(Catalogue assets)
    {
        var (gems, always) = (assets.Player.Gems, assets.Settings.Always);
        // Hangs from the player's level at step 3, and is handed to the window's model as its
        // unlock node.
        Unlock = new ProgressionNode
        {
            guid = "dailyTasks.unlock",
            Name = "dailyTasks.unlock",
            analyticsName = "dailyTasks.unlock",
            parent = assets.Player.Level,
            parentStep = 3,
        };
        // One difficulty of a task: how much to do, then the gems it pays. Pays(10, 3) asks for 10
        // and pays 3. Each task lists its difficulties from the smallest target up, with the pay
        // rising too, though more slowly than the work: 300 steps pay 2, while 1200 pay 5.
        DailyRoutineDifficulty Pays(int target, int reward) => new() { rewardCurrency = gems, requirementAmount = target, rewardAmount = reward };
        // Hands its argument back unchanged; the constraint makes the compiler reject anything
        // that is not a routine definition.
        T Task<T>(T task) where T : ADailyRoutineDefinition => task;
        // Gems are both what this task counts and what it pays.
        CollectGems = Task(new DailyRoutineDefinitionGetLootable
        {
            guid = "dailyTasks.gems",
            Name = "dailyTasks.gems",
            nodeUnlocked = always,
            title = Texts.TaskGems,
            definition = gems,
            difficulties = [Pays(10, 3), Pays(20, 5)],
        });
        Walk = Task(new DailyRoutineDefinitionPlayerStep
        {
            guid = "dailyTasks.steps",
            Name = "dailyTasks.steps",
            nodeUnlocked = always,
            title = Texts.TaskSteps,
            difficulties = [Pays(300, 2), Pays(600, 3), Pays(1200, 5)],
        });
        Serve = Generic("serve", Texts.TaskServe, Pays(20, 2), Pays(50, 4));
        BuyPads = Generic("pads", Texts.TaskPads, Pays(3, 2), Pays(6, 4));
        BuyCards = Generic("cards", Texts.TaskCards, Pays(2, 2), Pays(4, 3));
        Tidy = Generic("tidy", Texts.TaskTidy, Pays(5, 2), Pays(10, 4));
        Mend = Generic("mend", Texts.TaskMend, Pays(1, 2), Pays(3, 4));
        Mornings = Generic("mornings", Texts.TaskMornings, Pays(1, 2), Pays(2, 3));
        Card = Make.Template("DailyTaskCard", () => new VMDailyRoutineCard(), card => CardView(assets, card));
        // The timeout is one second short of 24 hours (86400 - 1). The window's group starts as
        // null because the column it refers to exists only once Window builds the view, which
        // fills it in.
        Service = new ServiceDailyRoutine
        {
            guid = "dailyTasks",
            routineVariants = [CollectGems, Walk, Serve, BuyPads, BuyCards, Tidy, Mend, Mornings],
            timeoutSeconds = 86399,
            rewardCurrency = gems,
            rewardAmount = 10,
            resetNowPlacementId = "DailyTasks_Reset",
            template = Make.Template("DailyTasks",
                () => new VMDailyRoutineWindow { unlockNode = Unlock, cardTemplate = Card, group = null! }, window => Window(assets, window)),
        };

        // The short name ends both the guid and the name, so "serve" gives "dailyTasks.serve"; two
        // tasks given the same one would share a guid.
        DailyRoutineDefinitionGeneric Generic(string name, LocalizedString title, params DailyRoutineDifficulty[] difficulties) => new()
        {
            guid = $"dailyTasks.{name}",
            Name = $"dailyTasks.{name}",
            nodeUnlocked = always,
            title = title,
            difficulties = difficulties,
        };
    }

    public ProgressionNode Unlock { get; }

    public ServiceDailyRoutine Service { get; }

    public DailyRoutineDefinitionGetLootable CollectGems { get; }

    public DailyRoutineDefinitionPlayerStep Walk { get; }

    /// <summary>A sale that the player makes at a till.</summary>
    public DailyRoutineDefinitionGeneric Serve { get; }

    public DailyRoutineDefinitionGeneric BuyPads { get; }

    /// <summary>An upgrade bought on a card of the upgrades window.</summary>
    public DailyRoutineDefinitionGeneric BuyCards { get; }

    /// <summary>A fitting room or shower cleaned of its garbage.</summary>
    public DailyRoutineDefinitionGeneric Tidy { get; }

    /// <summary>A broken fitting room or shower mended.</summary>
    public DailyRoutineDefinitionGeneric Mend { get; }

    /// <summary>A morning's pay taken as it is.</summary>
    public DailyRoutineDefinitionGeneric Mornings { get; }

    private Template<VMDailyRoutineCard> Card { get; }

    /// <summary>Counts one for a generic task each time the command fires.</summary>
    public static Component Counts(ObservableCommandReference command, DailyRoutineDefinitionGeneric task) =>
        new BindCommandBusEvent { reference = command, definition = task };

    /// <summary>What every store holds: the maker of the window, which outlives the level, and the button's model.</summary>
    public (SceneObject Holder, VMDailyRoutineButton Button) InStore()
    {
        // Each call makes a new button model, but all of them point to the one shared service, so
        // stores show the same tasks.
        var button = new VMDailyRoutineButton { service = Service };
        return (World.Group("Daily tasks").With(new DailyRoutineInitializer { _service = Service }, button), button);
    }

    public SceneObject HudButton(Catalogue assets, VMDailyRoutineButton button) =>
        assets.Ui.HudButton(Texts.DailyTasks, Icons.Done, Tone.Teal, Emits(button.Ref(m => m.Open)))
            .Holding(HudPieces.Badge(button.Ref(m => m.NotificationAmount)))
            .With(new BindActive { reference = button.Ref(m => m.ButtonVisible) });

    private static SceneObject Window(Catalogue assets, VMDailyRoutineWindow window)
    {
        var ui = assets.Ui;
        var cards = Column(8).Named("Tasks");
        // The column is left empty here and given to the model along with the card template. Cards
        // are 96 tall with gaps of 8, so the 270 of the scrolling list holds two whole ones (200)
        // and part of a third.
        window.group = cards;
        var bonus = ui.Button(Tone.Green, Emits(window.Ref(m => m.CmdClaimReward)), Text(Texts.TakeBonus, TextStyle.Bold.Snug),
                Text(window.Ref(m => m.LabelReward), TextStyle.Bold.Snug))
            .Named(Texts.TakeBonus.Key).Sized(240, 70).With(new BindActive { reference = window.Ref(m => m.CanClaimReward) });
        // Shown exactly when the bonus button is not, as both follow CanClaimReward and this one
        // inverts it. The amount is therefore written on both.
        var progress = Column(4,
                Row(8, Text(Texts.AllDone, TextStyle.Body.Snug), Text(window.Ref(m => m.LabelCounter), TextStyle.Bold.Snug),
                    Text(window.Ref(m => m.LabelReward), TextStyle.Bold.Snug)).Tall(30),
                ProgressBar(window.Ref(m => m.CompletePercent), Palette.Mint))
            .Growing(0).With(new BindActive { reference = window.Ref(m => m.CanClaimReward), invert = true });
        var time = Row(6, Icon(Icons.Clock, 28), Text(window.Ref(m => m.LabelTimeout), TextStyle.Bold.Snug)).Sized(150, 40);
        var reset = ui.Button(Tone.Ad, Emits(window.Ref(m => m.CmdResetNow)), Icon(Icons.Film, 30), Text(Texts.NewTasks, TextStyle.Bold.Snug))
            .Named(Texts.NewTasks.Key).Sized(200, 64);
        return ui.Window(Texts.DailyTasks, Tone.Teal, window.Ref(m => m.Visible),
                Card(80, progress, bonus),
                Scrolling(270, cards),
                Row(24, time, reset).Tall(64));
    }

    private static SceneObject CardView(Catalogue assets, VMDailyRoutineCard card)
    {
        var ui = assets.Ui;
        var about = Column(4,
                Text(card.Ref(m => m.Title), TextStyle.Heading.Left with { Size = 21 }).Tall(28),
                ProgressBar(card.Ref(m => m.CounterProgress), Palette.Yellow),
                Text(card.Ref(m => m.CounterLabel), TextStyle.Body.Left with { Size = 19 }).Tall(22))
            .Growing(0);
        var claim = ui.Button(Tone.Green, Emits(card.Ref(m => m.CmdClaim)), Text(card.Ref(m => m.RewardLabel), TextStyle.Bold.Snug))
            .Named("ClaimTask").Sized(120, 64).With(new BindActive { reference = card.Ref(m => m.IsCompleted) });
        // Claim button, reward pill and tick share one area, each under its own flag. The pill
        // follows CanAbort, as the swap button does, so the two come and go together.
        var reward = Panel(Shapes.Pill, Text(card.Ref(m => m.RewardLabel), TextStyle.Bold.Snug).Inset(10, 2, 10, 6)).Sized(100, 44)
            .With(new BindActive { reference = card.Ref(m => m.CanAbort) });
        var done = Icon(Icons.Done, 48).With(new BindActive { reference = card.Ref(m => m.IsClaimed) });
        var swap = ui.Button(Tone.Orange, Emits(card.Ref(m => m.CmdAbort)), Icon(Icons.Refill, 30)).Named("SwapTask").Sized(64, 64)
            .With(new BindActive { reference = card.Ref(m => m.CanAbort) });
        return UiKit.Card(96, about, Area("Reward", claim, reward, done).Sized(120, 64), swap);
    }
}
