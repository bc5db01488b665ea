/*
 * Checks the random figures a helper candidate is drawn with and the pool that hands out nicknames
 * without repeating one.
 */
using Modules.FakePlayer;

namespace Shopfloor.Tests.Game;

public sealed class HelperCandidateTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Default_candidates_carry_2_to_10_and_walk_at_a_whole_speed_below_5_on_bars_of_10()
    {
        // The template's factory throws, so the test would fail if drawing a candidate built the
        // helper itself.
        var settings = new HelperPlayerSettings { template = new Template<HelperPlayerModel>("helper", () => throw new InvalidOperationException()) };
        // With 400 draws over nine capacities a missing value is practically ruled out, so the
        // full sets can be compared.
        var drawn = Enumerable.Range(0, 400).Select(_ => settings.ConvertToData("Pip")).ToList();
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10], drawn.Select(data => data.Capacity).Distinct().Order());
        Assert.Equal([2f, 3f, 4f], drawn.Select(data => data.Speed).Distinct().Order());
        Assert.All(drawn, data => Assert.Equal((10, 10f, "Pip"), (data.MaxCapacity, data.MaxSpeed, data.Nickname)));
    }

    [Theory]
    [InlineData(6, 4)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void A_pool_hands_out_up_to_four_different_names_then_none(int names, int handedOut)
    {
        var database = new NicknameDatabase { Nicknames = [.. Enumerable.Range(1, names).Select(number => $"Name{number}")] };
        var pool = new NicknamesPool(database, 4);
        pool.Generate(4);
        // Five requests go one past the pool's four: six names give four and a null, three give
        // three and two nulls, and none gives five nulls.
        var given = Enumerable.Range(0, 5).Select(_ => pool.Get()).ToList();
        Assert.Equal(handedOut, given.OfType<string>().Distinct().Count());
        Assert.All(given.Skip(handedOut), Assert.Null);
    }
}
