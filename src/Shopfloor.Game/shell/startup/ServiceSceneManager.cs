using Modules.Progression;

namespace Modules.SceneManagement.SceneManager;

/// <summary>Loads levels behind the splash screen, and runs each fast for a moment so that it is stocked when first seen.</summary>
public sealed class ServiceSceneManager : ScriptableService<VMSplashscreen>
{
    private const string WaitMessage = "PLEASE WAIT";
    private const float CoverSeconds = 0.3f;
    private const float LoaderSeconds = 1;
    private const string CurrentKey = "Current";

    /// <summary>Read from a save that lacks the level number or holds one that cannot be a level's.</summary>
    private const int NoLevel = -1;

    public static readonly SingleContainer<ServiceSceneManager> Container = OrvLocator.Single<ServiceSceneManager>();

    /// <summary>The build index of the loader scene. All the scenes after it are levels.</summary>
    public int loaderIndex;

    /// <summary>
    /// The node that buys each level, by level number, raised above 0 once the level is bought. A save that has lost the number of
    /// the level played last opens the last level bought, where the player most likely was.
    /// </summary>
    public ProgressionNode[] levelUnlocks = [];

    /// <summary>The length of the warm-up in real time.</summary>
    public float prewarmSeconds = 2;

    /// <summary>The time scale of the warm-up.</summary>
    public float prewarmBoost = 15;

    private int _latestLoad;

    /// <summary>The saved number, from 0, of the level that is loaded or loading.</summary>
    public ObservableData<int> Current { get; } = new(0);

    /// <summary>False from the start of a load to the end of its warm-up.</summary>
    public ObservableData<bool> Ready { get; } = new(false);

    public ObservableCommand CmdPrewarm { get; } = new();

    public ObservableCommand PrewarmCompleted { get; } = new();

    public ObservableCommand DebugPrev { get; } = new();

    public ObservableCommand DebugReload { get; } = new();

    public ObservableCommand DebugNext { get; } = new();

    /// <summary>Whether ad mediation has initialised successfully.</summary>
    public ObservableData<bool> MaxReady { get; } = new(false);

    public ObservableCommand MediatonDebugger { get; } = new();

    /// <summary>The build index of the current level.</summary>
    public int SceneIndex => loaderIndex + Current.Value + 1;

    public void PreInit()
    {
        Container.Attach(this);
        Current.ConnectPref(CurrentKey, NoLevel);
        if (Current.Value < 0)
        {
            Current.Value = LastLevelBought();
        }
    }

    public void Init()
    {
        Instance.Show(WaitMessage);
        (App.VerticalSync, App.TargetFrameRate, App.KeepsScreenAwake) = (false, 60, true);
        Host.Mediation.Initialized += OnMediation;
        OnMediation(Host.Mediation.Configuration);
        LoadLevel(force: false);
    }

    public void ChangeLevel(int nextLevel)
    {
        Current.Value = Clamp(nextLevel);
        ReloadLevel();
    }

    public void ReloadLevel() => LoadLevel(force: true);

    /// <summary>Whether a level scene exists for a saved level number.</summary>
    public bool HasLevel(int level) => level >= 0 && loaderIndex + level + 1 < Scenes.Count;

    /// <summary>Supersedes a load that is under way.</summary>
    /// <param name="force">Loads the level's scene even if it is the active one.</param>
    public void LoadLevel(bool force) => _ = Load(force, ++_latestLoad);

    protected override void OnEnable()
    {
        DebugPrev.AddListener(() => ChangeLevel(Current.Value - 1));
        DebugReload.AddListener(() => ChangeLevel(Current.Value));
        DebugNext.AddListener(() => ChangeLevel(Current.Value + 1));
        MediatonDebugger.AddListener(Host.Mediation.ShowDebugger);
    }

    private async Routine Load(bool force, int load)
    {
        foreach (var wait in LoadSteps(force))
        {
            await wait;
            if (load != _latestLoad)
            {
                return;
            }
        }
    }

    private IEnumerable<Wait> LoadSteps(bool force)
    {
        // The save may name a level that does not exist, and a superseded load may have been warming up.
        Current.Value = Clamp(Current.Value);
        Time.Scale = 1;
        Ready.Value = false;
        Instance.Show(WaitMessage);
        yield return this.RealDelay(CoverSeconds);

        if (force || Scenes.ActiveIndex != SceneIndex)
        {
            yield return this.Await(Scenes.Load(loaderIndex));
            yield return this.RealDelay(LoaderSeconds);
            yield return this.Await(Scenes.Load(SceneIndex));
        }

        var load = _latestLoad;
        Time.Scale = prewarmBoost;
        CmdPrewarm.Emit();
        yield return this.RealDelay(prewarmSeconds);

        Time.Scale = 1;
        Ready.Value = true;

        // A listener of Ready may have begun the next load, which needs the splash.
        if (load == _latestLoad)
        {
            Instance.Hide();
            PrewarmCompleted.Emit();
        }
    }

    private int LastLevelBought() => Math.Max(0, Array.FindLastIndex(levelUnlocks, node => node.Progress.Value > 0));

    private int Clamp(int level) => Math.Min(Math.Max(level, 0), Scenes.Count - (loaderIndex + 2));

    private void OnMediation(MediationConfiguration configuration) => MaxReady.Value = configuration.IsSuccessfullyInitialized;
}
