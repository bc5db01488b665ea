using Modules.Cooldowns;

namespace Modules.Shop;

/// <summary>The badge of the shop's free rewards: how many are ready, hidden when none is.</summary>
public sealed class SetActiveByDailyRewardAvailability : Component
{
    private readonly List<RechargeableActionDefinition> _listened = [];
    private UiShopWindow? _uiShopWindow;

    public ObservableData<int> AvailableDailyRewardsCount { get; } = new(0);

    protected override void OnStart()
    {
        _uiShopWindow = UiShopWindow.Container.Resolve();
        _uiShopWindow.DailyRewardDefinitionsChanged.AddListener(Resubscribe);
        Resubscribe();
    }

    protected override void OnDestroy()
    {
        _uiShopWindow?.DailyRewardDefinitionsChanged.RemoveListener(Resubscribe);
        Unsubscribe();
    }

    /// <summary>Follows the window's set as it is now, so that a level's own cards count while the level is loaded, and only then.</summary>
    private void Resubscribe()
    {
        Unsubscribe();
        _listened.AddRange(_uiShopWindow!.DailyRewardDefinitions);
        foreach (var definition in _listened)
        {
            definition.InCooldown.AddListener(Recount);
        }

        Recount(false);
    }

    private void Unsubscribe()
    {
        foreach (var definition in _listened)
        {
            definition.InCooldown.RemoveListener(Recount);
        }

        _listened.Clear();
    }

    private void Recount(bool _)
    {
        if (_uiShopWindow is not { } window)
        {
            return;
        }

        AvailableDailyRewardsCount.Value = window.CountAvailableDailyRewards();
        SceneObject.IsActive = AvailableDailyRewardsCount.Value > 0;
    }
}
