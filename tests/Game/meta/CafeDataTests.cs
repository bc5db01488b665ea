/*
 * Tests how a cafe turns its prestige level into the previous, current and next rows of its
 * passive income table. The first test walks the level from locked to far beyond a table of four
 * rows, and the second leaves the table empty. Both ask the same getters, which have to return a
 * usable row at either extreme.
 */
using Modules.LevelsMap;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class CafeDataTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>The prestige level p picks rows p-2, p-1 and p, each clamped; the last row is never bought.</summary>
    [Theory]
    [InlineData(-1, 0, 0, 0, true)]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(1, 0, 0, 1, true)]
    [InlineData(2, 0, 1, 2, true)]
    [InlineData(3, 1, 2, 3, false)]
    [InlineData(4, 2, 3, 3, false)]
    [InlineData(9, 3, 3, 3, false)]
    public void The_income_rows_follow_the_prestige_level_clamped_at_both_ends(int prestige, int previous, int current, int next, bool upgrade)
    {
        var money = Currency("money");
        var node = TestAssets.Node("cafe.prestige");
        var cafe = TestAssets.Enabled(new CafeData
        {
            _isActivated = TestAssets.Switch("cafe.activated", isOn: false),
            _name = new("cafe"),
            _icon = money.icon,
            _prestigeNode = node,
            _passiveIncomeLevels = [.. Enumerable.Range(0, 4).Select(row => new PassiveIncomeData(money, row + 1, 3600 * (row + 1), 1, []))],
        });
        // Written straight to the progress value, which makes levels possible that buying wouldn't
        // reach, such as 9 with four rows.
        node.Progress.Value = prestige;

        // Row i earns i + 1 per second, so the income tells which row was returned. Level 2 gives
        // rows 0, 1 and 2, hence 1, 2 and 3. At level 3 the next row is the last one, so no
        // upgrade is on offer.
        Assert.Equal((previous + 1, current + 1, next + 1, upgrade),
            ((int)cafe.GetPreviousPassiveIncomeData().incomePerSecond, (int)cafe.GetPassiveIncomeData().incomePerSecond,
                (int)cafe.GetNextPassiveIncomeData().incomePerSecond, cafe.HasIncomeUpgrade()));
        Assert.Same(money, cafe.GetCurrencyDefinition());
    }

    [Fact]
    public void A_cafe_without_rows_has_an_empty_one_at_every_level()
    {
        var cafe = TestAssets.Enabled(new CafeData
        {
            _isActivated = TestAssets.Switch("bare.activated", isOn: false),
            _name = new("bare"),
            _icon = Currency("money").icon,
            _prestigeNode = TestAssets.Node("bare.prestige", initialStep: 1),
        });

        // The shared Empty row comes back instead of null, so a caller can read its fields without
        // a check.
        Assert.All([cafe.GetPreviousPassiveIncomeData(), cafe.GetPassiveIncomeData(), cafe.GetNextPassiveIncomeData()],
            row => Assert.Same(PassiveIncomeData.Empty, row));
        // Unlike the rows, the currency is null here, so callers have to expect that.
        Assert.Null(cafe.GetCurrencyDefinition());
        Assert.False(cafe.HasIncomeUpgrade());
    }
}
