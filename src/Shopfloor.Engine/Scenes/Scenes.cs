namespace Shopfloor.Engine;

/// <summary>The scenes of the game by build index, the one that is loaded, and the objects kept across loads.</summary>
public static class Scenes
{
    private static SceneObject _levelHolder = null!;

    static Scenes() => Statics.OnReset(() => Unloaded = null);

    /// <summary>Raised when a scene's objects have all been destroyed, so that run-long holders can let go of them.</summary>
    public static event Action? Unloaded;

    public static IReadOnlyList<Scene> All { get; private set; } = [];

    public static int Count => All.Count;

    public static int ActiveIndex { get; private set; }

    /// <summary>The parent of the loaded scene's top objects.</summary>
    public static SceneObject LevelRoot { get; private set; } = null!;

    /// <summary>The parent of the objects that last the run.</summary>
    public static SceneObject KeptRoot { get; private set; } = null!;

    /// <summary>The first component of a class or interface in the level or among the kept objects. Slow: not for every frame.</summary>
    public static T? Find<T>() where T : class => LevelRoot.GetInChildren<T>() ?? KeptRoot.GetInChildren<T>();

    /// <summary>Replaces the loaded scene at the start of the next frame.</summary>
    public static async Routine Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, Count);
        await KeptRoot.NextFrame();
        App.RaiseLeaving();
        Unload();
        Enter(buildIndex);
    }

    internal static void Begin(IReadOnlyList<Scene> scenes)
    {
        All = scenes;
        _levelHolder = SceneObject.CreateRoot("Level", isKept: false);
        KeptRoot = SceneObject.CreateRoot("Kept", isKept: true);
    }

    internal static void Enter(int buildIndex)
    {
        ActiveIndex = buildIndex;
        LevelRoot = All[buildIndex].Build();
        _levelHolder.AddChild(LevelRoot);
    }

    internal static void Unload()
    {
        // First, so that finally blocks still find the level whole; and again for what the destroy handlers started.
        Scheduler.DropLevelRoutines();
        LevelRoot.DestroyNow();
        Scheduler.DropLevelRoutines();
        Log.GuardEach(Unloaded);
    }
}
