using System.CommandLine;
using Shopfloor.Content;
using Shopfloor.Platform;

namespace Shopfloor.Desktop;

/// <summary>Reads the command line, opens the profile and the window, and plays until told to stop.</summary>
internal static class Program
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    private static int Main(string[] arguments)
    {
        var profile = new Option<string>("--profile")
        {
            Description = $"The folder that holds the save and the log [default: {Profile.DefaultFolder}]",
            HelpName = "DIR",
        };
        var size = CommandLine.SizeOption();
        var command = new RootCommand("Shopfloor, an idle store-management game.") { profile, size };
        command.SetAction(given => Play(given.GetValue(profile), given.GetValue(size)));
        return CommandLine.Run(command, arguments);
    }

    private static int Play(string? profileFolder, WindowSize size)
    {
        using var stop = new StopSignals();
        using var log = FileLog.Open(profileFolder, includeDebug: IsDebugBuild);
        try
        {
            Play(profileFolder, size, log, stop);
            return 0;
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            log.Write(LogLevel.Error, failure.ToString());
            return 1;
        }
    }

    private static void Play(string? profileFolder, WindowSize size, FileLog log, StopSignals stop)
    {
        var clock = TimeProvider.System;
        using var platform = DesktopPlatform.Open(profileFolder, clock, log);
        using var window = new GameWindow(size);
        var options = new RunOptions
        {
            Platform = platform,
            Log = log,
            Seed = clock.GetUtcNow().UtcTicks.GetHashCode(),
            IsDebugBuild = IsDebugBuild,
            ScreenWidth = window.PixelSize.Width,
            ScreenHeight = window.PixelSize.Height,
        };
        using var run = new Run(options, () => ShopfloorGame.Create(platform));
        Log.Info($"Started with seed {options.Seed}, drawing with {window.Renderer.Device}.");
        using var speakers = Speakers.Open();
        FrameLoop.Play(run, window, speakers, stop);
    }
}
