using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Modules.SceneManagement.SceneManager;
using Shopfloor.Content;
using Shopfloor.Desktop;
using Shopfloor.Platform;
using SkiaSharp;

namespace Shopfloor.Playtest;

/// <summary>A run of the real game on a stepped clock, which counts the errors that are logged.</summary>
internal sealed class Session : IDisposable, ILogSink
{
    public const double FrameSeconds = 1 / 60.0;

    private const double MaxWaitSeconds = 20;

    /// <summary>Where the save keeps the index of the level to open.</summary>
    private const string LevelKey = "Current";

    private readonly bool _isWatched;
    private readonly string? _profileFolder;
    private readonly RunOptions _options;

    /// <summary>The save of a profile kept in memory, which outlives a restart.</summary>
    private readonly PreferenceStore _memory;

    private GameWindow? _window;

    /// <summary>The frame past which a step gives up, and what it was doing; none while null.</summary>
    private (long Frame, double Seconds, string Doing)? _limit;

    /// <param name="profileFolder">Null keeps the save in memory.</param>
    /// <param name="isWatched">Whether each step is shown in a window. Otherwise only a screenshot needs a display.</param>
    /// <param name="store">Starts in this store, from a save that holds its level index and the purchase of each store up to it alone;
    /// the profile must be fresh.</param>
    /// <param name="memory">The save to start from when it is kept in memory.</param>
    public Session(int seed = 1, string? profileFolder = null, WindowSize? size = null, bool isWatched = false, int? store = null,
        PreferenceStore? memory = null)
    {
        var screen = size ?? WindowSize.Default;
        (_isWatched, _profileFolder, _memory) = (isWatched, profileFolder, memory ?? new PreferenceStore());
        Platform = OpenPlatform();
        if (store is { } number)
        {
            if (Platform.Preferences.HasKey(LevelKey))
            {
                Platform.Dispose();
                throw new StartupException($"A store can only be chosen for a fresh profile, and \"{profileFolder}\" has been played.");
            }

            Platform.Preferences.SetInt(LevelKey, number - 1);

            // As if each store before it had been played to its pad that buys the next, so that the map shows this one as bought.
            for (var earlier = 1; earlier < number; earlier++)
            {
                Platform.Preferences.SetInt($"node_store{earlier}.newLevel", 1);
                Platform.Preferences.SetInt($"Settingmap.cafe{earlier + 1}.activated", 1);
            }

            Platform.Preferences.Save();
        }

        _window = isWatched ? new GameWindow(screen) : null;
        _options = new RunOptions
        {
            Platform = Platform,
            Log = this,
            Seed = seed,
            ScreenWidth = screen.Width,
            ScreenHeight = screen.Height,
        };
        Run = StartRun();
    }

    public SteppedClock Clock { get; } = new();

    /// <summary>The run's assets.</summary>
    public Catalogue Catalogue { get; private set; } = null!;

    public DesktopPlatform Platform { get; private set; }

    public Run Run { get; private set; }

    public int Errors { get; private set; }

    /// <summary>The first error logged, if any.</summary>
    public string? FirstError { get; private set; }

    public GameWindow Window => _window ??= new GameWindow(WindowSize.Smallest, isHidden: true);

    /// <summary>Frames stepped since the session began, across restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>
    /// Gives what comes next so many game seconds, after which a step throws <see cref="StalledException"/>, naming it. Null lifts
    /// the limit.
    /// </summary>
    public void Limit(double? seconds, string doing = "") =>
        _limit = seconds is { } limit ? (Frames + (long)Math.Round(limit / FrameSeconds), limit, doing) : null;

    /// <summary>Quits the game and starts it again from its save, as a player who comes back. The game clock starts again at 0.</summary>
    public void Restart()
    {
        Run.Dispose();
        Platform.Dispose();
        Platform = OpenPlatform();
        Run = StartRun();
    }

    /// <summary>Runs one frame, and shows it if the session is watched.</summary>
    public void Step()
    {
        Update();
        if (_isWatched)
        {
            Show();
        }
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>For what must come soon: logs an error and gives up if it does not. False then.</summary>
    public bool WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        WaitUntil(condition, MaxWaitSeconds, text);

    /// <inheritdoc cref="WaitUntil(Func{bool}, string)"/>
    /// <param name="maxSeconds">Game seconds to wait at most.</param>
    public bool WaitUntil(Func<bool> condition, double maxSeconds, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (var deadline = Time.Real + maxSeconds; !condition(); Step())
        {
            if (Time.Real > deadline)
            {
                Log.Error($"Waited {maxSeconds} s in vain for {text}");
                return false;
            }
        }

        return true;
    }

    /// <summary>Steps until the level has warmed up and the splash is gone.</summary>
    public void WaitUntilReady() => WaitUntil(() => ServiceSceneManager.Container.Resolve().Ready.Value);

    /// <summary>The half of a step that needs no window.</summary>
    public void Update()
    {
        if (_limit is { } limit && Frames >= limit.Frame)
        {
            _limit = null;
            throw new StalledException($"{limit.Doing} did not finish in {limit.Seconds} s");
        }

        Frames++;
        Clock.Advance(FrameSeconds);
        Run.Step(FrameSeconds);
    }

    /// <summary>The other half.</summary>
    public void Show()
    {
        Window.Renderer.Draw();
        Window.Present();
        if (!Window.PassEvents(Run))
        {
            throw new StartupException("The window was closed before the command had finished.");
        }
    }

    /// <summary>Writes what is on the screen now as a PNG.</summary>
    public void Screenshot(string path)
    {
        var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        byte[] topRowFirst = [.. Window.Renderer.Capture().Chunk(format.RowBytes).Reverse().SelectMany(row => row)];
        using var image = SKImage.FromPixelCopy(format, topRowFirst);
        using var png = image.Encode();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, png.AsSpan());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write \"{path}\": {failure.Message}");
        }
    }

    /// <summary>Ends the run, prints the command's figures with the count of errors, and returns the exit code.</summary>
    public int Finish(JsonObject figures, bool succeeded = true)
    {
        Run.Dispose();
        figures["errors"] = Errors;
        Console.WriteLine(figures.ToJsonString());
        return succeeded && Errors == 0 ? 0 : 1;
    }

    public void Dispose()
    {
        Run.Dispose();
        _window?.Dispose();
        Platform.Dispose();
    }

    private DesktopPlatform OpenPlatform() =>
        _profileFolder is null ? DesktopPlatform.InMemory(Clock, _memory) : DesktopPlatform.Open(_profileFolder, Clock, this);

    private Run StartRun() => new(_options with { Platform = Platform }, () => ShopfloorGame.Create(Platform, assets => Catalogue = assets));

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors++;
            FirstError ??= message;
        }

        if (level >= LogLevel.Warning)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
