using Modules.Ads;
using Modules.HardCurrency;
using Modules.Loot;
using Modules.Progression;

namespace Modules.Upgrades;

/// <summary>A card of the upgrades window: a node's level and the price of the next, bought with money, hard currency or an ad.</summary>
public sealed class VMProgressionCard : ModelBehaviour
{
    public const string Max = "MAX";

    private const float RefreshDelaySeconds = 0.1f;

    public required ServiceRewardForHardCurrency rewardForHardCurrency;

    private ProgressionNode? _node;

    public ObservableData<string?> Description { get; } = new(null);

    public ObservableData<string?> Title { get; } = new(null);

    /// <summary>"2 / 5": the level and the number of levels.</summary>
    public ObservableData<string?> LevelLabel { get; } = new(null);

    public ObservableData<float> LevelBar { get; } = new(0);

    /// <summary>The price of the next level, or "MAX".</summary>
    public ObservableData<string?> CostLabel { get; } = new(null);

    /// <summary>The wallet can pay the next level.</summary>
    public ObservableData<bool> BuyVisible { get; } = new(false);

    /// <summary>The next level may be had for an ad.</summary>
    public ObservableData<bool> RwVisible { get; } = new(false);

    /// <summary>There is a next level to buy in any way.</summary>
    public ObservableData<bool> HasNext { get; } = new(false);

    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableCommand BtnBuy { get; } = new();

    public ObservableCommand BtnBuyHard { get; } = new();

    public ObservableCommand BtnRewarded { get; } = new();

    /// <summary>A level was bought through this card.</summary>
    public ObservableCommand CommandBuy { get; } = new();

    public DataProgressionCard? Data { get; private set; }

    private int Level => _node?.Progress.Value ?? 0;

    private int LevelCount => Data?.upgrades.Count ?? 0;

    private static ServiceInventory Wallet => OrvLocator.Resolve<ServiceInventory>();

    public void Init(DataProgressionCard data)
    {
        (Data, _node, Icon.Value) = (data, data.node, data.icon);
        (Title.Value, Description.Value) = (data.title?.Text ?? "", data.description?.Text ?? "");
        LevelLabel.Value = $"{Level} / {LevelCount}";
        LevelBar.Value = LevelCount == 0 ? 0 : (float)Level / LevelCount;
        ResolveChild<VMProgressionCellsDisplay>()?.Show(data.node, LevelCount);
        HasNext.Value = Level < LevelCount;
        if (!HasNext.Value)
        {
            (CostLabel.Value, BuyVisible.Value, RwVisible.Value) = (Max, false, false);
            return;
        }

        var next = data.NextUpgrade;
        CostLabel.Value = next?.BuildUpgradeLabel() ?? "";
        BuyVisible.Value = next is not null && Wallet.CanPay(next.ComposePrice());
        RwVisible.Value = data.allowRewarded.Length > 0 && data.allowRewarded[Math.Clamp(Level, 0, data.allowRewarded.Length - 1)];
        if (RwVisible.Value)
        {
            OrvBus.Send(new EventRewardedSuggested(data.node.analyticsName));
        }
    }

    /// <summary>The ad's reward: its text does not matter.</summary>
    public void OnReward(string impressionId) => _ = Raise(rewarded: true);

    protected override void OnWake()
    {
        BtnBuy.AddListener(OnBuy);
        BtnBuyHard.AddListener(OnBuyHard);
        BtnRewarded.AddListener(OnRewarded);
    }

    private void OnBuy()
    {
        if (Level < LevelCount && Data?.NextUpgrade is { } next && Wallet.TryPay(next.ComposePrice()))
        {
            _ = Raise(rewarded: false);
        }
    }

    private void OnBuyHard()
    {
        if (Level < LevelCount && rewardForHardCurrency.TryPay())
        {
            _ = Raise(rewarded: false);
        }
    }

    private void OnRewarded()
    {
        if (Level < LevelCount && _node is { } node)
        {
            OrvLocator.Resolve<ServiceRewarded>().Show(OnReward, node.analyticsName);
        }
    }

    private async Routine Raise(bool rewarded)
    {
        _node?.Upgrade(rewarded);
        var layout = ResolveParent<VMProgressionLayout>();
        await this.Delay(RefreshDelaySeconds);
        CommandBuy.Emit();
        layout?.Refresh();
    }
}
