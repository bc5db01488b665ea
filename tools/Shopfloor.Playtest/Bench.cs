using System.CommandLine;
using System.Diagnostics;
using Shopfloor.Desktop;

namespace Shopfloor.Playtest;

/// <summary>Times frames of the real game and renderer, back to back. Times are means; draw counts are the highest seen.</summary>
internal static class Bench
{
    private const int Frames = 600;
    private const double SettlingSeconds = 5;

    public static Command Command()
    {
        var command = new Command("bench", "Measures the fullest store at 1280x720.");
        command.SetAction(_ => Measure());
        return command;
    }

    private static int Measure()
    {
        using var session = new Session(isWatched: true);
        session.Step();
        session.Window.WaitUntilDrawn();
        var firstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        session.WaitUntilReady();
        session.Wait(SettlingSeconds);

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
        return session.Finish(new()
        {
            ["updateMs"] = Rounded(updateMs.Average()),
            ["updateMsP99"] = Rounded(Percentile99(updateMs)),
            ["bytesPerFrame"] = Rounded((double)bytes / Frames),
            ["frameMs"] = Rounded(frameMs.Average()),
            ["frameMsP99"] = Rounded(Percentile99(frameMs)),
            ["emptyFrameMs"] = Rounded(EmptyFrameMs(session.Window)),
            ["drawCalls"] = drawCalls,
            ["triangles"] = triangles,
            ["firstFrameSeconds"] = Rounded(firstFrameSeconds),
            ["residentMb"] = Environment.WorkingSet >> 20,
        });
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
