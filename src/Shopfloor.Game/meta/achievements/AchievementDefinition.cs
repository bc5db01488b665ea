using Modules.Loot;
using Modules.Player;
using Modules.Progression;

namespace Modules.Achievements;

/// <summary>
/// A long-term goal counted on a node: ready once the node reaches a count, and paying its reward once, when it is collected.
/// A child stays locked until its parent has been collected.
/// </summary>
public sealed class AchievementDefinition : DataAssetWithGuid
{
    /// <summary>Most coins that fly for a reward.</summary>
    public const int MaxFlyingCoins = 50;

    public AchievementDefinition? parent;

    /// <summary>Its level is the progress.</summary>
    public required ProgressionNode counter;

    public int requiredProgress = 1;

    /// <summary>A format whose {0} receives <see cref="requiredProgress"/>.</summary>
    public required LocalizedString description;

    public required LootableDefinition rewardCurrency;

    public int rewardAmount;

    /// <summary>The reward has been taken. Kept in the save.</summary>
    public ObservableData<bool> Completed { get; } = new(false);

    public bool IsCompleted => Completed.Value;

    public bool IsUnlocked => !IsCompleted && (parent is null || parent.IsCompleted) && counter.Unlocked.Value;

    public bool IsReady => IsUnlocked && counter.Progress.Value >= requiredProgress;

    public bool IsPending => IsUnlocked && !IsReady;

    private static ServiceAchievementList? Window => ServiceAchievementList.Container.Resolve(ignoreEmpty: true);

    /// <summary>Pays and closes the window; does nothing unless the achievement is ready, so a second press pays nothing.</summary>
    public void Collect()
    {
        if (!IsReady)
        {
            return;
        }

        Window?.Hide();
        ApplyReward();
        Completed.Value = true;
    }

    public void ApplyReward()
    {
        if (ModelPlayer.Container.Resolve(ignoreEmpty: true) is { } player)
        {
            rewardCurrency.Animate(Math.Min(rewardAmount, MaxFlyingCoins), player.Tf, player.Tf, vibrate: true);
        }

        ServiceInventory.Container.Resolve(ignoreEmpty: true)?.Receive(rewardCurrency, rewardAmount, LootTransactionReason.Progression);
    }

    protected override void OnEnable()
    {
        Completed.ConnectPref("Achievement_" + guid, false);
        counter.Progress.AddListener(OnProgress);
    }

    protected override void OnDisable() => counter.Progress.RemoveListener(OnProgress);

    private void OnProgress(int level) => Window?.Refresh();
}
