using System.CommandLine;

namespace Shopfloor.Playtest;

/// <summary>The options that both players take.</summary>
internal static class Options
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed plays the same game", HelpName = "N", Required = true };

    public static Option<string> Profile() =>
        new("--profile") { Description = "A profile to start from and to leave behind", HelpName = "DIR" };
}
