/*
 * Tests how a level's rewards are spread over the large main row and the two small rows of the
 * reward card. The card hands each row an entry through its model, and the row's presenter writes
 * the text or hides the row. The tests read the three rows as texts, with null for a hidden one,
 * so that placement and visibility are compared together.
 */
using Modules.Loot;
using Modules.NewLevel;

namespace Shopfloor.Tests.Game;

public sealed class LevelRewardsCardTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _coins = TestAssets.Enabled(TestWorld.Currency("coins"));
    private readonly LootableDefinition _gems = TestAssets.Enabled(TestWorld.Currency("gems"));

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// On the money card the first entry moves to the main row and leaves its small row empty; the
    /// second entry keeps its own place and isn't moved up. The other cards hide the main row and
    /// fill the small ones from the start.
    /// </summary>
    [Theory]
    [InlineData(LevelRewardsCardViewType.OnlyMoney, "+ 100", null, "+ 5")]
    [InlineData(LevelRewardsCardViewType.Cloth, null, "+ 100", "+ 5")]
    [InlineData(LevelRewardsCardViewType.Restaurant, null, "+ 100", "+ 5")]
    public void A_money_card_shows_its_first_entry_large_and_the_next_from_the_second_row_while_other_cards_start_at_the_first(
        LevelRewardsCardViewType type, string? main, string? row0, string? row1)
    {
        var (view, rows) = View();
        view.UpdateRewardView([new LootEntry(_coins, 100), new LootEntry(_gems, 5)], type);
        Assert.Equal([main, row0, row1], rows.Select(Shown));
    }

    [Fact]
    public void A_row_whose_entry_is_cleared_hides_itself()
    {
        var (view, rows) = View();
        view.UpdateRewardView([new LootEntry(_coins, 100)], LevelRewardsCardViewType.Cloth);
        // The row follows its model by itself, with no new call to the card. Main and last row
        // were already hidden for lack of an entry, so now all three are.
        rows[1].LootData.Value = null;
        Assert.Equal([null, null, null], rows.Select(Shown));
    }

    private static string? Shown(UiMoneyRewardModel row) => row.SceneObject.IsActive ? row.SceneObject.Get<UiMoneyRewardView>()!._moneyOutput.Text : null;

    private static (UiLevelRewardsCardView View, List<UiMoneyRewardModel> Rows) View()
    {
        var rows = Enumerable.Range(0, 3).Select(_ => Row()).ToList();
        // The three faces are the card's per-type sections. They carry a plain model just to have
        // a scene object that the card can switch.
        var faces = Enumerable.Range(0, 3).Select(index => TestRun.Spawn(new UiMoneyRewardModel()).SceneObject).ToList();
        var view = TestRun.Spawn(new UiLevelRewardsCardView
        {
            _cafeIcon = new Image(),
            _cafeTitle = new Label(),
            _clothIcon = new Image(),
            _clothTitle = new Label(),
            _clothDescription = new Label(),
            _restaurantView = faces[0],
            _clothView = faces[1],
            _moneyView = faces[2],
            _mainRewardModel = rows[0],
            _moneyRewardModels = [rows[1], rows[2]],
        });
        return (view, rows);
    }

    /// <summary>
    /// Model, view and presenter share one scene object, which lets Shown find the view from the
    /// model and read whether the row is active.
    /// </summary>
    private static UiMoneyRewardModel Row()
    {
        var model = new UiMoneyRewardModel();
        var view = new UiMoneyRewardView { _moneyIcon = new Image(), _moneyOutput = new Label() };
        return TestRun.Spawn(model, view, new UiMoneyRewardPresenter { _model = model, _view = view });
    }
}
