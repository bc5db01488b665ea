namespace Modules.DailyRewards;

/// <summary>How the calendar counts its days.</summary>
public enum DayCounterType
{
    /// <summary>Missing a whole calendar day sends the calendar back to its first card.</summary>
    ActualDaysPassed = 0,

    /// <summary>Every claim moves on one card, however long the player was away.</summary>
    GameVisits = 1,
}

/// <summary>The saved record of the calendar's last claim. The default is no claim at all.</summary>
/// <param name="MaxDateTimeUntilReset">From this moment on, a calendar that counts actual days starts again at its first card.</param>
public readonly record struct DailyRewardClaimData(bool Initialized, DateTimeOffset LastClaimDate, DateTimeOffset MaxDateTimeUntilReset)
{
    public static DailyRewardClaimData Default => new(false, DateTimeOffset.MinValue, DateTimeOffset.MinValue);
}
