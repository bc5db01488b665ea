/*
 * Checks two selections made for ambient people without running a store: which spawn settings a
 * rating picks from a list of thresholds, and which chat spots are offered. A chat spot consists
 * of two cells, its own and a partner's, and the collection passes over spots that are locked or
 * have either cell taken.
 */
using Modules.Cells;
using Modules.VisualNpc;

namespace Shopfloor.Tests.Game;

/// <summary>The rules of the ambient people that hold apart from any store: the settings that a rating chooses, and free spots.</summary>
public sealed class AmbientPeopleTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(new[] { 0, 10, 30 }, 25, 1)]
    [InlineData(new[] { 0, 10, 30 }, 5, 0)]
    [InlineData(new[] { 0, 10, 30 }, 30, 2)]
    [InlineData(new[] { 5, 10, 10 }, 12, 1)]
    [InlineData(new[] { 5, 10, 10 }, 3, 0)]
    [InlineData(new[] { 20, -4, 0 }, 3, 0)]
    public void A_rating_takes_the_entry_of_the_highest_positive_threshold_it_reached_or_else_the_first(int[] thresholds, int rating, int chosen)
    {
        var levels = thresholds.Select(threshold => new SetVisualNpcSpawnSettingsByRating.Level { _rating = threshold, _spawnSettings = new() }).ToList();
        var byRating = new SetVisualNpcSpawnSettingsByRating { _ratingNode = TestAssets.Node("rating"), _levels = levels };
        // A threshold counts once the rating equals it, and of equal ones the first wins. Zero and
        // negative thresholds never match, so with 20, -4, 0 a rating of 3 falls back to the first
        // entry though 20 is not reached.
        Assert.Same(levels[chosen].SpawnSettings, byRating.GetSettingsByRating(rating));
    }

    [Fact]
    public void A_chat_spot_is_free_only_while_both_its_places_are_and_only_unlocked_empty_spots_are_handed_out()
    {
        var (gate, open) = (TestAssets.Node("gate"), TestAssets.Node("open"));
        var partner = TestRun.Spawn(new UnitCell());
        var chat = TestRun.Spawn(new DialogueNpcPoint { _node = open, _secondUnitCell = partner }, new UnitCell());
        var locked = TestRun.Spawn(new DialogueNpcPoint { _node = TestAssets.Node("locked", parent: gate), _secondUnitCell = TestRun.Spawn(new UnitCell()) },
            new UnitCell());
        var spots = TestRun.Spawn(new DialogueNpcPoints { _components = [locked, chat] });
        Assert.Same(spots, DialogueNpcPoints.Container.Resolve());
        Assert.True(spots.HasEmpty(1) && !spots.HasEmpty(2));
        // Ten draws, so that a locked spot handed out now and then would be noticed.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Same(chat, spots.Get()));

        partner.Attach(TestWorld.Point(0, 0, 0));
        Assert.False(spots.HasEmpty(1) || spots.TryGet(out _));
        partner.Detach();
        // Now the spot's own cell is taken and the partner's is free, the reverse of the case
        // above.
        chat.Cell.Attach(TestWorld.Point(0, 0, 0));
        Assert.Null(spots.Get());
    }
}
