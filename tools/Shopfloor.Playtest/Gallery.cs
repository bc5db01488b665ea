using System.CommandLine;
using Shopfloor.Desktop;

namespace Shopfloor.Playtest;

/// <summary>Takes each of the <see cref="Pictures"/> with the real renderer.</summary>
internal static class Gallery
{
    /// <summary>Game seconds that setting up one picture may take; the slowest, which wait for a night to pass, take about a minute.</summary>
    private const double PictureSeconds = 150;

    public static Command Command()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };
        var size = CommandLine.SizeOption();
        var command = new Command("gallery", "Writes a PNG of every store, window and character.") { folder, size };
        command.SetAction(given => Take(given.GetRequiredValue(folder), given.GetValue(size)));
        return command;
    }

    private static int Take(string folder, WindowSize size)
    {
        using var session = new Session(size: size);
        var (count, last, slowest) = (0, "the start", (Name: "", Seconds: 0.0));
        var gallery = new Pictures(session);
        using var pictures = gallery.All().GetEnumerator();
        for (var started = session.Frames; ; started = session.Frames)
        {
            session.Limit(PictureSeconds, $"The picture after {last}");
            try
            {
                if (!pictures.MoveNext())
                {
                    break;
                }
            }
            catch (StalledException stalled)
            {
                Console.Error.WriteLine($"Error: {stalled.Message}, in {Where(stalled)}.");
                return session.Finish(new() { ["pictures"] = count, ["stalledAfter"] = last }, succeeded: false);
            }

            (count, last) = (count + 1, pictures.Current);
            gallery.Settle();
            var seconds = (session.Frames - started) * Session.FrameSeconds;
            slowest = seconds > slowest.Seconds ? (last, seconds) : slowest;
            session.Screenshot(Path.Combine(folder, $"{last}.png"));
        }

        session.Limit(null);
        return session.Finish(new() { ["pictures"] = count, ["slowest"] = slowest.Name, ["slowestSeconds"] = Math.Round(slowest.Seconds, 1) });
    }

    /// <summary>The innermost of the pictures' own methods on the way to the stall, such as "Windows".</summary>
    private static string Where(Exception stalled)
    {
        var type = new System.Diagnostics.StackTrace(stalled).GetFrames().Select(frame => frame.GetMethod()?.DeclaringType)
            .FirstOrDefault(type => type?.FullName?.StartsWith(typeof(Pictures).FullName!, StringComparison.Ordinal) == true);
        // An iterator's steps are a class of their own, named after it as "<Windows>d__12".
        return type?.Name is ['<', .. var rest] && rest.IndexOf('>') is var end and > 0 ? $"Pictures.{rest[..end]}" : "the pictures";
    }
}
