using Modules.Progression;
using Modules.SkinSelection;
using Modules.Stacks;

namespace Modules.Conveyor;

/// <summary>
/// A station beside a belt, bought through its node, that works one processing stage of each item passing through its zone and
/// slows the item while it works. Whatever the item's speed, a bought station completes its stage before the item leaves the belt.
/// </summary>
public abstract class AStackableUpgrader : VMNodeProvider
{
    /// <summary>Where the player chooses the station's look.</summary>
    public required ModelSkinSelectionTrigger skinSelectionTrigger;

    public StackableUpgradeType upgradeType;

    /// <summary>An item is inside while its position lies within the collider's world bounds.</summary>
    public required Collider hitbox;

    public float speedMultiplier = 0.5f;

    /// <summary>Game seconds to take a stage from 0 to 1.</summary>
    public float duration = 1;

    /// <summary>Branch speed bonus in a common look (0 to 2) and in the rare look (3).</summary>
    public float commonBoost, rareBoost = 0.1f;

    /// <summary>The look the station wears; 3 is the rare one.</summary>
    public ObservableData<int> SkinId => skinSelectionTrigger.SkinId;

    /// <summary>The look to show, which may be one being tried.</summary>
    public ObservableData<int> SkinDisplay => skinSelectionTrigger.SkinDisplay;

    public ObservableCommand AnyPreviewButtonClicked => skinSelectionTrigger.AnyPreviewButtonClicked;

    public ObservableData<bool> IsWorking { get; } = new(false);

    public ObservableData<int> Node => NodeProgress;

    public bool IsBought => NodeProgress.Value > 0;

    public void Tick(VMStackable item)
    {
        if (!IsBought || UpgradeDone(item, upgradeType) || !hitbox.Bounds.Contains(item.Tf.Position))
        {
            return;
        }

        IsWorking.Value = Process(item, upgradeType, Time.Delta / duration);
        item.SpeedMultiplier = speedMultiplier;
    }

    public void Forward(VMStackable item)
    {
        if (IsBought && !UpgradeDone(item, upgradeType))
        {
            Process(item, upgradeType, 1);
        }
    }

    public float BoostValue() => !IsBought ? 0 : SkinId.Value < ModelSkinSelectionTrigger.RareSkin ? commonBoost : rareBoost;

    public abstract bool UpgradeDone(VMStackable item, StackableUpgradeType stage);

    /// <summary>True while the stage is still below 1.</summary>
    public abstract bool Process(VMStackable item, StackableUpgradeType stage, float delta);
}

/// <summary>An upgrader that works the stage with the item's own operations.</summary>
public sealed class StackableUpgraderFloat : AStackableUpgrader
{
    public override bool UpgradeDone(VMStackable item, StackableUpgradeType stage) => item.UpgradeDone(stage);

    public override bool Process(VMStackable item, StackableUpgradeType stage, float delta) => item.Process(stage, delta);
}
