using System.CommandLine;
using System.Text.Json.Nodes;
using Modules.LevelsMap;
using Modules.Loot;
using Modules.Progression;
using Modules.Quests;
using Modules.SceneManagement.SceneManager;
using Shopfloor.Content;

namespace Shopfloor.Playtest;

/// <summary>
/// Does things at random, as a restless player would, and watches that no error is logged, no balance goes below zero, no level of
/// a node goes down and the player stays on the floor; now and then it checks that the player can still close what is open and walk.
/// The same seed and save do the same things.
/// </summary>
internal sealed class Monkey(Session session, Random random)
{
    private const double SecondsBetweenChecks = 60;

    /// <summary>Longer than the longest that a window keeps its close button hidden, as the level-up's does while it plays.</summary>
    private const double CloseButtonSeconds = 15;

    /// <summary>Longer than a new store's reveal on the map or a prestige step there.</summary>
    private const double MapSequenceSeconds = 30;

    /// <summary>Below this the player has fallen through the floor.</summary>
    private const float LowestPlayerHeight = -1;

    private readonly Hands _hands = new(session);
    private readonly Dictionary<string, int> _done = [];

    /// <summary>The highest level seen of each node, by its key in the save, which outlives a restart.</summary>
    private readonly Dictionary<string, int> _levels = [];

    private Errands? _errands;

    /// <summary>Game seconds played before the latest restart, whose clock starts again at 0.</summary>
    private double _earlier;

    /// <summary>Pads bought before the latest restart.</summary>
    private int _padsBefore;

    private Errands Errands => _errands ??= new Errands(session, _hands) { MovesOn = true };

    private double Played => _earlier + Time.Real;

    public static Command Command()
    {
        var (seed, profile) = (Options.Seed(), Options.Profile());
        var minutes = new Option<double>("--minutes") { Description = "How long to play", HelpName = "M", Required = true };
        var save = new Option<string>("--save")
        {
            Description = "Starts from a copy of this save, in a profile of its own that is removed at the end",
            HelpName = "FILE",
        };
        var command = new Command("monkey", "Walks, clicks, buys, travels and restarts at random.") { seed, minutes, profile, save };
        command.SetAction(given =>
        {
            using var copy = given.GetValue(save) is { } file ? SaveCopy.Of(file) : null;
            using var session = new Session(given.GetValue(seed), copy?.Folder ?? given.GetValue(profile));
            var monkey = new Monkey(session, new Random(given.GetValue(seed)));
            monkey.Play(given.GetValue(minutes) * 60);
            return session.Finish(monkey.Figures());
        });
        return command;
    }

    private void Play(double seconds)
    {
        session.WaitUntilReady();
        Watch();
        while (Played < seconds)
        {
            for (var until = Math.Min(Played + SecondsBetweenChecks, seconds); Played < until;)
            {
                DoSomething();
                session.Wait(random.NextDouble() * random.NextDouble());
                Watch();
            }

            CheckThatThePlayerCanWalk();
        }
    }

    private void DoSomething()
    {
        switch (random.Next(1000))
        {
            case < 240: Note("clicks", ClickAControl()); break;
            case < 280: Note("doubleClicks", DoubleClick(AnyPoint())); break;
            case < 350: _hands.Click(AnyPoint()); break;
            case < 420: Input.PostPointerDown(AnyPoint()); break;
            case < 550: Input.PostPointerMove(AnyPoint() * 1.4f - Screen.Size * 0.2f); break;
            case < 590: Input.PostPointerUp(AnyPoint()); break;
            case < 690: Input.PostKey(random.GetItems(Enum.GetValues<Key>(), 1)[0], isDown: random.Next(2) == 0); break;
            case < 710: Input.PostWheel(AnyPoint(), random.Next(-3, 4)); break;
            case < 790: Note("errands", Hands.CanWalk && !session.Run.IsHalted && Errands.DoOne()); break;
            case < 810: Note("walks", WalkSomewhere()); break;
            case < 850: Note("shopVisits", VisitTheShop()); break;
            case < 880: AnswerWhatHalts(); break;
            case < 900: Note("travels", Travel()); break;
            case < 920: session.Run.Resize(random.Next(540, 2561), random.Next(540, 1441)); break;
            case < 940: session.Run.IsFocused = !session.Run.IsFocused; break;
            case < 955: Minimise(); break;
            case < 995: MoveTheClock(); break;
            default: Restart(); break;
        }
    }

