using Modules.Circadian;
using Modules.Showcases;
using Modules.Stacks;

namespace Modules.ShowcasesRefilling;

/// <summary>
/// Sends a visitor who offers to refill the showcases when, by day, they have run nearly empty; one at a time, and after a
/// cooldown that counts only daytime with no visitor in the store.
/// </summary>
public sealed class ServiceShowcasesRefilling : ModelBehaviour
{
    public static readonly SingleContainer<ServiceShowcasesRefilling> Container = OrvLocator.Single<ServiceShowcasesRefilling>();

    public required ServiceCircadianSystem serviceCircadian;

    /// <summary>A visitor comes only while the share of filled slots is at most this.</summary>
    public float fillPercent = 0.1f;

    /// <summary>Seconds before the level's first visitor.</summary>
    public FloatRange firstCooldown = new(60, 90);

    /// <summary>Seconds of daytime after a visitor has gone before the next may come.</summary>
    public FloatRange cooldown = new(60, 90);

    /// <summary>Seconds that a visitor waits with its offer.</summary>
    public FloatRange awaitingDuration = new(30, 30);

    public required Template<ModelShowcasesReplenisher>[] replenishers;

    /// <summary>Where visitors come in and go out.</summary>
    public Transform[] spawnPoints = [];

    /// <summary>Where a visitor waits with its offer.</summary>
    public Transform[] awaitingPoints = [];

    private readonly HashSet<VMStackableBatchMulti> _listened = [];
    private float _currentCooldown;
    private float _elapsed;
    private bool _firstUsage = true;
    private bool _fillUpdatesAllowed;

    public static EntitySet<ComponentStackableShowcase> Showcases => ComponentStackableShowcase.Set;

    /// <summary>The visitor made last; it may be gone.</summary>
    public ModelShowcasesReplenisher? Replenisher { get; private set; }

    public ObservableData<bool> HasReplenisher { get; } = new(false);

    /// <summary>Seconds of the offer left.</summary>
    public ObservableData<float> AwaitingTime { get; } = new(0);

    /// <summary>The offer was taken, and the showcases are being refilled.</summary>
    public ObservableData<bool> IsWorking { get; } = new(false);

    /// <summary>The visitor stands at its waiting spot by day, with its offer.</summary>
    public ObservableData<bool> IsAwaiting { get; } = new(false);

    public ObservableData<bool> IsCompleted { get; } = new(false);

    /// <summary>A showcase is being filled.</summary>
    public ObservableData<bool> IsUsing { get; } = new(false);

    public ObservableData<bool> IsQuitting { get; } = new(false);

    /// <summary>The share of the showcases' slots that hold goods.</summary>
    public ObservableData<float> FillPercent { get; } = new(0);

    public ObservableCommand ShowcaseStarted { get; } = new();

    public ObservableCommand ItemSpawned { get; } = new();

    public ObservableCommand ShowcaseCompleted { get; } = new();

    public ObservableCommand Completed { get; } = new();

    public bool CanWork => serviceCircadian.IsDay.Value;

    public bool IsCooldownReached => _currentCooldown <= _elapsed;

    public bool IsFillPercentBelow => FillPercent.Value <= fillPercent;

    /// <summary>Starts the wait for the next visitor afresh.</summary>
    public void ResetTimer()
    {
        _currentCooldown = (_firstUsage ? firstCooldown : cooldown).Roll();
        _elapsed = 0;
    }

    protected override void OnWake()
    {
        _currentCooldown = firstCooldown.Roll();
        _elapsed = 0;
        Showcases.AddListener(OnShowcases);
        Container.Attach(this);
    }

    protected override void OnDestroy()
    {
        Showcases.RemoveListener(OnShowcases);
        foreach (var batch in _listened)
        {
            batch.Amount.RemoveListener(OnAmount);
        }

        _listened.Clear();
        Container.Detach(this);
    }

    protected override void OnUpdate()
    {
        if (!CanWork || HasReplenisher.Value || Showcases.Count == 0)
        {
            return;
        }

        if (!IsCooldownReached)
        {
            _elapsed += Time.Delta;
        }
        else if (IsFillPercentBelow && Spawn() is { } visitor)
        {
            (Replenisher, HasReplenisher.Value, _firstUsage) = (visitor, true, false);
            _currentCooldown = cooldown.Roll();
            _elapsed = 0;
        }
    }

    private void OnShowcases(ComponentStackableShowcase[] showcases)
    {
        _fillUpdatesAllowed = false;
        foreach (var showcase in showcases)
        {
            if (showcase.ResolveComponent<VMStackableBatchMulti>() is { } batch && _listened.Add(batch))
            {
                batch.Amount.AddListener(OnAmount);
            }
        }

        _fillUpdatesAllowed = true;
        UpdateFill();
    }

    private void OnAmount(int _)
    {
        if (_fillUpdatesAllowed)
        {
            UpdateFill();
        }
    }

    /// <summary>Walks a copy of the set: goods change hands while others walk it.</summary>
    private void UpdateFill()
    {
        var (amount, capacity) = (0, 0);
        foreach (var showcase in Showcases.Snapshot())
        {
            if (showcase.ResolveComponent<VMStackableBatchMulti>() is { } batch)
            {
                (amount, capacity) = (amount + batch.Amount.Value, capacity + batch.Capacity.Value);
            }
        }

        FillPercent.Value = MathUtil.Progress01(amount, capacity);
    }

    /// <summary>None, and no attempt counted, while there is nowhere to come in, to wait or no one to send.</summary>
    private ModelShowcasesReplenisher? Spawn()
    {
        var spawn = spawnPoints.Where(point => point.Exists() && point.SceneObject.IsActiveInHierarchy).GetRandomItem();
        var awaiting = awaitingPoints.Where(point => point.Exists() && point.SceneObject.IsActiveInHierarchy).GetRandomItem();
        var template = replenishers.GetRandomItem();
        if (spawn is null || awaiting is null || template is null)
        {
            return null;
        }

        var tree = template.BuildTree();
        (tree.Transform.Position, tree.Transform.Rotation) = (spawn.Position, spawn.Rotation);
        Scenes.LevelRoot.AddChild(tree);
        var visitor = tree.Get<ModelShowcasesReplenisher>()!;
        visitor.Init(spawn, awaiting, awaitingDuration.Roll());
        return visitor;
    }
}
