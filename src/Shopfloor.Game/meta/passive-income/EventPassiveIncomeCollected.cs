namespace Modules.PassiveIncome;

/// <summary>A store's passive income was collected. The amount is that before any doubling for an ad.</summary>
public readonly record struct EventPassiveIncomeCollected(int Amount, bool IsRewarded) : IOrvBusEvent;
