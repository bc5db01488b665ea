namespace Modules.HardCurrency;

/// <summary>Makes its service's runner when the level wakes, so that views read a live price and state.</summary>
public sealed class RewardForHardCurrencyInitializer
    : ScriptableServiceInitializer<ServiceRewardForHardCurrency, ServiceRewardForHardCurrencyRunner>;
