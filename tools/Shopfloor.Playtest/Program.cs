using System.CommandLine;
using Shopfloor.Desktop;

namespace Shopfloor.Playtest;

/// <summary>The developers' commands. Each prints one line of JSON last, and exits with 0 only if all went well.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(
        new RootCommand("Plays, pictures and measures Shopfloor.")
        {
            AutomaticPlayer.Command(),
            Monkey.Command(),
            Gallery.Command(),
            Bench.Command(),
            SaveSweep.Command(),
        },
        arguments);
}
