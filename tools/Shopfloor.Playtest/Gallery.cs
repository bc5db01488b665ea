using System.CommandLine;
using Shopfloor.Desktop;

namespace Shopfloor.Playtest;

/// <summary>Takes each of the <see cref="Pictures"/> with the real renderer.</summary>
internal static class Gallery
{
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
        var count = 0;
        foreach (var name in new Pictures(session).All())
        {
            count++;
            session.Screenshot(Path.Combine(folder, $"{name}.png"));
        }

        return session.Finish(new() { ["pictures"] = count });
    }
}
