using Modules.Loot;
using Modules.Shop;

namespace Modules.Purchases;

/// <summary>Flies currency icons into the counter of the money that its source has just paid, and closes the shop.</summary>
public sealed class MoneyParticlesOnPurchaseCompleted : Component
{
    /// <summary>The number of particles is drawn from x to y, both included.</summary>
    public (int x, int y) _randomParticlesAmount = (5, 5);

    /// <summary>Found on the same object when not set.</summary>
    public IMoneyReceivedEvent? _moneyReceivedEvent;

    private IMoneyReceivedEvent Source => _moneyReceivedEvent ??= SceneObject.Get<IMoneyReceivedEvent>()
        ?? throw new InvalidOperationException($"{Name} needs a source of money on its object.");

    protected override void OnEnable() => Source.MoneyReceived.AddListener(OnMoneyReceived);

    protected override void OnDisable() => Source.MoneyReceived.RemoveListener(OnMoneyReceived);

    /// <summary>Money in a currency that no counter shows plays nothing and leaves the shop open.</summary>
    private void OnMoneyReceived(LootableDefinition currency)
    {
        if (MoneyParticlesAnimation.FindTarget(currency) is not { } target)
        {
            return;
        }

        var count = Rng.Range(_randomParticlesAmount.x, _randomParticlesAmount.y + 1);
        MoneyParticlesAnimation.Container.Resolve().Play(currency, count, target);
        UiShopWindow.Container.Resolve(ignoreEmpty: true)?.CloseWindow();
    }
}
