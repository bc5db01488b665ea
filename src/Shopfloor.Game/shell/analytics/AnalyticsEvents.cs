namespace Modules.Analytics;

/// <summary>So many interstitials have been closed since install.</summary>
public sealed record EventAttributionInterstitial(int Amount) : IOrvBusEvent;

/// <summary>So many rewarded videos have been closed since install.</summary>
public sealed record EventAttributionRewarded(int Amount) : IOrvBusEvent;

/// <summary>The game was started so many days after its install.</summary>
public sealed record EventAttributionRetention(int RetentionDays) : IOrvBusEvent;

/// <summary>For the first time a session has lasted so many whole minutes.</summary>
public sealed record EventAttributionSessionTime(int SessionTime) : IOrvBusEvent;

/// <summary>The player is at this level.</summary>
public sealed record EventAttributionLevelAchieved(int Level) : IOrvBusEvent;

/// <summary>A store further on than any before was entered.</summary>
public readonly record struct EventLevelTracker(int Level) : IOrvBusEvent;

/// <summary>The last quest was reached. Sent once an install.</summary>
public readonly record struct EventGameEnd : IOrvBusEvent;
