using Modules.Loot;
using Modules.Shop;

namespace Modules.HardCurrency;

/// <summary>
/// A fixed hard-currency price that buys at once what an ad would otherwise pay for. The caller grants the reward when the
/// payment succeeds.
/// </summary>
public sealed class ServiceRewardForHardCurrency : ScriptableService<ServiceRewardForHardCurrencyRunner>
{
    public required LootEntry price;

    /// <summary>The section of the shop to open when the wallet is short; none opens nothing.</summary>
    public ShopTabTag? tag;

    /// <summary>Whether the wallet can pay the price now; kept up while the runner lives.</summary>
    public ObservableData<bool> CanPay { get; } = new(false);

    /// <summary>The price with its currency's sprite, set when the runner is made.</summary>
    public ObservableData<string?> LabelCost { get; } = new("");

    /// <summary>Takes one payment of the price, all or nothing, and when the wallet is short opens the shop at the tag. Works without a runner.</summary>
    public bool TryPay()
    {
        if (OrvLocator.Resolve<ServiceInventory>().TryPay([price]))
        {
            return true;
        }

        if (tag is not null)
        {
            UiShopWindow.Container.Resolve().Open(tag);
        }

        return false;
    }

    protected override void PrepareInstance(ServiceRewardForHardCurrencyRunner newInstance)
    {
        newInstance.Service = this;
        newInstance.SceneObject.KeepAcrossLoads();
        LabelCost.Value = price.ComposeLabel();
    }
}
