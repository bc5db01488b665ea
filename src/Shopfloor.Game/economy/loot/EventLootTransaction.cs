namespace Modules.Loot;

public enum LootTransactionType { Get, Spend }

public enum LootTransactionReason { Rewarded, Iap, Progression, Other }

/// <summary>The wallet received or paid an amount of one currency.</summary>
/// <param name="ReasonReference">What the receipt came from, such as an ad's impression.</param>
public readonly record struct EventLootTransaction(
    LootTransactionType Type,
    LootableDefinition Definition,
    int Amount,
    int ResultBalance,
    LootTransactionReason Reason,
    string? ReasonReference = null,
    string SourceType = "sourceType",
    string SourceId = "sourceId") : IOrvBusEvent;
