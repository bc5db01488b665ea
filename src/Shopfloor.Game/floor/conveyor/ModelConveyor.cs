using Modules.LevelLocalData;
using Modules.Progression;
using Modules.Stacks;

namespace Modules.Conveyor;

/// <summary>
/// A production belt: every few seconds it takes a raw item from its input grid onto one of its branches, whose bought upgrader
/// stations each complete one processing stage as the item passes, and drops it into the branch's result grid at the end.
/// It stands still until its own node reaches level 1.
/// </summary>
public sealed class ModelConveyor : VMNodeProvider
{
    /// <summary>Game seconds between two items put on the belt.</summary>
    public float spawnCooldown = 2;

    public ConveyorBranch[] branches = [];

    public bool itemsFold;

    public required VMStackableBatchMulti src;

    /// <summary>Of the belt, by the level of its node, in path lengths a second times the path's length.</summary>
    public ProgressionTable<float> speed;

    public ProgressionTable<ConveyorCapacityLevel> capacity;

    /// <summary>The branch chosen last; the first item therefore goes to the second branch.</summary>
    public int branchStepper;

    public string moneyIconName = "";

    private ObservableData<int>? _capacityLevel;

    /// <summary>Oldest first.</summary>
    public List<ConveyorEntry> Entries { get; } = [];

    /// <summary>Game seconds since the run began from which the next item may go on the belt.</summary>
    public double SpawnReadyTime { get; set; }

    public ObservableData<bool> IsWorking { get; } = new(false);

    public ObservableData<float> ScrollingSpeed { get; } = new(0);

    public ObservableCommand EntryFinished { get; } = new();

    /// <summary>For views; the belt itself never emits it.</summary>
    public ObservableCommand ConveyorUpgradeFeedback { get; } = new();

    public ObservableCommand? ConveyorUpgraded => capacity.OnNodeProgress;

    public static LocalData? LocalData => OrvLocator.Resolve<ServiceLevelLocalData>(ignoreEmpty: true)?.Current.Value;

    protected override void OnWake()
    {
        base.OnWake();
        if (capacity.NodeProgress is { } level)
        {
            (_capacityLevel = level).AddListener(ApplyCapacity);
        }
    }

    protected override void OnStart()
    {
        moneyIconName = LocalData?.Currency.RichTextIcon ?? moneyIconName;
        Array.ForEach(branches, branch => branch.path.PositionAt(0));
    }

    protected override void OnEnable() => SetVisible(true);

    protected override void OnDisable() => SetVisible(false);

    protected override void OnDestroy() => _capacityLevel?.RemoveListener(ApplyCapacity);

    protected override void OnUpdate()
    {
        if (NodeProgress.Value < 1)
        {
            return;
        }

        IsWorking.Value = Entries.Count > 0;
        var target = IsWorking.Value ? speed.Value : 0;
        ScrollingSpeed.Value += (target - ScrollingSpeed.Value) * Maths.Clamp01(Time.Delta * 10);
        for (var index = 0; index < Entries.Count;)
        {
            index += Advance(Entries[index]) ? 0 : 1;
        }

        TrySpawn();
    }

    /// <summary>The price of the branch's product with every bought upgrader's stage, and the money's icon.</summary>
    public string BuildProductCost(ConveyorBranch branch)
    {
        var item = branch.resultBatch.allowed.FirstOrDefault()?.template.Prototype
            ?? throw new NullReferenceException("Failed to build product cost");
        var cost = item.TotalCost;
        foreach (var upgrader in branch.upgraders.Where(upgrader => upgrader.IsBought))
        {
            cost += upgrader.upgradeType switch
            {
                StackableUpgradeType.Upgrade1 => item.cost1,
                StackableUpgradeType.Upgrade2 => item.cost2,
                StackableUpgradeType.Upgrade3 => item.cost3,
                _ => item.cost4,
            };
        }

        cost = item.tunable.CostMultiplier(cost);
        return "{0,0} {1}".Format(cost, moneyIconName);
    }

    /// <summary>True when the entry has finished and left the belt.</summary>
    private bool Advance(ConveyorEntry entry)
    {
        var (item, branch) = (entry.Stackable, entry.Branch);
        item.SpeedMultiplier = 1;
        foreach (var upgrader in branch.upgraders)
        {
            upgrader.Tick(item);
        }

        entry.Progress += ScrollingSpeed.Value / branch.path.Length * Time.Delta * item.SpeedMultiplier * branch.BoostSpeed();
        item.Tf.Position = branch.path.PositionAt(entry.Progress);
        if (entry.Progress <= 1)
        {
            return false;
        }

        foreach (var upgrader in branch.upgraders)
        {
            upgrader.Forward(item);
        }

        branch.bakeCounter?.Upgrade(rewarded: false);
        branch.resultBatch.Append(item);
        Entries.Remove(entry);
        EntryFinished.Emit();
        return true;
    }

    private void TrySpawn()
    {
        if (Time.Total < SpawnReadyTime || branches.Length == 0)
        {
            return;
        }

        branchStepper = (branchStepper + 1) % branches.Length;
        var branch = branches[branchStepper];
        if (!branch.IsUnlocked || branch.resultBatch.IsFull.Value)
        {
            return;
        }

        branch.costLabel?.Text = BuildProductCost(branch);
        if (!src.TryPop(out var item) || item is null)
        {
            return;
        }

        // One still flying into the input grid would otherwise go on being moved there.
        item.StopFlight();
        item.Tf.Position = branch.path.PositionAt(0);
        item.Clear();
        item.IsFold.Value = itemsFold;
        Entries.Add(new ConveyorEntry { Stackable = item, Branch = branch });
        SpawnReadyTime = Time.Total + spawnCooldown;
    }

    private void ApplyCapacity(int _)
    {
        var level = capacity.Value;
        if (level is null)
        {
            return;
        }

        src.Capacity.Value = level.source;
        Array.ForEach(branches, branch => branch.resultBatch.Capacity.Value = level.result);
    }

    private void SetVisible(bool visible) => Entries.ForEach(entry => entry.Stackable.Visible.Value = visible);
}

/// <summary>The sizes of the belt's grids at one level of its node.</summary>
public sealed class ConveyorCapacityLevel
{
    /// <summary>Of the input grid.</summary>
    public int source;

    /// <summary>Of every branch's result grid.</summary>
    public int result;
}

/// <summary>An item on the belt.</summary>
public sealed class ConveyorEntry
{
    /// <summary>From 0 at the path's start; past 1 it is finished.</summary>
    public float Progress { get; set; }

    public required VMStackable Stackable { get; init; }

    public required ConveyorBranch Branch { get; init; }
}
