using Modules.Progression;

namespace Modules.Cleaning;

/// <summary>
/// An area that, once its node is unlocked, waits a while and then grows dirty over a while. Fully dirty, it hides what it lists
/// and shows its arrow. A kind measures how much has been cleaned; at the threshold the kind takes the dirt away and restores it.
/// </summary>
/// <typeparam name="TService">The kind itself, which has one service in a level.</typeparam>
/// <typeparam name="TCleaner">The machine that cleans it.</typeparam>
public abstract class AServiceCleaningBase<TService, TCleaner> : ModelBehaviour, IServiceCleaning
    where TService : AServiceCleaningBase<TService, TCleaner>
    where TCleaner : class, ICleaner
{
    public static readonly SingleContainer<TService> Container = OrvLocator.Single<TService>();

    /// <summary>Dirt grows only while it is unlocked.</summary>
    public required ProgressionNode _node;

    /// <summary>Seconds before the dirt starts to grow.</summary>
    public (float Min, float Max) _randomPollutionDelay = (10, 20);

    /// <summary>Seconds that the dirt takes to grow from none to full.</summary>
    public (float Min, float Max) _randomPollutionTime = (60, 120);

    public float _playerSpeedWithCleaner = 2;

    public float _cleaningPercentageToComplete = 0.25f;

    /// <summary>Hidden while the area is fully dirty.</summary>
    public List<SceneObject> _toDisableOnPolluted = [];

    /// <summary>The machine's patrols.</summary>
    public ProgressionPointsPath[] _paths = [];

    private bool _delayPerformed;
    private float _elapsedDelayTime;
    private float _elapsedTime;
    private float _pollutionDelay;
    private float _pollutionTime;

    public float PlayerSpeedWithCleaner => _playerSpeedWithCleaner;

    public ObservableData<bool> IsInProgress { get; } = new(false);

    public ObservableData<bool> IsPolluted { get; } = new(false);

    public ObservableData<float> PollutionPercentage { get; } = new(0);

    public ObservableData<float> CleaningPercentage { get; } = new(0);

    public ObservableData<bool> IsCleaned { get; } = new(false);

    public ObservableCommand Polluted { get; } = new();

    public ObservableCommand Cleaned { get; } = new();

    public ObservableData<bool> ArrowVisible { get; } = new(false);

    public TCleaner Cleaner { get; private set; } = null!;

    public IReadOnlyList<SceneObject> ToDisableOnPolluted => _toDisableOnPolluted;

    public ProgressionNode Node => _node;

    public (float Min, float Max) RandomPollutionDelay => _randomPollutionDelay;

    public (float Min, float Max) RandomPollutionTime => _randomPollutionTime;

    public float CleaningPercentageToComplete => _cleaningPercentageToComplete;

    /// <summary>Whether the kind has anything on show that could get dirty; without it no dirt grows.</summary>
    protected virtual bool CanPollute => true;

    private bool BoosterActive => Cleaner.BoosterDefinition.IsActive.Value;

    public void EnterManual()
    {
        if (IsInProgress.Value)
        {
            return;
        }

        IsInProgress.Value = true;
        Cleaner.IsManualCleaning.Value = true;
    }

    public ICleaner GetCleaner() => Cleaner;

    public void Restore()
    {
        PollutionPercentage.Value = 0;
        CleaningPercentage.Value = 0;
        (_delayPerformed, _elapsedTime, _elapsedDelayTime) = (false, 0, 0);
        OnRestore();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnDestroyOverride() { }

    protected virtual void OnRestore() { }

    /// <summary>Switches the kind's tool on while someone cleans.</summary>
    protected virtual void OnCleaningActiveChanged(bool isActive) { }

    protected override void OnWake()
    {
        Cleaner = ResolveChild<TCleaner>() ?? throw new InvalidOperationException($"{SceneObject.Name} has no {typeof(TCleaner).Name} below it.");
        RollPollution();
        IsPolluted.AddListener(OnPollutedChanged);
        IsCleaned.AddListener(OnCleanedChanged);
        PollutionPercentage.AddListener(OnPollutionChanged);
        CleaningPercentage.AddListener(OnCleaningChanged);
        Polluted.AddListener(OnPolluted);
        IsInProgress.AddListener(OnInProgressChanged);
        Cleaner.Init(_paths, this);
        OnAwake();
        Container.Attach((TService)this);
    }

    protected override void OnDestroy()
    {
        Container.Detach((TService)this);
        IsPolluted.RemoveListener(OnPollutedChanged);
        IsCleaned.RemoveListener(OnCleanedChanged);
        PollutionPercentage.RemoveListener(OnPollutionChanged);
        CleaningPercentage.RemoveListener(OnCleaningChanged);
        Polluted.RemoveListener(OnPolluted);
        IsInProgress.RemoveListener(OnInProgressChanged);

        // When the level goes, the blocker may have gone before the service.
        BlockSceneObjectsManager.Container.Resolve(ignoreEmpty: true)?.Clear();
        OnDestroyOverride();
    }

    protected override void OnUpdate()
    {
        if (!_node.Unlocked.Value || BoosterActive || IsPolluted.Value || IsCleaned.Value || IsInProgress.Value || !CanPollute)
        {
            return;
        }

        if (!_delayPerformed)
        {
            _elapsedDelayTime += Time.Delta;
            if (_elapsedDelayTime < _pollutionDelay)
            {
                return;
            }

            (_elapsedDelayTime, _delayPerformed) = (0, true);
        }

        _elapsedTime += Time.Delta;
        PollutionPercentage.Value = Math.Clamp(_elapsedTime / _pollutionTime, 0, 1);
    }

    private void RollPollution()
    {
        _pollutionTime = _randomPollutionTime.RandomFloat();
        _pollutionDelay = _randomPollutionDelay.RandomFloat();
    }

    private void OnPollutionChanged(float share) => IsPolluted.Value = share >= 1;

    private void OnCleaningChanged(float share) => IsCleaned.Value = share >= _cleaningPercentageToComplete;

    private void OnPollutedChanged(bool isPolluted)
    {
        if (isPolluted)
        {
            Polluted.Emit();
        }

        // The blocker must be in the level before a service that lists anything.
        foreach (var target in _toDisableOnPolluted)
        {
            var blocker = BlockSceneObjectsManager.Container.Resolve();
            if (isPolluted)
            {
                blocker.BlockSceneObject(target);
            }
            else
            {
                blocker.UnblockSceneObject(target);
            }
        }

        UpdateArrow();
    }

    // The next cycle's delay runs after the restore.
    private void OnPolluted()
    {
        RollPollution();
        _elapsedTime = 0;
    }

    private void OnCleanedChanged(bool isCleaned)
    {
        if (isCleaned)
        {
            IsInProgress.Value = false;
            Cleaned.Emit();
        }

        UpdateArrow();
    }

    private void OnInProgressChanged(bool isInProgress)
    {
        UpdateArrow();
        OnCleaningActiveChanged(isInProgress);
    }

    private void UpdateArrow() =>
        ArrowVisible.Value = IsPolluted.Value && !IsInProgress.Value && !BoosterActive && !IsCleaned.Value;
}
