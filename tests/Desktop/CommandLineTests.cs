/*
 * Runs a root command through CommandLine.Run with Console.Error swapped for a StringWriter, then
 * compares the size the action received, the exit code and the number of lines complained.
 */
using Shopfloor.Desktop;

namespace Shopfloor.Tests.Desktop;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("", "1280x720")]
    [InlineData("--size 540x960", "540x960")]
    [InlineData("--size 2560X1440", "2560x1440")]
    [InlineData("--size", null)]
    [InlineData("--size 1280", null)]
    [InlineData("--size 1280x720x2", null)]
    [InlineData("--size 1280x10", null)]
    [InlineData("--size -1280x720", null)]
    [InlineData("--size 99999999999x720", null)]
    [InlineData("--size 800x600 --size 900x600", null)]
    [InlineData("--fast --loud", null)]
    public void StartsWithAGoodSizeOrRefusesInOneLine(string arguments, string? expectedSize)
    {
        // Stays null unless the action runs, so an expected size of null means that the command
        // was refused before it started.
        string? startedWith = null;
        var size = CommandLine.SizeOption();
        var command = new System.CommandLine.RootCommand { size };
        command.SetAction(given => startedWith = given.GetValue(size).ToString());
        var (terminal, complaints) = (Console.Error, new StringWriter());
        Console.SetError(complaints);
        try
        {
            var exitCode = CommandLine.Run(command, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));

            Assert.Equal(expectedSize, startedWith);
            Assert.Equal(expectedSize is null, exitCode != 0);
            // One line even for "--fast --loud", where two arguments are wrong.
            Assert.Equal(expectedSize is null ? 1 : 0, complaints.ToString().Count('\n'));
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even when an assertion
            // throws.
            Console.SetError(terminal);
        }
    }
}
