using System.CommandLine;
using System.Diagnostics;
using Modules.Customers;
using Modules.SceneManagement.SceneManager;
using Shopfloor.Desktop;

namespace Shopfloor.Playtest;

/// <summary>
/// Times frames of the real game and renderer, back to back, in a store from a save once every stream of shoppers is full. Times
/// are means and the 99th percentiles; draw counts are the highest seen. Then it measures the process minimised, and its memory
/// after a few level changes and after many.
/// </summary>
internal static class Bench
{
    private const int Frames = 600;
    private const double SettlingSeconds = 5;

    /// <summary>Game seconds to wait at most for every stream of shoppers to be as full as its level allows.</summary>
    private const double CrowdSeconds = 5 * 60;

    private const double MinimisedSeconds = 10;

    /// <summary>Frames drawn after each level change, so that the renderer meets every level it loads.</summary>
    private const int FramesAfterChange = 20;

    private const int FewChanges = 5, ManyChanges = 50;

    public static Command Command()
    {
        var save = new Option<string>("--save")
        {
            Description = "Starts from a copy of this save",
            HelpName = "FILE",
            DefaultValueFactory = _ => Path.Combine("tests", "Saves", "full-store3.json"),
        };
        var changes = new Option<bool>("--level-changes")
        {
            Description = $"Also measures the memory after {FewChanges} and after {ManyChanges} changes of the store",
        };
        var command = new Command("bench", "Measures a store from a save, everything bought by default, at 1280x720.") { save, changes };
        command.SetAction(given => Measure(given.GetRequiredValue(save), given.GetValue(changes)));
        return command;
    }

    private static int Measure(string save, bool measuresChanges)
    {
        using var copy = SaveCopy.Of(save);
        using var session = new Session(profileFolder: copy.Folder, isWatched: true);
        session.Step();
        session.Window.WaitUntilDrawn();
        var firstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        session.WaitUntilReady();
        session.Wait(SettlingSeconds);
        var (crowd, crowdMax) = WaitForFullCrowd(session);

        var (updateMs, frameMs, drawCalls, triangles) = (new double[Frames], new double[Frames], 0, 0);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            session.Update();
            updateMs[frame] = MillisecondsSince(start);
            session.Show();
            session.Window.WaitUntilDrawn();
            frameMs[frame] = MillisecondsSince(start);
            (drawCalls, triangles) = (Math.Max(drawCalls, DrawCounts.Calls), Math.Max(triangles, DrawCounts.Triangles));
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var figures = new System.Text.Json.Nodes.JsonObject
        {
            ["store"] = ServiceSceneManager.Container.Resolve().Current.Value + 1,
            ["customers"] = crowd,
            ["customersMax"] = crowdMax,
            ["updateMs"] = Rounded(updateMs.Average()),
            ["updateMsP99"] = Rounded(Percentile99(updateMs)),
            ["bytesPerFrame"] = Rounded((double)bytes / Frames),
            ["frameMs"] = Rounded(frameMs.Average()),
            ["frameMsP99"] = Rounded(Percentile99(frameMs)),
            ["emptyFrameMs"] = Rounded(EmptyFrameMs(session.Window)),
            ["drawCalls"] = drawCalls,
            ["triangles"] = triangles,
            ["firstFrameSeconds"] = Rounded(firstFrameSeconds),
            ["residentMb"] = ResidentMb(),
            ["minimisedCorePercent"] = Rounded(MinimisedCorePercent(session)),
            ["device"] = session.Window.Renderer.Device,
        };

        if (measuresChanges)
        {
            ChangeLevels(session, FewChanges);
            figures[$"residentMbAfter{FewChanges}Changes"] = ResidentMb();
            ChangeLevels(session, ManyChanges - FewChanges);
            figures[$"residentMbAfter{ManyChanges}Changes"] = ResidentMb();
        }

        return session.Finish(figures);
    }

    /// <summary>Steps until every stream that may send shoppers now has as many in the store as it may, and returns the counts.</summary>
    private static (int Present, int Most) WaitForFullCrowd(Session session)
    {
        (int Present, int Most) Count()
        {
            var streams = Scenes.LevelRoot.GetAllInChildren<CustomerSpawnPoint>()
                .Where(point => point.SceneObject.IsActiveInHierarchy)
                .SelectMany(point => point.poolManagers)
                .Distinct()
                .Where(stream => stream.ExternalConditions() && stream.unlockCondition.Ok)
                .ToList();
            return (streams.Sum(stream => Math.Min(stream.Current.Count, stream.maxAmount.Value)), streams.Sum(stream => stream.maxAmount.Value));
        }

        for (var deadline = Time.Real + CrowdSeconds; Count() is var (present, most) && present < most && Time.Real < deadline;)
        {
            session.Update();
        }

        return Count();
    }

    /// <summary>Runs the game's own frame loop with the window minimised, and returns the share of one core that the process used.</summary>
    private static double MinimisedCorePercent(Session session)
    {
        var process = Process.GetCurrentProcess();
        session.Run.IsMinimised = true;
        var (wall, busyBefore) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        FrameLoop.Play(session.Run, session.Window, () => wall.Elapsed.TotalSeconds >= MinimisedSeconds);
        process.Refresh();
        var busy = process.TotalProcessorTime - busyBefore;
        session.Run.IsMinimised = false;
        return 100 * busy.TotalSeconds / wall.Elapsed.TotalSeconds;
    }

    /// <summary>Goes on to the next store so many times, from the last back to the first, showing each for a moment once it is ready.</summary>
    private static void ChangeLevels(Session session, int changes)
    {
        var levels = ServiceSceneManager.Container.Resolve();
        var count = Enumerable.Range(0, 10).Count(levels.HasLevel);
        for (var change = 0; change < changes; change++)
        {
            levels.ChangeLevel((levels.Current.Value + 1) % count);
            session.Update();
            while (!levels.Ready.Value)
            {
                session.Update();
            }

            for (var frame = 0; frame < FramesAfterChange; frame++)
            {
                session.Step();
            }
        }
    }

    /// <summary>The resident memory once what is garbage has been collected, so that two readings compare what is still held.</summary>
    private static long ResidentMb()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 >> 20;
    }

    private static double EmptyFrameMs(GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < Frames; frame++)
        {
            window.Renderer.DrawEmpty();
            window.Present();
            window.WaitUntilDrawn();
        }

        return MillisecondsSince(start) / Frames;
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Percentile99(double[] values) => values.Order().ElementAt(values.Length * 99 / 100);

    private static double Rounded(double value) => Math.Round(value, 3);
}
