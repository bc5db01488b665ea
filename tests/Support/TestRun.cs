using System.Text.Json.Nodes;
using Shopfloor.Content;
using Shopfloor.Platform;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Shopfloor.Tests;

/// <summary>A run without a window that a test steps. It fails the test on disposal if an error was logged and not taken.</summary>
public sealed class TestRun : IDisposable, ILogSink, IAnalyticsSink
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>How many pages Rosa's welcome has.</summary>
    private const int WelcomePages = 3;

    private readonly List<(LogLevel Level, string Message)> _log = [];
    private readonly List<byte[]> _analytics = [];

    /// <summary>Starts with empty scenes and no assets, for tests that bring their own objects.</summary>
    /// <param name="preferences">Pass those of an ended run to start again on its save.</param>
    /// <param name="remoteJson">What the profile's remote file would hold. Its faults are warned of in the second frame.</param>
    /// <param name="purchases">The store of an ended run, to keep what was bought in it.</param>
    public TestRun(PreferenceStore? preferences = null, int seed = 1, string? remoteJson = null, SimulatedStore? purchases = null)
        : this(_ => Setup(_ => { }, _ => { }), preferences, seed, isDebugBuild: false, remoteJson, purchases: purchases) { }

    public TestRun(Func<GameSetup> createGame, PreferenceStore? preferences = null, int seed = 1, bool isDebugBuild = false,
        string? remoteJson = null, Func<IPlatform, IPlatform>? wrapPlatform = null)
        : this(_ => createGame(), preferences, seed, isDebugBuild, remoteJson, wrapPlatform) { }

    private TestRun(Func<DesktopPlatform, GameSetup> createGame, PreferenceStore? preferences, int seed, bool isDebugBuild,
        string? remoteJson, Func<IPlatform, IPlatform>? wrapPlatform = null, SimulatedStore? purchases = null)
    {
        Preferences = preferences ?? new PreferenceStore();
        Platform = DesktopPlatform.InMemory(Clock, Preferences, remoteJson, analytics: this, purchases);
        var platform = wrapPlatform?.Invoke(Platform) ?? Platform;
        var options = new RunOptions { Platform = platform, Log = this, Seed = seed, IsDebugBuild = isDebugBuild };
        Run = new Run(options, () => createGame(Platform));
    }

    public Run Run { get; }

    public DesktopPlatform Platform { get; }

    public PreferenceStore Preferences { get; }

    public SteppedClock Clock { get; } = new();

    /// <summary>The real game, with all its content.</summary>
    /// <param name="keep">Given the run's assets, for tests that add to a store.</param>
    /// <param name="purchases">The store of an ended run, to keep what was bought in it.</param>
    /// <param name="wrapPlatform">Gives the game another platform than the desktop's, made from it.</param>
    /// <param name="welcomed">
    /// Whether Rosa's welcome, with which a fresh game opens, counts as read already, as tests of anything else want it: its pages hold
    /// the walk until they are read.
    /// </param>
    public static TestRun OfGame(PreferenceStore? preferences = null, int seed = 1, bool isDebugBuild = false, string? remoteJson = null,
        Action<Catalogue>? keep = null, SimulatedStore? purchases = null, Func<IPlatform, IPlatform>? wrapPlatform = null,
        bool welcomed = true)
    {
        preferences ??= new PreferenceStore();
        for (var page = 1; welcomed && page <= WelcomePages; page++)
        {
            if (!preferences.HasKey($"node_store1.quest.welcome{page}"))
            {
                preferences.SetInt($"node_store1.quest.welcome{page}", 1);
            }
        }

        return new(platform => ShopfloorGame.Create(platform, keep ?? (_ => { })), preferences, seed, isDebugBuild, remoteJson, wrapPlatform, purchases);
    }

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

    /// <summary>Returns and forgets the analytics calls, each as its name and arguments: "MissionCompleted Step1 common".</summary>
    public List<string> TakeAnalytics()
    {
        var lines = _analytics.ConvertAll(line => JsonNode.Parse(line)!.AsObject());
        _analytics.Clear();
        return lines.ConvertAll(line => string.Join(' ', line.Where(entry => entry.Key != "time").Select(entry => entry.Value)));
    }

    public void Dispose()
    {
        Run.Dispose();
        Platform.Dispose();
        var errors = TakeLog(LogLevel.Error);
        Assert.True(errors.Count == 0, string.Join("\n\n", errors.Distinct().Take(5)));
    }

    void ILogSink.Write(LogLevel level, string message) => _log.Add((level, message));

    void IAnalyticsSink.Write(ReadOnlySpan<byte> line) => _analytics.Add(line.ToArray());
}
