using Modules.Loot;

namespace Modules.HardCurrency;

/// <summary>Keeps its service's <see cref="ServiceRewardForHardCurrency.CanPay"/> up to date, for the whole run.</summary>
public sealed class ServiceRewardForHardCurrencyRunner : ModelBehaviour
{
    private LootEntry[]? _cost;

    public ServiceRewardForHardCurrency? Service { get; set; }

    protected override void OnUpdate()
    {
        if (Service is { } service && ServiceInventory.Container.Resolve(ignoreEmpty: true) is { } wallet)
        {
            service.CanPay.Value = wallet.CanPay(_cost ??= [service.price]);
        }
    }
}
