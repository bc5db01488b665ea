/*
 * Shows one of a card's three faces and fills its reward rows. The caller first picks the face
 * with a Set method, which turns the other two off through Show, and then passes the entries and
 * the matching type to UpdateRewardView. The rows are models, so this class writes only their data
 * and visibility.
 */
using Modules.Loot;

namespace Modules.NewLevel;

public enum LevelRewardsCardViewType { OnlyMoney = 0, Cloth = 1, Restaurant = 2 }

/// <summary>The three fronts of a card, and its rows of rewards.</summary>
public sealed class UiLevelRewardsCardView : Component
{
    public required Image _cafeIcon;
    public required Label _cafeTitle;
    public required Image _clothIcon;
    public required Label _clothTitle, _clothDescription;
    public required SceneObject _restaurantView, _clothView, _moneyView;
    public required UiMoneyRewardModel _mainRewardModel;
    public List<UiMoneyRewardModel> _moneyRewardModels = [];

    public void SetRestaurantView(string title, Sprite icon)
    {
        (_cafeTitle.Text, _cafeIcon.Sprite) = (title, icon);
        Show(_restaurantView);
    }

    public void SetClothView(string title, Sprite icon, string description)
    {
        (_clothTitle.Text, _clothIcon.Sprite, _clothDescription.Text) = (title, icon, description);
        Show(_clothView);
    }

    public void SetMoneyView() => Show(_moneyView);

    /// <summary>A money card shows its first entry large and the rest in the rows from the second on; other cards use every row.</summary>
    public void UpdateRewardView(IReadOnlyList<LootEntry> entries, LevelRewardsCardViewType viewType)
    {
        // Hidden first, so that a shorter list leaves no row over from the last one.
        _moneyRewardModels.ForEach(row => row.Visible.Value = false);
        var first = 0;
        if (viewType == LevelRewardsCardViewType.OnlyMoney && entries.Count > 0)
        {
            ShowIn(_mainRewardModel, entries[0]);
            first = 1;
        }

        // Row and entry share an index, so row 0 stays hidden on a money card: entries A, B, C put
        // A in the main row, B in row 1 and C in row 2. Entries beyond the last row are not shown.
        for (var index = first; index < entries.Count && index < _moneyRewardModels.Count; index++)
        {
            ShowIn(_moneyRewardModels[index], entries[index]);
        }
    }

    /// <summary>
    /// The tuple assigns from left to right, so the entry is in place before the row turns visible.
    /// </summary>
    private static void ShowIn(UiMoneyRewardModel row, LootEntry entry) => (row.LootData.Value, row.Visible.Value) = (entry, true);

    private void Show(SceneObject face)
    {
        foreach (var root in (SceneObject[])[_restaurantView, _clothView, _moneyView])
        {
            root.IsActive = root == face;
        }
    }
}
