using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Shopfloor.Content;

namespace Shopfloor.Playtest;

/// <summary>Plays by stick and clicks alone. The showroom sells nothing, so no goal can be reached in it.</summary>
internal static class AutomaticPlayer
{
    private static readonly Vector3[] Tour = [new(-9, 0, 7), new(8, 0, 6.5f), new(9, 0, -7), new(0, 0, -12.5f), new(1, 0, -2.2f)];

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
        session.WaitUntilReady();
        hands.ClearTheScreen();
        if (watchesAds && hands.Press(Texts.Gift.Key) && hands.Press(Texts.WatchAd.Key))
        {
            hands.ClearTheScreen();
        }

        var reached = TourTheRoom(session, hands, shotsFolder) ? "showroom" : "start";
        return session.Finish(succeeded: reached == goal, figures: new()
        {
            ["reached"] = reached,
            ["gameMinutes"] = Math.Round(Time.Total / 60, 2),
            ["wallSeconds"] = Math.Round(wallClock.Elapsed.TotalSeconds, 2),
            ["firstSaleSeconds"] = null,
            ["longestWaitSeconds"] = null,
            ["storeMinutes"] = new JsonArray(),
        });
    }

    private static bool TourTheRoom(Session session, Hands hands, string? shotsFolder)
    {
        foreach (var (number, stop) in Tour.Index())
        {
            if (!hands.WalkTo(stop))
            {
                return false;
            }

            if (shotsFolder is not null)
            {
                session.Screenshot(Path.Combine(shotsFolder, $"stop-{number + 1}.png"));
            }
        }

        return true;
    }
}
