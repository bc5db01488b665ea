using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Modules.SceneManagement.SceneManager;
using Shopfloor.Platform;

namespace Shopfloor.Playtest;

/// <summary>
/// Starts the game from a save once for each of its values spoilt in each way, and checks that every one of these games plays: no
/// error is logged, no balance is below zero, and the player can close what is open and walk. The cases are shared out among
/// processes of this tool, since one process runs one game at a time.
/// </summary>
internal static class SaveSweep
{
    /// <summary>Long enough for the store's start to bring up what it brings up, a quest, an offer or a greeting.</summary>
    private const double PlaySeconds = 4;

    /// <summary>
    /// Windows that may come up by themselves from a save spoilt at a key that starts so. A store's start draws its offers by chance,
    /// so any change to the save may show another, one of its own or a priority offer in the purchase popup; a lost player level is
    /// worked out again from the experience, and celebrated; a lost choice of a hired worker's figure is asked again.
    /// </summary>
    private static readonly (string KeyStart, string WindowStart)[] ExpectedWindows =
    [
        ("", "offers."),
        ("", "PurchasePopupWindow"),
        ("node_player.level", "LevelUpWindow"),
        ("stack_worker_selection_status_", "WorkerSelection"),
    ];

    public static Command Command()
    {
        var save = new Option<string>("--save") { Description = "The save to spoil", HelpName = "FILE", Required = true };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many games to run at once",
            HelpName = "N",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount - 2),
        };
        var key = new Option<string>("--key") { Description = "Spoils only this key", HelpName = "KEY" };
        var shard = new Option<string>("--shard") { Description = "Runs every Nth case from the Ith, in this process", HelpName = "I/N", Hidden = true };
        var command = new Command("saves", "Starts the game from a save with each value spoilt in turn, and checks that it plays.") { save, jobs, key, shard };
        command.SetAction(given =>
        {
            var file = given.GetRequiredValue(save);
            var cases = Cases(file, given.GetValue(key));
            return given.GetValue(shard) is { } part ? RunShard(file, cases, part) : RunAll(file, cases.Count, given.GetValue(key), given.GetValue(jobs));
        });
        return command;
    }

    private static List<(string Key, SaveDamage Damage)> Cases(string file, string? only) =>
        [.. SaveDamages.All(Read(file)).Where(entry => only is null || entry.Key == only)];

    private static Dictionary<string, Preference> Read(string file) =>
        (File.Exists(file) ? SaveFormat.Read(File.ReadAllBytes(file))?.Values : null)
        ?? throw new StartupException($"\"{file}\" is not a save.");

    /// <summary>Shares the cases out among child processes, and gathers what each found.</summary>
    private static int RunAll(string file, int count, string? key, int jobs)
    {
        var watch = Stopwatch.StartNew();
        jobs = Math.Clamp(jobs, 1, Math.Max(1, count));
        var shards = Enumerable.Range(0, jobs).Select(index => Task.Run(() => RunChild(file, key, $"{index}/{jobs}"))).ToArray();
        var results = Task.WhenAll(shards).GetAwaiter().GetResult();

        var failures = new JsonArray();
        var run = 0;
        foreach (var result in results)
        {
            run += (int?)result["cases"] ?? 0;
            foreach (var failure in result["failures"]?.AsArray() ?? [])
            {
                failures.Add(failure?.DeepClone());
            }
        }

        var figures = new JsonObject
        {
            ["cases"] = run,
            ["of"] = count,
            ["failed"] = failures.Count,
            ["minutes"] = Math.Round(watch.Elapsed.TotalMinutes, 1),
            ["failures"] = failures,
        };
        Console.WriteLine(figures.ToJsonString());
        return run == count && failures.Count == 0 ? 0 : 1;
    }

    private static JsonObject RunChild(string file, string? key, string shard)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(SaveSweep).Assembly.Location);
        }

        foreach (var argument in (string[])["saves", "--save", file, "--shard", shard, .. key is null ? [] : (string[])["--key", key]])
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start)!;
        // What the games warn of goes to the console of each; only the last line of figures is wanted.
        var warnings = child.StandardError.ReadToEndAsync();
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        _ = warnings.GetAwaiter().GetResult();
        return lines.Length > 0 && JsonNode.Parse(lines[^1]) is JsonObject figures ? figures
            : new JsonObject { ["cases"] = 0, ["failures"] = new JsonArray(new JsonObject { ["shard"] = shard, ["error"] = $"ended with {child.ExitCode} and printed nothing" }) };
    }

    private static int RunShard(string file, List<(string Key, SaveDamage Damage)> cases, string part)
    {
        var (index, of) = (int.Parse(part.Split('/')[0]), int.Parse(part.Split('/')[1]));
        var failures = new JsonArray();
        var run = 0;
        Start? whole = null;
        if (Play(Read(file), "", null, start => whole = start) is { } fault)
        {
            failures.Add(new JsonObject { ["key"] = "", ["error"] = $"The whole save does not play: {fault}" });
        }

        for (var i = index; i < cases.Count; i += of)
        {
            var (key, damage) = cases[i];
            run++;
            var save = Read(file);
            SaveDamages.Spoil(save, key, damage);
            if (Play(save, key, whole, _ => { }) is { } error)
            {
                failures.Add(new JsonObject { ["key"] = key, ["damage"] = damage.ToString(), ["error"] = error });
            }
        }

        Console.WriteLine(new JsonObject { ["cases"] = run, ["failures"] = failures }.ToJsonString());
        return 0;
    }

    /// <summary>
    /// Plays a save for a few seconds. The first fault found, or null. A spoilt save is expected to open where the whole one does,
    /// with no window up by itself that the whole one leaves down.
    /// </summary>
    /// <param name="whole">Null for the whole save itself.</param>
    private static string? Play(Dictionary<string, Preference> save, string key, Start? whole, Action<Start> seen)
    {
        try
        {
            using var session = new Session(memory: new PreferenceStore(save));
            var monkey = new Monkey(session, new Random(1));
            session.WaitUntilReady();
            monkey.Watch();
            session.Wait(PlaySeconds);
            monkey.Watch();
            var start = new Start(ServiceSceneManager.Container.Resolve().Current.Value, [.. Hands.OpenWindows.Split(", ", StringSplitOptions.RemoveEmptyEntries)]);
            seen(start);
            if (whole is not null && start.Store != whole.Store)
            {
                Log.Error($"It opens store {start.Store + 1}, where the whole save opens store {whole.Store + 1}.");
            }

            var unexpected = start.Windows.Except(whole?.Windows ?? start.Windows).Where(window => !ExpectedWindows.Any(expected =>
                key.StartsWith(expected.KeyStart, StringComparison.Ordinal) && window.StartsWith(expected.WindowStart, StringComparison.Ordinal)));
            if (unexpected.ToList() is [_, ..] windows)
            {
                Log.Error($"It opens [{string.Join(", ", windows)}] by itself.");
            }

            monkey.CheckThatThePlayerCanWalk();
            monkey.Watch();
            session.Run.Dispose();
            return session.FirstError;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return $"{failure.GetType().Name}: {failure.Message}";
        }
    }

    /// <summary>Where a save opens, and the windows that are up a few seconds later.</summary>
    private sealed record Start(int Store, string[] Windows);
}
