using System.Globalization;
using Modules.LevelsMap;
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

public sealed class UiCriticRewardWindowView : OrvBehaviour
{
    public required Label _previousLevelText, _newLevelText, _incomePercentText, _lootRewardText;

    public required Image _restaurantVisualIcon, _restaurantDesignIcon, _lootRewardIcon;

    public required Sprite _inactiveStarView, _activeStarView;

    /// <summary>In display order.</summary>
    public Image[] _stars = [];

    public void UpdateLevelView(int previous, int current)
    {
        _previousLevelText.Text = previous.ToString(CultureInfo.InvariantCulture);
        _newLevelText.Text = current.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateIncomeView(int income) => _incomePercentText.Text = "+" + income.ToString(CultureInfo.InvariantCulture) + "%";

    public void UpdateIcons(Sprite? visual, Sprite? design)
    {
        _restaurantVisualIcon.Sprite = visual;
        _restaurantDesignIcon.Sprite = design;
    }

    public void UpdateStarsView(int count)
    {
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].Sprite = i < count ? _activeStarView : _inactiveStarView;
        }
    }

    public void UpdateRewardView(string amount, Sprite? icon)
    {
        _lootRewardText.Text = amount;
        _lootRewardIcon.Sprite = icon;
    }
}
