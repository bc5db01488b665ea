using Modules.Happiness;
using Modules.Progression;

namespace Modules.VisualNpc;

/// <summary>
/// Brings ambient people into the level: every few seconds it may start one more activity, as long as the live people and those
/// it brings stay within a number that follows the customers' happiness.
/// </summary>
public sealed class ServiceVisualNpc : ModelBehaviour
{
    public static readonly SingleContainer<ServiceVisualNpc> Container = OrvLocator.Single<ServiceVisualNpc>();

    /// <summary>Nobody comes while it is locked.</summary>
    public required ProgressionNode _node;

    /// <summary>The activities that may be started; one listed twice is drawn twice as often.</summary>
    public List<VisualNpcSpawnRequest> _requests = [];

    private readonly HashSet<ModelVisualNpc> _allNpcList = [];
    private readonly List<VisualNpcSpawnRequest> _performable = new(16);
    private float _elapsedTime;
    private float _randomDelay;

    public ObservableData<int> CurrentCount { get; } = new(0);

    public ObservableData<SpawnNpcSettings?> CurrentSettings { get; } = new(null);

    public bool IsUnlocked => _node.Unlocked.Value;

    public int MaxCount => GetMaxNpcCount();

    public int MaxCountForView => CurrentSettings.Value?.MaxCount ?? 0;

    public void Register(ModelVisualNpc npc)
    {
        _allNpcList.Add(npc);
        CurrentCount.Value = _allNpcList.Count;
    }

    public void Unregister(ModelVisualNpc npc)
    {
        _allNpcList.Remove(npc);
        CurrentCount.Value = _allNpcList.Count;
    }

    /// <summary>The happiness's share of the settings' maximum, rounded up, and never below their minimum nor above their maximum.</summary>
    public int GetMaxNpcCount()
    {
        if (CurrentSettings.Value is not { } settings)
        {
            return 0;
        }

        var happiness = OrvLocator.Resolve<ServiceCustomersHappiness>().GlobalHappiness.Value;
        var count = (int)MathF.Ceiling(happiness * settings.MaxCount);
        return Math.Min(Math.Max(count, settings.MinCount), settings.MaxCount);
    }

    protected override void OnWake()
    {
        Container.Attach(this);
        CurrentSettings.AddListener(OnSettings);
    }

    protected override void OnUpdate()
    {
        // Without settings, which the rating gives, there is no pace to keep.
        if (!IsUnlocked || CurrentSettings.Value is null)
        {
            return;
        }

        _elapsedTime += Time.Delta;
        if (_randomDelay <= _elapsedTime)
        {
            RestartTimer(CurrentSettings.Value);
            TrySpawn();
        }
    }

    protected override void OnDestroy()
    {
        CurrentSettings.RemoveListener(OnSettings);
        Container.Detach(this);
    }

    private void OnSettings(SpawnNpcSettings? settings)
    {
        if (settings is not null)
        {
            RestartTimer(settings);
        }
    }

    private void RestartTimer(SpawnNpcSettings settings)
    {
        _elapsedTime = 0;
        _randomDelay = settings.DelayFork.RandomFloat();
    }

    private void TrySpawn()
    {
        var max = GetMaxNpcCount();
        _performable.Clear();
        foreach (var request in _requests)
        {
            if (CurrentCount.Value + request.NpcCount <= max && request.CanSpawn())
            {
                _performable.Add(request);
            }
        }

        _performable.GetRandomItem()?.Spawn();
    }
}
