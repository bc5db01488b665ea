using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Shopfloor.Playtest;

/// <summary>Plays by stick and clicks alone, towards a goal, and reports how long the way was.</summary>
internal static class AutomaticPlayer
{
    public static Command Command()
    {
        var (seed, profile) = (Options.Seed(), Options.Profile());
        var until = new Option<string>("--until") { Description = "The goal", Required = true }
            .AcceptOnlyFromAmong("first-sale", "store1", "store2", "end");
        var ads = new Option<string>("--ads") { Description = "Whether to take rewarded ads", DefaultValueFactory = _ => "never" }
            .AcceptOnlyFromAmong("watch", "never");
        var window = new Option<bool>("--window") { Description = "Shows the play, instead of running as fast as possible" };
        var shots = new Option<string>("--shots") { Description = "A folder for pictures along the way", HelpName = "DIR" };
        var command = new Command("play", "Plays by stick and clicks towards a goal.") { seed, until, ads, profile, window, shots };
        command.SetAction(given =>
        {
            using var session = new Session(given.GetValue(seed), given.GetValue(profile), isWatched: given.GetValue(window));
            return Play(session, given.GetRequiredValue(until), given.GetValue(ads) == "watch", given.GetValue(shots));
        });
        return command;
    }

    private static int Play(Session session, string goal, bool watchesAds, string? shotsFolder)
    {
        var (hands, wallClock) = (new Hands(session), Stopwatch.StartNew());
        var errands = new Errands(session, hands);
        using var sales = new Sales();
        session.WaitUntilReady();
        hands.ClearTheScreen();
        var (start, longestWait, shots) = (Time.Total, 0.0, 0);
        double? firstSale = null;
        for (var idleSince = Time.Total; Time.Total - start < GoalSeconds(goal) && !HasReached(goal, errands, firstSale);)
        {
            hands.ClearTheScreen();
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
        return session.Finish(succeeded: reached == goal, figures: new()
        {
            ["reached"] = reached,
            ["gameMinutes"] = Math.Round((Time.Total - start) / 60, 2),
            ["wallSeconds"] = Math.Round(wallClock.Elapsed.TotalSeconds, 2),
            ["firstSaleSeconds"] = firstSale is { } seconds ? Math.Round(seconds, 1) : null,
            ["longestWaitSeconds"] = Math.Round(longestWait, 1),
            ["padsBought"] = errands.PadsBought,
            ["sales"] = sales.Count,
            ["padsLeft"] = new JsonArray([.. Errands.PadsForSale().Select(pad => JsonValue.Create(pad.node.Name))]),
            ["storeMinutes"] = new JsonArray(),
        });
    }

    /// <summary>A fresh player must sell within 90 game seconds; the rest of a store takes an hour or so.</summary>
    private static double GoalSeconds(string goal) => goal == "first-sale" ? 90 : 90 * 60;

    private static bool HasReached(string goal, Errands errands, double? firstSale) => goal switch
    {
        "first-sale" => firstSale is not null,
        "store1" => firstSale is not null && Errands.PadsForSale().Count == 0,
        _ => false,
    };
}
