using Modules.Ads;
using Modules.Labels;
using Modules.Loot;

namespace Modules.DailyTasks;

/// <summary>
/// Draws a set of daily tasks from its pool, keeps it until a deadline of the wall clock, pays the bonus for finishing all of
/// them, and draws a new set early after a rewarded ad. Its window, which it makes on first use, lasts the run.
/// </summary>
public sealed class ServiceDailyRoutine : ScriptableService<VMDailyRoutineWindow>
{
    /// <summary>In the order the window shows them.</summary>
    public required ADailyRoutineDefinition[] routineVariants;

    public int routineListAmount = 6;

    /// <summary>Seconds of the wall clock.</summary>
    public int timeoutSeconds = 120;

    public required LootableDefinition rewardCurrency;

    public int rewardAmount = 10;

    public required string resetNowPlacementId;

    /// <summary>Saved, in whole seconds since 2020 on the local clock.</summary>
    public ObservableData<int> Deadline { get; } = new(0);

    /// <summary>Saved: the bonus of this set was taken.</summary>
    public ObservableData<bool> RewardClaimed { get; } = new(false);

    public static int Now => Time.LocalNow.FloatSeconds();

    /// <summary>All the tasks of the set are claimed.</summary>
    public bool AllClaimed => routineVariants.Count(task => task.IsClaimed.Value) == routineListAmount;

    /// <summary>Once a frame, from the window: draws a new set once the deadline has passed.</summary>
    public void Refresh()
    {
        var now = Now;
        if (Deadline.Value >= now)
        {
            return;
        }

        Deadline.Value = now + timeoutSeconds;
        RewardClaimed.Value = false;
        foreach (var task in routineVariants)
        {
            task.Abort();
        }

        foreach (var task in routineVariants.Where(task => task.IsUnlocked).GetRandomItems(routineListAmount).ToArray())
        {
            task.Accept();
        }

        Rebuild();
    }

    /// <summary>Draws one task in place of one given up; it may be the same again.</summary>
    public void AcceptSingle()
    {
        routineVariants.Where(task => task.IsUnlocked && !task.IsActive.Value).ToArray().GetRandomItem()?.Accept();
        Rebuild();
    }

    public void ResetNow() => ServiceRewarded.Container.Resolve().Show(_ =>
    {
        Deadline.Value = Now;
        Rebuild();
    }, resetNowPlacementId);

    /// <summary>Pays the bonus once, and only for a set whose tasks are all claimed.</summary>
    public void ClaimReward()
    {
        if (RewardClaimed.Value || !AllClaimed)
        {
            return;
        }

        RewardClaimed.Value = true;
        ServiceInventory.Container.Resolve().Receive(rewardCurrency, rewardAmount, LootTransactionReason.Other);
        Rebuild();
    }

    protected override void OnEnable()
    {
        Deadline.ConnectPref("__daily_routine_deadline_" + guid, 0);
        RewardClaimed.ConnectPref("__daily_routine_claimed_" + guid, false);
    }

    protected override void PrepareInstance(VMDailyRoutineWindow newInstance) => newInstance.Init(this);

    private void Rebuild() => instance.Value?.RebuildList();
}

/// <summary>Makes the daily-tasks window when the level wakes, if it is not made yet.</summary>
public sealed class DailyRoutineInitializer : ScriptableServiceInitializer<ServiceDailyRoutine, VMDailyRoutineWindow>;
