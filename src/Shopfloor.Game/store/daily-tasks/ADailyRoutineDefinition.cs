using Modules.Loot;
using Modules.Progression;

namespace Modules.DailyTasks;

/// <summary>One way a daily task can be set: its target and what it pays.</summary>
public sealed class DailyRoutineDifficulty
{
    public required LootableDefinition rewardCurrency;

    public int rewardAmount;

    /// <summary>The target; positive.</summary>
    public int requirementAmount;
}

/// <summary>
/// A daily task that may be drawn into a set: it counts what it hears on the bus whenever its asset is enabled, drawn or not, and
/// pays its difficulty's reward once when claimed complete.
/// </summary>
public abstract class ADailyRoutineDefinition : DataAssetWithGuid, IOrvBusListener
{
    public required ProgressionNode nodeUnlocked;

    public required LocalizedString title;

    /// <summary>At least one.</summary>
    public required DailyRoutineDifficulty[] difficulties;

    /// <summary>Saved: the task is in the current set.</summary>
    public ObservableData<bool> IsActive { get; } = new(false);

    /// <summary>Saved: the index into <see cref="difficulties"/>.</summary>
    public ObservableData<int> Difficulty { get; } = new(0);

    /// <summary>Saved: the count so far, which goes on rising past the target.</summary>
    public ObservableData<int> PendingAmount { get; } = new(0);

    /// <summary>Saved: the reward was taken.</summary>
    public ObservableData<bool> IsClaimed { get; } = new(false);

    /// <summary>For the debug panel.</summary>
    public ObservableCommand CmdCheatComplete { get; } = new();

    public DailyRoutineDifficulty CurrentDifficulty => difficulties[Math.Clamp(Difficulty.Value, 0, difficulties.Length - 1)];

    public int TotalAmount => CurrentDifficulty.requirementAmount;

    public bool IsComplete => IsActive.Value && !IsClaimed.Value && PendingAmount.Value >= TotalAmount;

    public bool IsUnlocked => nodeUnlocked.Unlocked.Value;

    public abstract void Send<T>(T ev) where T : IOrvBusEvent;

    public void Accept()
    {
        if (!IsUnlocked)
        {
            return;
        }

        IsActive.Value = true;
        Difficulty.Value = Rng.Range(0, difficulties.Length);
        PendingAmount.Value = 0;
        IsClaimed.Value = false;
    }

    public void Abort()
    {
        IsActive.Value = false;
        Difficulty.Value = 0;
        PendingAmount.Value = 0;
        IsClaimed.Value = false;
    }

    /// <summary>Pays only a complete task, so a second click pays nothing.</summary>
    public void Claim()
    {
        if (!IsComplete)
        {
            return;
        }

        IsClaimed.Value = true;
        var reward = CurrentDifficulty;
        ServiceInventory.Container.Resolve().Receive(reward.rewardCurrency, reward.rewardAmount, LootTransactionReason.Other);
    }

    /// <summary>A count near the largest number stays there rather than wrapping round below the target.</summary>
    protected void Count(int amount) => PendingAmount.Value = int.CreateSaturating((long)PendingAmount.Value + amount);

    protected override void OnEnable()
    {
        CmdCheatComplete.AddListener(() => PendingAmount.Value = TotalAmount);
        IsActive.ConnectPref("daily_routine_active_" + guid, false);
        Difficulty.ConnectPref("daily_routine_difficulty_" + guid, 0);
        PendingAmount.ConnectPref("daily_routine_pending_amount_" + guid, 0);
        IsClaimed.ConnectPref("daily_routine_is_claimed_" + guid, false);
        OrvBus.Listeners.Add(this);
    }

    protected override void OnDisable() => OrvBus.Listeners.Remove(this);
}
