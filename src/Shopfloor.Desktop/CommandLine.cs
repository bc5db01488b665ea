using System.CommandLine;
using Shopfloor.Platform;

namespace Shopfloor.Desktop;

/// <summary>What the command lines of the game and its tools have in common.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The size of the window",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = given =>
        {
            var text = given.Tokens[0].Value;
            if (!WindowSize.TryParse(text, out var size))
            {
                given.AddError($"The size must be WIDTHxHEIGHT, from {WindowSize.Smallest} to {WindowSize.Largest}, not '{text}'.");
            }

            return size;
        },
    };

    /// <summary>Runs the command and returns the exit code. Bad input and a failure to start are told in one line.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var given = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (given.Errors is [var first, ..])
        {
            return Refuse($"{first.Message} See --help.", BadUsage);
        }

        try
        {
            return given.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException failure)
        {
            return Refuse(failure.Message, CannotStart);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return exitCode;
    }
}
