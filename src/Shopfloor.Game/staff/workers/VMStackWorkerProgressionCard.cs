using Modules.Ads;
using Modules.HardCurrency;
using Modules.LevelLocalData;
using Modules.Loot;
using Modules.Progression;

namespace Modules.Workers;

/// <summary>
/// A card of the workers window. It hires its worker, then sells the worker's upgrades one at a time, each raising the lowest of
/// its rows, for the price's currency, for gems or for an ad.
/// </summary>
public sealed class VMStackWorkerProgressionCard : ModelBehaviour
{
    public required ServiceRewardForHardCurrency rewardForHardCurrency;

    public required WorkerDefinition definition;

    /// <summary>Of the ad button.</summary>
    public string placementId = "";

    private readonly List<VMProgressionCellsDisplay> _displays = [];
    private VMProgressionCellsDisplay? _targetDisplay;
    private LootEntry? _price;
    private LootableDefinition? _currency;
    private ObservableData<int>? _balance;

    public ObservableData<bool> IsUnlocked { get; } = new(false);

    public ObservableData<bool> IsPurchased { get; } = new(false);

    /// <summary>Some row can still be raised.</summary>
    public ObservableData<bool> HasUpgrade { get; } = new(false);

    /// <summary>The balance of the price's currency covers it.</summary>
    public ObservableData<bool> CanPaySoft { get; } = new(false);

    public ObservableData<bool> RewardedButtonVisible { get; } = new(false);

    public ObservableData<bool> HardButtonVisible { get; } = new(false);

    public ObservableData<string?> CostLabel { get; } = new(null);

    public ObservableCommand PurchaseSoft { get; } = new();

    public ObservableCommand PurchaseHard { get; } = new();

    public ObservableCommand PurchaseRV { get; } = new();

    /// <summary>For views to bind; nothing listens to it.</summary>
    public ObservableCommand InitiateInApp { get; } = new();

    /// <summary>The hire state changed.</summary>
    public ObservableCommand DataUpdated { get; } = new();

    public ProgressionNode? UnlockNode => definition.unlockNode;

    public ObservableData<int>? UnlockProgress => definition.unlockNode?.Progress;

    public ObservableData<string?> LevelLabel => definition.LevelLabel;

    public ObservableData<int> Level => definition.Level;

    public ObservableCommand Upgraded => definition.Upgraded;

    public ObservableCommand Purchased => definition.Purchased;

    public WorkerDefinition Definition => definition;

    public VMStackWorkersProgression? Service => ResolveParent<VMStackWorkersProgression>();

    private static ServiceInventory Wallet => OrvLocator.Resolve<ServiceInventory>();

    /// <summary>What a purchase would raise now: the hire, or the lowest row.</summary>
    private ProgressionNode? NodeToRaise => definition.IsPurchased ? _targetDisplay?.Node : definition.unlockNode;

    /// <summary>Works out the price, the label and the buttons of the next purchase. Once nothing is left, they stay as they were.</summary>
    public void Refresh()
    {
        HasUpgrade.Value = _displays.Exists(display => display.CanUpgrade.Value);
        if (!HasUpgrade.Value)
        {
            return;
        }

        var index = _displays.Sum(display => display.Node is { } node ? node.Progress.Value - node.initialStep : 0);
        _targetDisplay = _displays.MinBy(display => display.Node?.Progress.Value ?? int.MaxValue);
        _targetDisplay?.Select();
        var line = definition.IsPurchased ? definition.upgradeCosts.ElementAtClamped(index) ?? definition.purchasePrice : definition.purchasePrice;
        _price = new LootEntry(line.currency, line.Amount);
        CostLabel.Value = _price.amount <= 0
            ? Service?.textFree.Text + _price.type.RichTextIcon
            : _price.ComposeLabelSi();
        FollowBalance(_price.type);
        CanPaySoft.Value = Wallet.GetAmount(_price.type) >= _price.amount;
        RewardedButtonVisible.Value = definition.allowRewarded.ElementAtClamped(index);
        HardButtonVisible.Value = !RewardedButtonVisible.Value;
    }

