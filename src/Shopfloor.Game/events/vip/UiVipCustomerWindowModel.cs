namespace Modules.VipCustomers;

/// <summary>The VIP's window: open while the player stands by a waiting VIP, it claims a complete order at x1, or at its multiplier.</summary>
public sealed class UiVipCustomerWindowModel : ModelBehaviour
{
    public static readonly SingleContainer<UiVipCustomerWindowModel> Container = OrvLocator.Single<UiVipCustomerWindowModel>();

    /// <summary>The factor of the ad and gem claims.</summary>
    public float _rewardMultiplier = 3;

    public required string _placementId;

    public float RewardMultiplier => _rewardMultiplier;

    public string PlacementId => _placementId;

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>The current VIP's order is complete.</summary>
    public ObservableData<bool> IsCompleted { get; } = new(false);

    public ObservableCommand Close { get; } = new();

    public ObservableCommand RewardButtonClicked { get; } = new();

    public ObservableCommand RewardRVButtonClicked { get; } = new();

    public ObservableCommand AnyRewardButtonClicked { get; } = new();

    protected override void OnWake()
    {
        Close.AddListener(OnClose);
        Container.Attach(this);
    }

    protected override void OnDestroy()
    {
        Close.RemoveListener(OnClose);
        Container.Detach(this);
    }

    private void OnClose() => Visible.Value = false;
}
