using System.Globalization;

namespace Shopfloor.Engine;

/// <summary>One run of the game, from start-up to quitting, on a clock that the caller steps. A process holds one at a time.</summary>
public sealed class Run : IDisposable
{
    private static Run? _current;

    private readonly IPlatform _platform;
    private bool _isFocused = true;

    /// <param name="createGame">Creates the run's assets and describes its scenes.</param>
    public Run(RunOptions options, Func<GameSetup> createGame)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("End the current run before starting another.");
        }

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Log.Sink = options.Log;
        Statics.Reset();
        Host.Platform = _platform = options.Platform;
        Rng.Seed(options.Seed);
        Resize(options.ScreenWidth, options.ScreenHeight);
        (App.IsPlaying, App.IsDebugBuild) = (true, options.IsDebugBuild);

        var game = createGame();
        Font.Current = game.Font;
        Localization.Begin(game.Locales);
        Scenes.Begin(game.Scenes);
        Assets.EnableNew();
        Scenes.Enter(0);
        foreach (var hook in game.StartHooks)
        {
            Log.Guard(hook);
        }

        _current = this;
    }

    /// <summary>Without focus the game plays on.</summary>
    public bool IsFocused
    {
        get => _isFocused;
        set
        {
            if (_isFocused == value)
            {
                return;
            }

            _isFocused = value;
            App.RaiseFocusChanged(value);
            if (!value)
            {
                Input.ReleaseAll();
                _platform.Preferences.Save();
            }
        }
    }

    /// <summary>While minimised the game stands still; real time and saving go on.</summary>
    public bool IsMinimised
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                App.RaisePauseChanged(value);
                if (value)
                {
                    Input.ReleaseAll();
                }
            }
        }
    }

    /// <summary>Whether game frames are held back, by an ad or because the window is minimised.</summary>
    public bool IsHalted => IsMinimised || _platform.HaltsGame;

    public void Resize(int width, int height) => (Screen.Width, Screen.Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Lets real time pass and runs one frame.</summary>
    public void Step(double realSeconds)
    {
        Time.AdvanceReal(realSeconds);
        Audio.Advance(Time.UnscaledDelta);
        if (!IsMinimised)
        {
            _platform.BeforeFrame(Time.UnscaledDelta);
            if (_platform.HaltsGame)
            {
                RunHaltedFrame();
            }
            else
            {
                RunGameFrame();
            }
        }

        _platform.AfterFrame(Time.UnscaledDelta);
    }

    /// <summary>Quits: lets the game settle, destroys everything and writes the save.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        App.RaiseLeaving();
        App.IsPlaying = false;
        Scenes.Unload();
        Scenes.KeptRoot.DestroyNow();
        Assets.DisableAll();
        Scheduler.ReportFailures();
        _current = null;
        _platform.Preferences.Save();
    }

    private void RunGameFrame()
    {
        Time.AdvanceGame();
        if (Time.FrameCount == 1 && _isFocused)
        {
            App.RaiseFocusChanged(true);
        }

        Input.BeginFrame(isHalted: false);
        Scheduler.ResumeDue();
        RunPhase(Phase.Update);
        Log.Guard(Navigation.Step);
        RunPhase(Phase.Simulate);
        RunPhase(Phase.LateUpdate);
        Destruction.RunDue();
        Scheduler.ReportFailures();
        Log.Guard(UiLayout.Update);
    }

    private static void RunHaltedFrame()
    {
        Input.BeginFrame(isHalted: true);
        FramePhases.Run(Phase.HaltedUpdate);
        Log.Guard(UiLayout.Update);
    }

    private static void RunPhase(Phase phase)
    {
        FramePhases.RunStarts();
        FramePhases.Run(phase);
    }
}
