using Shopfloor.Content;
using Shopfloor.Platform;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Shopfloor.Tests;

/// <summary>A run without a window that a test steps. It fails the test on disposal if an error was logged and not taken.</summary>
public sealed class TestRun : IDisposable, ILogSink
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<(LogLevel Level, string Message)> _log = [];

    /// <summary>Starts with empty scenes and no assets, for tests that bring their own objects.</summary>
    /// <param name="preferences">Pass those of an ended run to start again on its save.</param>
    public TestRun(PreferenceStore? preferences = null, int seed = 1)
        : this(() => Setup(_ => { }, _ => { }), preferences, seed) { }

    public TestRun(Func<GameSetup> createGame, PreferenceStore? preferences = null, int seed = 1, bool isDebugBuild = false)
    {
        Preferences = preferences ?? new PreferenceStore();
        var platform = new BarePlatform(Clock, Preferences);
        Run = new Run(new RunOptions { Platform = platform, Log = this, Seed = seed, IsDebugBuild = isDebugBuild }, createGame);
    }

    public Run Run { get; }

    public PreferenceStore Preferences { get; }

    public SteppedClock Clock { get; } = new();

    /// <summary>A game of nothing but these scenes.</summary>
    public static GameSetup Setup(params Action<SceneObject>[] scenes) => new()
    {
        Scenes = [.. scenes.Select((populate, index) => new Scene($"Scene{index}", populate))],
        Font = new TextFont(),
    };

    /// <summary>Puts a new object with these components into the scene, where they wake together. Returns the first.</summary>
    public static T Spawn<T>(T component, params Component[] others) where T : Component
    {
        var sceneObject = new SceneObject(typeof(T).Name);
        sceneObject.Add(component);
        Array.ForEach(others, other => sceneObject.Add(other));
        Scenes.LevelRoot.AddChild(sceneObject);
        return component;
    }

    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(frameSeconds);
            Run.Step(frameSeconds);
        }
    }

    /// <summary>Lets real time pass at 60 frames a second.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double maxSeconds = 30)
    {
        for (var deadline = Time.Real + maxSeconds; !condition(); Step())
        {
            Assert.True(Time.Real < deadline, $"The condition did not hold within {maxSeconds} s.");
        }
    }

    public void LoadScene(int buildIndex)
    {
        var loading = Scenes.Load(buildIndex);
        WaitUntil(() => loading.IsCompleted);
    }

    /// <summary>Presses and releases the pointer in one frame.</summary>
    public void Click(Vector2 screenPoint)
    {
        Input.PostPointerDown(screenPoint);
        Input.PostPointerUp(screenPoint);
        Step();
    }

    /// <summary>Clicks the middle of a user-interface object, which hits whatever is on top there.</summary>
    public void Click(SceneObject element) => Click(((UiRect)element.Transform).ScreenRect().Center);

    /// <summary>Returns and forgets the messages of one level.</summary>
    public List<string> TakeLog(LogLevel level)
    {
        var messages = _log.Where(line => line.Level == level).Select(line => line.Message).ToList();
        _log.RemoveAll(line => line.Level == level);
        return messages;
    }

    public void Dispose()
    {
        Run.Dispose();
        var errors = TakeLog(LogLevel.Error);
        Assert.True(errors.Count == 0, string.Join("\n\n", errors.Distinct().Take(5)));
    }

    void ILogSink.Write(LogLevel level, string message) => _log.Add((level, message));

    private sealed record BarePlatform(TimeProvider Clock, IPreferences Preferences) : IPlatform
    {
        public RuntimePlatform Kind => RuntimePlatform.Linux;

        public IPublisher Publisher => throw new NotSupportedException();

        public IMediation Mediation => throw new NotSupportedException();

        public IHaptics Haptics => throw new NotSupportedException();

        public bool HaltsGame => false;

        public void BeforeFrame(float realSeconds) { }

        public void AfterFrame(float realSeconds) { }
    }
}
