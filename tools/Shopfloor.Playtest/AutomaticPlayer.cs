using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Modules.SceneManagement.SceneManager;

namespace Shopfloor.Playtest;

/// <summary>Plays by stick and clicks alone, towards a goal, and reports how long the way was.</summary>
internal static class AutomaticPlayer
{
    public static Command Command()
    {
        var (seed, profile, store) = (Options.Seed(), Options.Profile(), Options.Store());
        var until = new Option<string>("--until")
        {
            Description = "The goal: a first sale, every pad of the store played in, every pad of store 1 or 2, or none",
            Required = true,
        }.AcceptOnlyFromAmong("first-sale", "pads", "store1", "store2", "end");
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
        var (errands, watch) = (new Errands(session, hands), new CustomerWatch());
        using var sales = new Sales();
        session.WaitUntilReady();
        hands.ClearTheScreen();
        var (start, longestWait, shots) = (Time.Total, 0.0, 0);
        double? firstSale = null;
        for (var idleSince = Time.Total; Time.Total - start < GoalSeconds(goal) && !HasReached(goal, errands, firstSale);)
        {
            hands.ClearTheScreen();
            watch.Look();
            if (errands.DoOne())
            {
                longestWait = Math.Max(longestWait, Time.Total - idleSince);
                idleSince = Time.Total;
                if (shotsFolder is not null)
                {
                    session.Screenshot(Path.Combine(shotsFolder, $"errand-{++shots}.png"));
                }
            }
            else
            {
                session.Wait(0.5);
            }

            firstSale ??= sales.FirstSeconds - start;
        }

        var reached = HasReached(goal, errands, firstSale) ? goal : "start";
        return session.Finish(succeeded: (reached == goal || goal == "end") && watch.Stuck == 0, figures: new()
        {
            ["reached"] = reached,
            ["store"] = ServiceSceneManager.Container.Resolve().Current.Value + 1,
            ["gameMinutes"] = Math.Round((Time.Total - start) / 60, 2),
            ["wallSeconds"] = Math.Round(wallClock.Elapsed.TotalSeconds, 2),
            ["firstSaleSeconds"] = firstSale is { } seconds ? Math.Round(seconds, 1) : null,
            ["longestWaitSeconds"] = Math.Round(longestWait, 1),
            ["padsBought"] = errands.PadsBought,
            ["sales"] = sales.Count,
            ["stuckCustomers"] = watch.Stuck,
            ["longShowcaseWaits"] = watch.LongWaits,
            ["longCourierWaits"] = watch.LongCourierWaits,
            ["padsLeft"] = new JsonArray([.. Errands.PadsForSale().Select(pad => JsonValue.Create(pad.node.Name))]),
            ["storeMinutes"] = new JsonArray(),
        });
    }

    /// <summary>A fresh player must sell within 90 game seconds; the rest of a store takes an hour or so.</summary>
    private static double GoalSeconds(string goal) => goal == "first-sale" ? 90 : 120 * 60;

    private static bool HasReached(string goal, Errands errands, double? firstSale) => goal switch
    {
        "first-sale" => firstSale is not null,
        "pads" => firstSale is not null && Errands.PadsForSale().Count == 0,
        "store1" or "store2" => goal == $"store{ServiceSceneManager.Container.Resolve().Current.Value + 1}" && HasReached("pads", errands, firstSale),
        _ => false,
    };
}
