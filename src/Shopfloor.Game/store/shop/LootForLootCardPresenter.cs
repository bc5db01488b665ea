/*
 * Keeps an exchange card's reward in step with the loaded store and makes the trade on a click. A
 * store change or progress on its reward node leads to ComputeReward, which writes RewardLootData
 * on the model, and that value's listener formats the labels. Exchange reads the same model
 * values, so the player receives the amount last computed.
 */
using Modules.Labels;
using Modules.LevelLocalData;
using Modules.Loot;
using Modules.Progression;
using Modules.Purchases;

namespace Modules.Shop;

/// <summary>Works out the exchange card's reward in the current store, and pays it when the wallet can pay the cost.</summary>
public sealed class LootForLootCardPresenter : Component, IMoneyReceivedEvent
{
    public required LootForLootCardModel _model;
    public required LootForLootCardView _view;

    /// <summary>
    /// A reused one-element buffer, because TryPay takes a collection of costs; Exchange refills it
    /// before each call.
    /// </summary>
    private readonly LootEntry[] _lootEntries = new LootEntry[1];
    /// <summary>
    /// Kept so that the listener can be removed from the old node after Current has moved to
    /// another store.
    /// </summary>
    private ProgressionNode? _rewardNode;
    private ServiceLevelLocalData? _levels;
    private int _lastExchangeFrame = -1;

    public ObservableCommand<LootableDefinition> MoneyReceived { get; } = new();

    protected override void OnWake()
    {
        _levels = OrvLocator.Resolve<ServiceLevelLocalData>();
        _rewardNode = _levels.RewardLevelNode;
        ComputeReward();
        _model.CostLootData.Value = _model.Cost;
        _model.RewardLootData.AddListener(RefreshLabels);
        _model.CostLootData.AddListener(RefreshLabels);
        _view.ButtonClicked.AddListener(Exchange);
        _levels.Current.AddListener(FollowStore);
    }

    protected override void OnDestroy()
    {
        _model.RewardLootData.RemoveListener(RefreshLabels);
        _model.CostLootData.RemoveListener(RefreshLabels);
        _view.ButtonClicked.RemoveListener(Exchange);
        _levels?.Current.RemoveListener(FollowStore);
        _rewardNode?.OnProgress.RemoveListener(ComputeReward);
    }

    private void FollowStore(LocalData? current)
    {
        // The old node is released before the field is overwritten, or its progress would go on
        // triggering ComputeReward. With no current store the node becomes null and the last
        // reward stays in the model.
        _rewardNode?.OnProgress.RemoveListener(ComputeReward);
        _rewardNode = current?.RewardLevel;
        _rewardNode?.OnProgress.AddListener(ComputeReward);
        ComputeReward();
    }

    private void ComputeReward()
    {
        if (_levels?.Current.Value is not { } current)
        {
            return;
        }

        var amount = _model.RewardAt(_levels.SceneIndex, current.RewardLevel.Progress.Value);
        // An unchanged result is not written again: with 500 shown and 500 computed in the same
        // currency, RewardLootData is left alone.
        if (_model.RewardLootData.Value is { } shown && shown.type == current.Currency && shown.amount == amount)
        {
            return;
        }

        _model.RewardLootData.Value = new LootEntry(current.Currency, amount);
    }

    private void RefreshLabels(LootEntry? _)
    {
        if (_model.RewardLootData.Value is not { } reward || _model.CostLootData.Value is not { } cost)
        {
            return;
        }

        _view.RewardLabel.Value = reward.amount.ToSiNumber(from1K: false);
        _view.CostLabel.Value = cost.type.RichTextIcon + " " + cost.amount.ToSiNumber(from1K: false);
    }

    /// <summary>Once a frame and only while the shop shows; a short wallet pays nothing and says nothing.</summary>
    private void Exchange()
    {
        if (_lastExchangeFrame == Time.FrameCount || UiShopWindow.Container.Resolve(ignoreEmpty: true) is not { Visible.Value: true }
            || _model.RewardLootData.Value is not { } reward || _model.CostLootData.Value is not { } cost)
        {
            return;
        }

        // Stamped before the payment, so a failed attempt also uses up the frame's one exchange.
        _lastExchangeFrame = Time.FrameCount;
        _lootEntries[0] = cost;
        var wallet = OrvLocator.Resolve<ServiceInventory>();
        if (wallet.TryPay(_lootEntries))
        {
            wallet.Receive(reward.type, reward.amount, LootTransactionReason.Other);
            MoneyReceived.Emit(reward.type);
        }
    }
}
