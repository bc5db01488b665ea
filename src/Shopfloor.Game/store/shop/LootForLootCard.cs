using Modules.Labels;
using Modules.LevelLocalData;
using Modules.Loot;
using Modules.Progression;
using Modules.Purchases;

namespace Modules.Shop;

/// <summary>One store's exchange amounts, one for each level of its reward node.</summary>
public sealed class RewardLootablePairs
{
    public RewardLootablePair[] _rewards = [];

    public IReadOnlyList<RewardLootablePair> Rewards => _rewards;

    public RewardLootablePair[] RewardsCollection => _rewards;
}

/// <summary>The store's money that one exchange pays.</summary>
public sealed record RewardLootablePair(int _rewardAmount)
{
    public int RewardAmount => _rewardAmount;
}

/// <summary>A card that trades gems for the current store's money, as often as the player can pay. It is never used up.</summary>
public sealed class LootForLootCardModel : ShopCardModel
{
    public required ProgressionNode _node;
    public required LootEntry _cost;

    /// <summary>By the store's number from 1 at index 0.</summary>
    public RewardLootablePairs[] _levels = [];

    public ObservableData<LootEntry?> RewardLootData { get; } = new(null);

    public ObservableData<LootEntry?> CostLootData { get; } = new(null);

    public LootEntry Cost => _cost;

    public IReadOnlyList<RewardLootablePairs> Levels => _levels;

    public ProgressionNode Node => _node;

    public ObservableData<int> NodeProgress => _node.Progress;

    public override bool IsUnlocked() => _node.Unlocked.Value;

    public override bool IsPerformed() => false;

    /// <summary>The current store's row, and in it the entry for the reward level; the nearest end beyond either end.</summary>
    public int RewardAt(int levelIndex, int rewardLevel) =>
        _levels.ElementAtClamped(levelIndex)?.Rewards.ElementAtClamped(rewardLevel)?.RewardAmount ?? 0;
}

/// <summary>What the exchange card shows: the money it pays and the gems it costs, and its button.</summary>
public sealed class LootForLootCardView : ModelBehaviour
{
    public ObservableData<string?> RewardLabel { get; } = new("");

    public ObservableData<string?> CostLabel { get; } = new("");

    /// <summary>The button's binding emits it.</summary>
    public ObservableCommand Button { get; } = new();

    public ObservableCommand ButtonClicked { get; } = new();

    protected override void OnEnable() => Button.AddListener(ButtonClicked.Emit);

    protected override void OnDisable() => Button.RemoveListener(ButtonClicked.Emit);
}

/// <summary>Works out the exchange card's reward in the current store, and pays it when the wallet can pay the cost.</summary>
public sealed class LootForLootCardPresenter : Component, IMoneyReceivedEvent
{
    public required LootForLootCardModel _model;
    public required LootForLootCardView _view;

    private readonly LootEntry[] _lootEntries = new LootEntry[1];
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
