namespace Modules.RewardedPickups;

/// <summary>A booster pickup has paid out.</summary>
public sealed record EventBoosterOffer(string BoosterName) : IOrvBusEvent;

/// <summary>A money bundle has paid out.</summary>
public sealed record EventMoneyOffer(int RewardLevel, int IgnoreStep, bool IsRare) : IOrvBusEvent;