    private bool ClickAControl()
    {
        if (_hands.Controls() is not { Count: > 0 } controls)
        {
            return false;
        }

        var control = controls[random.Next(controls.Count)];
        if (random.Next(4) == 0)
        {
            return DoubleClick(control.Rect.ScreenRect().Center);
        }

        _hands.Click(control);
        return true;
    }

    /// <summary>Two clicks on one spot, the second in the frame after the first.</summary>
    private bool DoubleClick(Vector2 point)
    {
        _hands.Click(point);
        _hands.Click(point);
        return true;
    }

    private bool WalkSomewhere()
    {
        if (!Hands.CanWalk || session.Run.IsHalted)
        {
            return false;
        }

        var offset = new Vector3(random.NextSingle() * 16 - 8, 0, random.NextSingle() * 16 - 8);
        return _hands.WalkTo(Navigation.NearestWalkable(Hands.PlayerPosition + offset), maxSeconds: 8);
    }

    /// <summary>Opens the shop and presses what it offers: real money brings up the store's sheet, a free reward an ad.</summary>
    private bool VisitTheShop()
    {
        if (!_hands.Press(Texts.Shop.Key))
        {
            return false;
        }

        for (var presses = random.Next(1, 4); presses > 0 && !session.Run.IsHalted; presses--)
        {
            var offers = _hands.Controls().Where(control => control.Name is "BuyProduct" or "ClaimFree" or "Trade" || control.Name.StartsWith("ShopProduct", StringComparison.Ordinal)).ToList();
            if (offers.Count == 0)
            {
                break;
            }

            _hands.Click(offers[random.Next(offers.Count)]);
            session.Wait(0.3);
        }

        AnswerWhatHalts();
        return true;
    }

    /// <summary>Mostly cancels the store's sheet and closes an ad early; otherwise confirms, or sits the ad out.</summary>
    private void AnswerWhatHalts()
    {
        if (session.Platform.Store.Sheet is not null)
        {
            var cancels = random.Next(4) > 0;
            if (_hands.Press(cancels ? Texts.CancelPurchase.Key : Texts.ConfirmPurchase.Key))
            {
                Note(cancels ? "purchasesCancelled" : "purchasesConfirmed", true);
            }
        }
        else if (session.Platform.Ads.Current is not null)
        {
            if (random.Next(3) > 0)
            {
                session.Wait(random.NextDouble() * 2);
                Note("adsClosed", _hands.Press("CloseAd"));
            }
            else
            {
                session.WaitUntil(() => session.Platform.Ads.Current is null);
                Note("adsWatched", true);
            }
        }
    }

    /// <summary>Opens the map, picks a store on it and travels there, if it is one that is owned and not the one played.</summary>
    private bool Travel()
    {
        if (!Hands.CanWalk || !_hands.Press(Texts.Map.Key))
        {
            return false;
        }

        session.Wait(1.5);
        var labels = UiShowCafeData.Container.Resolve(ignoreEmpty: true)?.Labels ?? [];
        if (labels.Count == 0)
        {
            return false;
        }

        var label = labels[random.Next(labels.Count)].SceneObject;
        _hands.Click(label.Find("Unlocked") ?? label.Find("Selected") ?? label);
        session.Wait(0.8);
        var from = ServiceSceneManager.Container.Resolve().Current.Value;
        if (!_hands.Press("Travel"))
        {
            return false;
        }

        session.WaitUntil(() => ServiceSceneManager.Container.Resolve().Ready.Value);
        return ServiceSceneManager.Container.Resolve().Current.Value != from;
    }

    private void Minimise()
    {
        session.Run.IsMinimised = true;
        session.Wait(random.Next(1, 4));
        session.Run.IsMinimised = false;
    }

    /// <summary>Sets the wall clock forward or back, by minutes or by days.</summary>
    private void MoveTheClock()
    {
        double[] steps = [-3 * 86_400, -86_400, -3_600, -600, 600, 3_600, 40_000, 86_400, 8 * 86_400];
        session.Clock.Advance(steps[random.Next(steps.Length)]);
        Note("clockMoves", true);
    }

    /// <summary>Quits and starts again on the same profile, as a player who comes back.</summary>
    private void Restart()
    {
        _earlier += Time.Real;
        session.Restart();
        _padsBefore += _errands?.PadsBought ?? 0;
        _errands = null;
        session.WaitUntilReady();
        Note("restarts", true);
    }

