/*
 * Builds the command-line options that both players share, making a new option object on each
 * call, with only the seed required and the store number checked during parsing.
 */
using System.CommandLine;

namespace Shopfloor.Playtest;

/// <summary>The options that both players take.</summary>
internal static class Options
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed plays the same game", HelpName = "N", Required = true };

    public static Option<int?> Store()
    {
        var option = new Option<int?>("--store") { Description = "Starts in this store, from a save that holds only its number", HelpName = "N" };
        option.Validators.Add(result =>
        {
            // Null, from a command line without the option, matches neither pattern and passes,
            // while 0 and 4 are turned down.
            if (result.GetValueOrDefault<int?>() is < 1 or > 3)
            {
                result.AddError("--store takes 1, 2 or 3.");
            }
        });
        return option;
    }

    public static Option<string> Profile() =>
        new("--profile") { Description = "A profile to start from and to leave behind", HelpName = "DIR" };
}
