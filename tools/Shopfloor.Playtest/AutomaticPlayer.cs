using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Modules.Analytics;
using Modules.Couriers;
using Modules.LevelsMap;
using Modules.SceneManagement.SceneManager;
using Tessarine.Runtime;

namespace Shopfloor.Playtest;

/// <summary>Plays by stick and clicks alone, towards a goal, and reports how long the way was.</summary>
internal static class AutomaticPlayer
{
    /// <summary>Game seconds for buying every pad of a store.</summary>
    private const double PadsSeconds = 120 * 60;

    /// <summary>Game seconds between two looks at the sales rush.</summary>
    private const double RushEverySeconds = 180;

    /// <summary>How long the soak plays on in a store once every pad is bought.</summary>
    private const double SoakSeconds = 60 * 60;

    /// <summary>How long it plays after the warm-up of a restart: longer than a unit may stand before it counts as stuck.</summary>
    private const double AfterWarmUpSeconds = 6 * 60;

    public static Command Command()
    {
        var (seed, profile, store) = (Options.Seed(), Options.Profile(), Options.Store());
        var until = new Option<string>("--until")
        {
            Description = "The goal: a first sale, every pad of the store played in, every pad of store 1, arriving in store 2 or 3 "
                + "by buying each store before it, the end of the game by following every quest, or every pad and then an hour's play "
                + "and a restart",
            Required = true,
        }.AcceptOnlyFromAmong("first-sale", "pads", "store1", "store2", "store3", "end", "soak");
        var ads = new Option<string>("--ads") { Description = "Whether to take rewarded ads", DefaultValueFactory = _ => "never" }
            .AcceptOnlyFromAmong("watch", "never");
        var window = new Option<bool>("--window") { Description = "Shows the play, instead of running as fast as possible" };
        var shots = new Option<string>("--shots") { Description = "A folder for pictures along the way", HelpName = "DIR" };
        var command = new Command("play", "Plays by stick and clicks towards a goal.") { seed, until, ads, profile, store, window, shots };
        command.SetAction(given =>
        {
            using var session = new Session(
                given.GetValue(seed), given.GetValue(profile), isWatched: given.GetValue(window), store: given.GetValue(store));
            return Play(session, given.GetRequiredValue(until), given.GetValue(ads) == "watch", given.GetValue(shots));
        });
        return command;
    }

