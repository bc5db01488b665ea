using Modules.Upgrades;

namespace Modules.Quests;

/// <summary>
/// Done once a pad's node reaches a level. The arrow points to the pad while the wallet covers what is left to pay, and the player is
/// not on it, where the price shows over their head in the arrow's place; otherwise the hint shows, with the price.
/// </summary>
public sealed class QuestNodeLevel : AQuest
{
    public required ModelUpgradeTrigger? trigger;
    public int requiredLevel = 1;

    /// <summary>The share of the price paid in.</summary>
    public ObservableData<float> Progress { get; } = new(0);

    /// <summary>What is left to pay, while something is.</summary>
    public ObservableData<string?> LabelCost { get; } = new("");

    protected override bool IsAtTarget => trigger?.UpgradeVisible.Value == true;

    public override bool Done() => trigger is not null && trigger.node.Progress.Value >= requiredLevel;

    public override bool IsPreConditionSatisfied()
    {
        if (trigger is null)
        {
            return true;
        }

        Progress.Value = trigger.UpgradeProgress.Value;
        LabelCost.Value = Progress.Value < 1 ? trigger.UpgradeLabel.Value : "";
        return trigger.UpgradeReady();
    }
}
