using Modules.LevelLocalData;
using Modules.Loot;
using Modules.UIDebug;

namespace Modules.Purchases;

/// <summary>Pays money when its product is bought: the current store's money by its reward table, or a fixed amount of gems. A restore pays nothing.</summary>
public sealed class GetMoneyOnPurchaseCompleted : ModelBehaviour, IProductListener, IMoneyReceivedEvent
{
    public required ProductDefinition _productDefinition;
    public LootReward? _lootReward;

    /// <summary>Pays <see cref="_hardLootEntry"/> instead of the store's money, if it names a currency.</summary>
    public bool _isHardCurrency;

    public LootEntry? _hardLootEntry;

    public ProductDefinition ProductDefinition => _productDefinition;

    /// <summary>After each payment, with the currency paid.</summary>
    public ObservableCommand<LootableDefinition> MoneyReceived { get; } = new();

    protected override void OnEnable()
    {
        UiDebugCanvasUtility.PushUILog($"Listener init ({Name})");
        _productDefinition.Completed.AddListener(OnPurchaseCompleted);
        UiDebugCanvasUtility.PushUILog($"Listener init performed ({Name})");
    }

    protected override void OnDisable()
    {
        UiDebugCanvasUtility.PushUILog($"Listener unsub ({Name})");
        _productDefinition.Completed.RemoveListener(OnPurchaseCompleted);
        UiDebugCanvasUtility.PushUILog($"Listener unsub performed ({Name})");
    }

    private void OnPurchaseCompleted()
    {
        UiDebugCanvasUtility.PushUILog("On purchase completed 1 " + Name);
        var (currency, amount) = _isHardCurrency && _hardLootEntry is { type: { } hard } entry
            ? (hard, entry.amount)
            : StoreMoney();
        UiDebugCanvasUtility.PushUILog("On purchase completed 2 " + Name);
        ServiceInventory.Container.Resolve().Receive(currency, amount, LootTransactionReason.Iap, "transactionId");
        UiDebugCanvasUtility.PushUILog("On purchase completed 3 " + Name);
        MoneyReceived.Emit(currency);
        UiDebugCanvasUtility.PushUILog("On purchase completed 4 " + Name);
    }

    private (LootableDefinition, int) StoreMoney()
    {
        var level = OrvLocator.Resolve<ServiceLevelLocalData>();
        var reward = _lootReward ?? throw new InvalidOperationException($"{Name} pays a store's money but has no reward table.");
        return (level.MoneyDefinition, reward.GetReward(level.SceneIndex));
    }
}
