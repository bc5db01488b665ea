/*
 * Writes the values it is handed straight into the labels and images of the reward window, without
 * keeping any of them. Numbers are formatted with the invariant culture, so the device language
 * does not alter them.
 */
using System.Globalization;

namespace Modules.RestaurantCritic;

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

    /// <summary>
    /// Every star is rewritten on each call, so a lower count also turns stars off. With five
    /// stars, a count of 3 lights indexes 0 to 2; a count above the array length lights them all.
    /// </summary>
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
