using Modules.Loot;

namespace Modules.HardCurrency;

/// <summary>
/// A fixed hard-currency price that buys at once what an ad would otherwise pay for. The caller grants the reward when the
/// payment succeeds.
/// </summary>
public sealed class ServiceRewardForHardCurrency : ScriptableService<ServiceRewardForHardCurrencyRunner>
{
    public required LootEntry price;

    /// <summary>Whether the wallet can pay the price now; kept up while the runner lives.</summary>
    public ObservableData<bool> CanPay { get; } = new(false);

    /// <summary>The price with its currency's sprite, set when the runner is made.</summary>
    public ObservableData<string?> LabelCost { get; } = new("");

    /// <summary>Takes one payment of the price, all or nothing. Works without a runner.</summary>
    public bool TryPay() => OrvLocator.Resolve<ServiceInventory>().TryPay([price]);

    protected override void PrepareInstance(ServiceRewardForHardCurrencyRunner newInstance)
    {
        newInstance.Service = this;
        newInstance.SceneObject.KeepAcrossLoads();
        LabelCost.Value = price.ComposeLabel();
    }
}
