using Modules.Plix;
using Modules.RemoteConfig;
using Modules.SceneManagement.SceneManager;

namespace Modules.SceneManagement.Bootstrapper;

/// <summary>Starts the game: spawns the services that last the run, then has the stored level loaded.</summary>
public sealed class GlobalServices : Asset
{
    /// <summary>Fires twice: when the remote variables have arrived, and when the publisher as a whole is ready.</summary>
    public static readonly ObservableCommand QuentaSdkInitialized = new();

    public required ServiceSceneManager sceneManager;

    /// <summary>Enabled with the other assets, so it hears the publisher before any service does.</summary>
    public required ServiceRemoteConfig config;

    /// <summary>Spawned in order, so a service must come after those that it looks up when it wakes.</summary>
    public Template[] global = [];

    /// <summary>Spawned in debug builds only, before <see cref="global"/>.</summary>
    public Template[] debug = [];

    static GlobalServices() => Statics.OnReset(QuentaSdkInitialized.Reset);

    /// <summary>The game's entry in <see cref="GameSetup.StartHooks"/>.</summary>
    public static void Start()
    {
        Assets.Find<GlobalServices>(nameof(GlobalServices)).Init();
        Host.Publisher.RemoteVariables.Initialized += QuentaSdkInitialized.Emit;
        Host.Publisher.Initialized += QuentaSdkInitialized.Emit;
    }

    private void Init()
    {
        PLIX.CreateAll();
        sceneManager.PreInit();
        if (App.IsDebugBuild)
        {
            Array.ForEach(debug, Spawn);
        }

        Array.ForEach(global, Spawn);
        sceneManager.Init();
    }

    private static void Spawn(Template template)
    {
        var service = template.BuildTree();
        service.Name = $"~ {template.Name} ~";
        Scenes.KeptRoot.AddChild(service);
    }
}
