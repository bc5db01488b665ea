/*
 * Assembles the smallest game that starts the way the real one does. The constructor gives TestRun
 * a setup callback, Create, which builds the scene manager and the remote config, lets the caller
 * add services, and registers GlobalServices.Start as a start hook. Callers then run frames
 * themselves or call WaitUntilReady.
 */
using Modules.Plix;
using Modules.RemoteConfig;
using Modules.SceneManagement.Bootstrapper;
using Modules.SceneManagement.SceneManager;
using Shopfloor.Platform;

namespace Shopfloor.Tests.Game;

/// <summary>A loader and three empty levels, started through <see cref="GlobalServices"/>. No frame has run yet.</summary>
public sealed class BootedGame : IDisposable
{
    public const string DefaultPrices = """{"Integers":{"Till":30,"Shelf":50},"Floats":{"Timeout":2.0}}""";

    /// <param name="configure">Creates further assets and lists the services.</param>
    public BootedGame(Action<GlobalServices>? configure = null, PreferenceStore? save = null, string? remoteJson = null,
        bool isDebugBuild = false, Func<IPlatform, IPlatform>? wrapPlatform = null) =>
        Run = new TestRun(() => Create(configure), save, isDebugBuild: isDebugBuild, remoteJson: remoteJson, wrapPlatform: wrapPlatform);

    public TestRun Run { get; }

    public ServiceSceneManager Levels { get; private set; } = null!;

    /// <summary>The build index of every scene entered so far.</summary>
    public List<int> Entered { get; } = [];

    /// <summary>
    /// Wraps a component factory as a template named after its type; each instantiation runs the
    /// factory and puts the result on a new scene object.
    /// </summary>
    public static Template<T> Service<T>(Func<T> create) where T : Component =>
        new(typeof(T).Name, () => new SceneObject("").Add(create()));

    public void WaitUntilReady() => Run.WaitUntil(() => Levels.Ready.Value);

    public void Dispose() => Run.Dispose();

    private GameSetup Create(Action<GlobalServices>? configure)
    {
        PLIX.SetDefaultPrices(DefaultPrices);
        Levels = new ServiceSceneManager { guid = "levels", template = Service(() => new VMSplashscreen()) };
        var config = new ServiceRemoteConfig { plixSource = new() { plixKey = nameof(PLIX.Prices) } };
        var services = new GlobalServices { sceneManager = Levels, config = config };
        // Runs once sceneManager and config are set, so the callback can build on them.
        configure?.Invoke(services);
        // Index 0 is the loader, 1 to 3 are the levels.
        var scenes = Enumerable.Range(0, 4).Select(index => (Action<SceneObject>)(_ => Entered.Add(index)));
        return TestRun.Setup([.. scenes]) with { StartHooks = [GlobalServices.Start] };
    }
}