    /// <summary>What must hold after anything at all. Each fault is logged as an error.</summary>
    public void Watch()
    {
        if (ServiceInventory.Container.Resolve(ignoreEmpty: true) is { } wallet)
        {
            foreach (var (currency, balance) in wallet.Account.Cache)
            {
                if (balance.Value < 0)
                {
                    Log.Error($"The balance of {currency.Name} is {balance.Value} after {Played:0} s.");
                }
            }
        }

        foreach (var node in Assets.All.OfType<ProgressionNode>())
        {
            var (key, level) = (node.guid, node.Progress.Value);
            if (!_levels.TryGetValue(key, out var highest) || level > highest)
            {
                _levels[key] = level;
            }
            else if (level < highest)
            {
                Log.Error($"The node {key} fell from {highest} to {level} after {Played:0} s.");
                _levels[key] = level;
            }
        }

        if (Hands.CanWalk && Hands.PlayerPosition.Y < LowestPlayerHeight)
        {
            Log.Error($"The player fell through the floor to {Hands.PlayerPosition} after {Played:0} s.");
        }
    }

    public void CheckThatThePlayerCanWalk()
    {
        // Losing the focus lets go of every key and of the pointer.
        session.Run.IsFocused = true;
        session.Run.IsFocused = false;
        session.Run.IsFocused = true;
        session.WaitUntilReady();

        WaitOutTheMap();
        _hands.ClearTheScreen();
        _hands.WaitForCloseButtons(CloseButtonSeconds);
        _hands.ClearTheScreen();
        WaitOutTheMap();
        var goal = Navigation.NearestWalkable(Hands.PlayerPosition.Z > 0 ? new Vector3(0, 0, -6) : new Vector3(0, 0, 6));
        // A window that comes up on the way, as nightfall's may, is closed once its close button shows.
        if (!_hands.WalkTo(goal) && !session.Run.IsHalted && !AfterClosing(() => _hands.WalkTo(goal))
            && !AfterFollowingTheQuest(() => _hands.WalkTo(goal)))
        {
            var map = LevelsMapModel.Container.Resolve(ignoreEmpty: true);
            Log.Error($"The player is stuck at {Hands.PlayerPosition} on the way to {goal} after {Played:0} s, in store "
                + $"{ServiceSceneManager.Container.Resolve().Current.Value + 1}, with the map {(map is { Visible.Value: true } ? "up" : "down")} "
                + $"(shown: {map?.CompletelyVisible.Value}, its close button: {map?.CloseButtonActive.Value}), these windows up: [{Hands.OpenWindows}] "
                + $"and these controls free: [{string.Join(", ", _hands.Controls().Select(control => control.Name))}].");
        }

        Note("checks", true);
    }

    /// <summary>
    /// A lesson may hold the walk until the player presses what its hands point at, as the critic's does until a critic is called:
    /// a newcomer follows the hands, and so does this.
    /// </summary>
    private bool AfterFollowingTheQuest(Func<bool> action)
    {
        if (QuestFollower.Current is not QuestCritic { InputLocked.Value: true })
        {
            return false;
        }

        new QuestFollower(session, _hands, _ => false).DoOne();
        _hands.WaitForCloseButtons(CloseButtonSeconds);
        _hands.ClearTheScreen();
        return action();
    }

    private bool AfterClosing(Func<bool> action)
    {
        _hands.WaitForCloseButtons(CloseButtonSeconds);
        _hands.ClearTheScreen();
        WaitOutTheMap();
        return action();
    }

    /// <summary>
    /// A store just bought is revealed on the map and then loads, and a prestige step plays there, as closing the critic's verdict
    /// on a visit that met its mark starts one: each closes the map itself, the prestige step once its window is closed.
    /// </summary>
    private void WaitOutTheMap()
    {
        for (var deadline = Time.Real + MapSequenceSeconds; Time.Real < deadline
            && LevelsMapModel.Container.Resolve(ignoreEmpty: true) is { Visible.Value: true, CloseButtonActive.Value: false };)
        {
            _hands.ClearTheScreen();
            session.Wait(0.5);
        }

        session.WaitUntilReady();
    }

    private void Note(string what, bool happened)
    {
        if (happened)
        {
            _done[what] = _done.GetValueOrDefault(what) + 1;
        }
    }

    private JsonObject Figures()
    {
        var figures = new JsonObject
        {
            ["gameMinutes"] = Math.Round(Played / 60, 2),
            ["store"] = ServiceSceneManager.Container.Resolve().Current.Value + 1,
            ["padsBought"] = _padsBefore + (_errands?.PadsBought ?? 0),
            ["nodeLevels"] = _levels.Values.Where(level => level > 0).Sum(),
        };
        foreach (var (what, count) in _done.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            figures[what] = count;
        }

        return figures;
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
