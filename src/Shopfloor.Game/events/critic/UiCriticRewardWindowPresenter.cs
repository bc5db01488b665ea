using System.Globalization;
using Modules.LevelsMap;

namespace Modules.RestaurantCritic;

/// <summary>Fills the reward window, and closes the map that the claim opened along with it.</summary>
public sealed class UiCriticRewardWindowPresenter : OrvBehaviour
{
    public required UiCriticRewardWindowModel _model;

    public required UiCriticRewardWindowView _view;

    protected override void OnWake()
    {
        _model.Data.AddListener(OnData);
        _model.Close.AddListener(OnClose);
    }

    protected override void OnDestroy()
    {
        _model.Data.RemoveListener(OnData);
        _model.Close.RemoveListener(OnClose);
    }

    private void OnData(CriticRewardData? data)
    {
        if (data is null)
        {
            return;
        }

        _view.UpdateLevelView(data.NewLevel - 1, data.NewLevel);
        _view.UpdateIncomeView(data.AdditiveIncomePercent);
        _view.UpdateIcons(data.VisualIcon, data.DesignIcon);
        _view.UpdateStarsView(data.NewLevel);
        _view.UpdateRewardView(data.LootReward?.amount.ToString(CultureInfo.InvariantCulture) ?? "0", data.LootReward?.type.icon);
    }

    // The raise has shown the prestige window too, under this one: it goes with the map, rather than being left over the store
    // to celebrate the same step a second time.
    private static void OnClose()
    {
        if (LevelsMapModel.Container.Resolve() is { Visible.Value: true } map)
        {
            map.Hide();
        }

        if (Modules.PassiveIncome.UiPrestigeWindowModel.Container.Resolve(ignoreEmpty: true) is { Visible.Value: true } prestige)
        {
            prestige.Close.Emit();
        }
    }
}
