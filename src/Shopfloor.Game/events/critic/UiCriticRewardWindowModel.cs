using Modules.Loot;

namespace Modules.RestaurantCritic;

/// <summary>What the reward window shows of a claimed visit.</summary>
public sealed record CriticRewardData(int NewLevel, int AdditiveIncomePercent, Sprite? VisualIcon, Sprite? DesignIcon, LootEntry? LootReward);

/// <summary>The restaurant's new level over the map: its stars, its gain in income, its new look and the reward paid.</summary>
public sealed class UiCriticRewardWindowModel : ModelBehaviour
{
    public static readonly SingleContainer<UiCriticRewardWindowModel> Container = OrvLocator.Single<UiCriticRewardWindowModel>();

    public ObservableData<CriticRewardData?> Data { get; } = new(null);

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableCommand Close { get; } = new();

    protected override void OnWake()
    {
        Close.AddListener(OnClose);
        Container.Attach(this);
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        Close.RemoveListener(OnClose);
    }

    private void OnClose() => Visible.Value = false;
}
