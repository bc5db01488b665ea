using Modules.Progression;
using Modules.Stacks;
using Modules.Triggers;

namespace Modules.Showcases;

/// <summary>
/// Takes items one at a time from its input and, while the player stands at it or an operator is hired, turns each into an item
/// of its output's kind with the same stages and colour.
/// </summary>
public sealed class ModelStackableConverterUpgraded : ModelBehaviour
{
    /// <summary>Game seconds of work per item, by level.</summary>
    public required ProgressionTable<float> tableDuration;

    /// <summary>The input's capacity by level, floored.</summary>
    public required ProgressionTable<float> tableCapacity;

    public required NodeCondition operatorHired;

    public required Transform conversionPoint;

    public required VMStackableBatchMulti source;

    public required VMStackableBatchMulti result;

    /// <summary>The operate zone is shown to the player.</summary>
    public ObservableData<bool> TriggerVisible { get; } = new(false);

    public ObservableData<bool> PlayerWorks { get; } = new(false);

    public ObservableData<bool> IsWork { get; } = new(false);

    public ObservableData<bool> IsLoaded { get; } = new(false);

    /// <summary>Of the item at hand, from 0 to 1.</summary>
    public ObservableData<float> Progress { get; } = new(0);

    public ObservableCommand<SignalTrigger> TriggerOperate { get; } = new();

    public ObservableData<int> OperatorLevel => operatorHired.node!.Progress;

    public VMStackable? ProcessedItem { get; private set; }

    public bool IsOperated => PlayerWorks.Value || operatorHired.Ok;

    protected override void OnWake()
    {
        tableCapacity.NodeProgress?.AddListener(OnCapacityLevel);
        TriggerOperate.AddListener(OnTrigger);
    }

    protected override void OnUpdate()
    {
        IsLoaded.Value = ProcessedItem.Exists();
        if (!IsLoaded.Value && source.TryPop(out var item))
        {
            ProcessedItem = item;
            item!.Tween(conversionPoint);
        }

        TriggerVisible.Value = !operatorHired.Ok && IsLoaded.Value;
        IsWork.Value = IsOperated && IsLoaded.Value;
        if (!IsWork.Value)
        {
            Progress.Value = 0;
            return;
        }

        var progress = Progress.Value + Time.Delta / tableDuration.Value;
        if (progress >= 1)
        {
            progress -= 1;
            Convert();
        }

        Progress.Value = progress;
    }

    protected override void OnDestroy() => tableCapacity.NodeProgress?.RemoveListener(OnCapacityLevel);

    private void Convert()
    {
        // The output's capacity is not asked: a converted item always finds its place.
        var converted = result.Spawn(conversionPoint);
        converted.CopyLook(ProcessedItem!);
        ProcessedItem!.Remove();
        ProcessedItem = null;
    }

    private void OnCapacityLevel(int _) => source.Capacity.Value = (int)MathF.Floor(tableCapacity.Value);

    private void OnTrigger(SignalTrigger signal)
    {
        if (signal.State != TriggerState.Stay)
        {
            PlayerWorks.Value = signal.State == TriggerState.Enter;
        }
    }
}