    protected override void OnWake()
    {
        _displays.AddRange(SceneObject.GetAllInChildren<VMProgressionCellsDisplay>());
        _currency = OrvLocator.Resolve<ServiceLevelLocalData>(ignoreEmpty: true)?.MoneyDefinition;
        definition.unlockNode?.Progress.AddListener(OnHireLevel);
        definition.unlockNode?.OnProgress.AddListener(OnHireRaised);
        PurchaseSoft.AddListener(OnPurchaseSoft);
        PurchaseHard.AddListener(OnPurchaseHard);
        PurchaseRV.AddListener(OnPurchaseRewarded);
        definition.Upgraded.AddListener(Refresh);
        definition.Purchased.AddListener(Refresh);
        RewardedButtonVisible.AddListener(OnRewardedVisible);
    }

    protected override void OnStart()
    {
        Refresh();
        if (_balance is null && _currency is not null)
        {
            FollowBalance(_currency);
        }
    }

    protected override void OnDestroy()
    {
        definition.unlockNode?.Progress.RemoveListener(OnHireLevel);
        definition.unlockNode?.OnProgress.RemoveListener(OnHireRaised);
        definition.Upgraded.RemoveListener(Refresh);
        definition.Purchased.RemoveListener(Refresh);
        if (OrvLocator.Resolve<ServiceInventory>(ignoreEmpty: true) is not null)
        {
            _balance?.RemoveListener(OnBalance);
        }
    }

    /// <summary>A price may be in another currency than the store's money, and then its own balance is the one that counts.</summary>
    private void FollowBalance(LootableDefinition currency)
    {
        if (_currency == currency && _balance is not null)
        {
            return;
        }

        _balance?.RemoveListener(OnBalance);
        _currency = currency;
        (_balance = Wallet.GetBalance(currency)).AddListener(OnBalance);
    }

    private void OnBalance(int balance)
    {
        if (_price is not null && _price.type == _currency)
        {
            CanPaySoft.Value = balance >= _price.amount;
        }
    }

    private void OnHireLevel(int _)
    {
        (IsUnlocked.Value, IsPurchased.Value) = (definition.IsUnlocked, definition.IsPurchased);
        DataUpdated.Emit();
    }

    private void OnHireRaised()
    {
        if (definition.unlockNode!.Progress.Value == 1)
        {
            definition.Purchased.Emit();
        }
    }

    private void OnRewardedVisible(bool isVisible)
    {
        if (isVisible)
        {
            OrvBus.Send(new EventRewardedSuggested(placementId));
        }
    }

    /// <summary>A locked node would take the payment and ignore the raise, so nothing is sold until it unlocks.</summary>
    private bool CanSell => HasUpgrade.Value && NodeToRaise is { Unlocked.Value: true };

    private void OnPurchaseSoft()
    {
        if (!CanSell || _price is null)
        {
            return;
        }

        if (Wallet.TryPay([_price]))
        {
            PurchaseOrUpgrade();
        }
        else if (_price.type == rewardForHardCurrency.price.type)
        {
            Service?.OpenShopForGems();
        }
    }

    private void OnPurchaseHard()
    {
        if (!CanSell)
        {
            return;
        }

        if (rewardForHardCurrency.TryPay())
        {
            PurchaseOrUpgrade();
        }
        else
        {
            Service?.OpenShopForGems();
        }
    }

    private void OnPurchaseRewarded()
    {
        if (CanSell)
        {
            OrvLocator.Resolve<ServiceRewarded>().Show(_ => PurchaseOrUpgrade(), placementId);
        }
    }

    private void PurchaseOrUpgrade()
    {
        if (!definition.IsPurchased)
        {
            definition.unlockNode?.Upgrade(rewarded: false);
            return;
        }

        if (_targetDisplay?.Upgrade(rewarded: false) == true)
        {
            definition.Upgraded.Emit();
            Refresh();
        }
    }
}