    private static int Play(Session session, string goal, bool watchesAds, string? shotsFolder)
    {
        var (hands, wallClock) = (new Hands(session), Stopwatch.StartNew());
        var (errands, watch) = (new Errands(session, hands) { MovesOn = goal is "store2" or "store3" or "end", WatchesAds = watchesAds }, new CustomerWatch());
        using var sales = new Sales();
        var (warmUps, longestWait, shots, earlier) = (new JsonArray(), 0.0, 0, 0.0);
        var present = new List<(JsonObject Figures, HashSet<ModelBehaviour> Units)>();

        // Game seconds by store and by what they went on: each errand, the night, saving up with nothing else to do, and moving on.
        var spent = new Dictionary<int, Dictionary<string, double>>();
        void Spend(string on, double seconds)
        {
            var store = spent.TryGetValue(StoreNumber, out var known) ? known : spent[StoreNumber] = [];
            store[on] = store.GetValueOrDefault(on) + seconds;
        }

        double? firstSale = null, padsDone = null;
        var start = WarmUp();
        double Played() => earlier + Time.Total - start;

        // When the player arrived in each store, in the order they came.
        var arrivals = new List<(int Store, double At)> { (StoreNumber, 0) };

        // Plays until the condition holds, or until so many game seconds of the whole run have passed.
        void PlayUntil(Func<bool> isDone, double limit)
        {
            for (var (idleSince, nextRush) = (Time.Total, 0.0); Played() < limit && !isDone();)
            {
                // A store just bought is revealed on the map, and then loads, and a new level is celebrated: there is nothing to do
                // but to answer its card.
                var began = Time.Total;
                if (IsMovingOn() || Hands.IsCelebrating)
                {
                    hands.ClearTheScreen();
                    session.Wait(0.5);
                    Spend("moving", Time.Total - began);
                    idleSince = Time.Total;
                    continue;
                }

                if (watchesAds)
                {
                    hands.TakeOffers();
                }

                // A player who has the rush starts one now and then, when it is ready.
                if (Time.Total >= nextRush && hands.StartARush())
                {
                    nextRush = Time.Total + RushEverySeconds;
                }

                hands.ClearTheScreen();
                watch.Look();

                var (isNight, isSaving) = (!session.Catalogue.DayNight.Service.IsDay.Value, errands.IsSaving);
                var did = errands.DoOne();
                Spend(isNight ? "night" : did ? errands.Last : isSaving ? "saving" : "idle", Time.Total - began);
                if (did)
                {
                    longestWait = Math.Max(longestWait, Time.Total - idleSince);
                    idleSince = Time.Total;
                    if (shotsFolder is not null)
                    {
                        session.Screenshot(Path.Combine(shotsFolder, $"errand-{++shots}-{errands.Last}.png"));
                    }
                }
                else
                {
                    session.Wait(0.5);
                }

                firstSale ??= sales.FirstSeconds - start;
                if (StoreNumber != arrivals[^1].Store && !IsMovingOn())
                {
                    arrivals.Add((StoreNumber, Played()));
                }
            }
        }

        // Waits out a warm-up and notes who is in the store straight after it, and the errors logged while it loaded.
        double WarmUp()
        {
            var errors = session.Errors;
            session.WaitUntilReady();
            hands.ClearTheScreen();
            var units = CustomerWatch.Present();
            watch.Look();
            var figures = new JsonObject
            {
                ["afterMinutes"] = Math.Round(earlier / 60, 2),
                ["customers"] = units.Count(unit => unit is not ModelCourier),
                ["couriers"] = units.Count(unit => unit is ModelCourier),
                ["errors"] = session.Errors - errors,
            };
            warmUps.Add(figures);
            present.Add((figures, units));
            return Time.Total;
        }

        var reached = "start";
        if (goal == "soak")
        {
            PlayUntil(() => HasReached("pads", errands, firstSale), PadsSeconds);
            if (HasReached("pads", errands, firstSale))
            {
                padsDone = Played();
                PlayUntil(() => false, padsDone.Value + SoakSeconds);

                // A player who comes back later finds the store warmed up with everything bought.
                earlier = Played();
                session.Restart();
                sales.Listen();
                errands.Visitors.Listen();
                start = WarmUp();
                PlayUntil(() => false, earlier + AfterWarmUpSeconds);
                reached = goal;
            }
        }
        else
        {
            PlayUntil(() => HasReached(goal, errands, firstSale), GoalSeconds(goal));
            reached = HasReached(goal, errands, firstSale) ? goal : "start";
        }

        // Those who were there when a warm-up ended and then stood stuck.
        foreach (var (figures, units) in present)
        {
            figures["stuck"] = watch.StuckUnits.Count(units.Contains);
        }

        var stores = new JsonObject();
        foreach (var (arrival, index) in arrivals.Select((arrival, index) => (arrival, index)))
        {
            var left = index + 1 < arrivals.Count ? arrivals[index + 1].At : Played();
            stores[$"store{arrival.Store}"] = Math.Round((left - arrival.At) / 60, 2);
        }

        // A whole game meets every visitor and wins against each at least once.
        var visitors = new JsonObject();
        foreach (var (name, (met, won)) in new[] { ("critic", errands.Visitors.Critics), ("vip", errands.Visitors.Vips), ("robber", errands.Robbers), ("rush", errands.Visitors.Rushes) })
        {
            visitors[name] = new JsonObject { ["met"] = met, ["won"] = won };
        }

        var unwon = goal == "end" ? visitors.Where(visitor => (int)visitor.Value!["won"]! == 0).Select(visitor => visitor.Key).ToList() : [];
        if (unwon.Count > 0)
        {
            Console.Error.WriteLine($"Never won: {string.Join(", ", unwon)}.");
        }

        return session.Finish(succeeded: reached == goal && watch.Stuck == 0 && unwon.Count == 0, figures: new()
        {
            ["reached"] = reached,
            ["store"] = StoreNumber,
            ["gameMinutes"] = Math.Round(Played() / 60, 2),
            ["storeMinutes"] = stores,
            ["storeErrandMinutes"] = new JsonObject([.. spent.Select(store => KeyValuePair.Create($"store{store.Key}", (JsonNode?)new JsonObject(
                [.. store.Value.OrderByDescending(on => on.Value).Select(on => KeyValuePair.Create(on.Key, (JsonNode?)Math.Round(on.Value / 60, 1)))])))]),
            ["padsMinutes"] = padsDone is { } done ? Math.Round(done / 60, 2) : null,
            ["wallSeconds"] = Math.Round(wallClock.Elapsed.TotalSeconds, 2),
            ["firstSaleSeconds"] = firstSale is { } seconds ? Math.Round(seconds, 1) : null,
            ["longestWaitSeconds"] = Math.Round(longestWait, 1),
            ["padsBought"] = errands.PadsBought,
            ["visitors"] = visitors,
            ["criticOrdersServed"] = errands.CriticOrdersServed,
            ["quest"] = QuestFollower.Current?.SceneObject.Name,
            ["sales"] = sales.Count,
            ["daysBegun"] = session.Catalogue.DayNight.Service.dayCounter.Value,
            ["stuckCustomers"] = watch.Stuck - watch.StuckWorkers,
            ["stuckWorkers"] = watch.StuckWorkers,
            ["longShowcaseWaits"] = watch.LongWaits,
            ["longCourierWaits"] = watch.LongCourierWaits,
            ["padsLeft"] = new JsonArray([.. Errands.PadsForSale().Select(pad => JsonValue.Create(pad.node.Name))]),
            ["warmUps"] = warmUps,
        });
    }

    /// <summary>A fresh player must sell within 90 game seconds; the rest of a store takes an hour or so, and each store on as long.</summary>
    private static double GoalSeconds(string goal) => goal switch
    {
        "first-sale" => 90,
        "store2" => 2 * PadsSeconds,
        "store3" or "end" => 3 * PadsSeconds,
        _ => PadsSeconds,
    };

    private static int StoreNumber => ServiceSceneManager.Container.Resolve().Current.Value + 1;

    private static bool IsMovingOn() => !ServiceSceneManager.Container.Resolve().Ready.Value
        || LevelsMapModel.Container.Resolve(ignoreEmpty: true) is not { } map || map.Visible.Value;

    private static bool HasReached(string goal, Errands errands, double? firstSale) => goal switch
    {
        "first-sale" => firstSale is not null,
        "pads" => firstSale is not null && Errands.PadsForSale().Count == 0,
        "store1" => ServiceSceneManager.Container.Resolve().Current.Value == 0 && HasReached("pads", errands, firstSale),
        "store2" or "store3" => goal == $"store{StoreNumber}" && !IsMovingOn(),

        // The end popup has been seen and closed, which is reported once.
        "end" => Scenes.LevelRoot.GetAllInChildren<GameEndEventEmitter>().Exists(emitter => emitter.Done.Value) && !IsMovingOn(),
        _ => false,
    };
}
