/*
 * Covers the spots that units occupy and the routes they walk: holding and freeing a cell,
 * offering a free one from a pair, unlocking a spot through its node, and stepping along waypoints
 * cut from a spline. The tests are independent and share only the run. ChatSpot supplies a
 * condition the test can switch, to be weighed together with the state of the node.
 */
using Modules.Cells;

namespace Shopfloor.Tests.Game;

public sealed class UnitCellTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_spot_keeps_its_first_holder_until_it_is_freed_and_a_pair_offers_only_free_spots()
    {
        var (first, second) = (TestWorld.Point(0, 0, 0), TestWorld.Point(1, 0, 0));
        var (held, free) = (TestRun.Spawn(new UnitCell()), TestRun.Spawn(new UnitCell()));
        // Freeing a spot that nobody holds must do no harm and leave it empty.
        free.Detach();
        held.Attach(first);
        held.Attach(second);
        Assert.Same(first, held.Unit);

        var pair = new UnitCellsPair<string> { _instance = "shelf", _cells = [held, free] };
        // The draw is repeated 20 times so that a choice varying between calls would be caught
        // offering the held spot.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(free, pair.GetData().Cell));
        free.Attach(second);
        Assert.False(pair.IsAvailable);
        // With both spots taken the pair still returns its instance but a null cell, so callers
        // must check the cell or IsAvailable first.
        Assert.Equal(new UnitCellsPairData<string>("shelf", null), pair.GetData());

        held.Detach();
        Assert.True(held.IsEmpty && pair.IsAvailable);
        Assert.Same(held, pair.GetData().Cell);
    }

    [Fact]
    public void A_spot_counts_only_once_its_node_is_unlocked_and_then_only_if_its_kind_agrees()
    {
        var gate = TestAssets.Node("gate", initialStep: 0);
        var node = TestAssets.Node("spot", parent: gate);
        var spot = TestRun.Spawn(new ChatSpot { _node = node }, new UnitCell());
        // The spot's own condition is met here, yet the parent gate at step 0 keeps the node
        // locked, and that alone decides.
        spot.IsOpen = true;
        Assert.False(spot.IsUnlocked);

        gate.Upgrade(rewarded: false);
        Assert.True(spot.IsUnlocked);
        spot.IsOpen = false;
        Assert.False(spot.IsUnlocked);
        Assert.Same(spot.SceneObject.Get<UnitCell>(), spot.Cell);
    }

    [Fact]
    public void A_route_is_cut_into_waypoints_from_its_start_short_of_its_end_and_the_cursor_stays_on_them()
    {
        var route = TestRun.Spawn(
            new SplinePath { Spline = new Spline([new(0, 0, 0), new(16, 0, 0)], isSmooth: false) },
            new UnitCell(),
            new UnitSplineContainer { _node = TestAssets.Node("route") });
        // The route is moved before the points are built, so the Z of 5 in every waypoint shows
        // that they are in world space.
        route.Transform.Position = new Vector3(0, 0, 5);
        var points = new SplinePoints(route.SceneObject.Get<UnitSplineContainer>()!.Spline, 16);
        points.Init();

        // A length of 16 cut in 16 gives waypoints at X = 0 to 15. The spline's end at 16 is not
        // one of them, so the last point is index 15.
        Assert.Equal(16, points.Count);
        Assert.All(Enumerable.Range(0, 16), x => Approximately.Equal(new Vector3(x, 0, 5), points.GetPoint(x)));
        Approximately.Equal(new Vector3(0, 0, 5), points.SetPreviousPoint());
        points.SetPoint(14);
        Assert.False(points.IsLastPoint);
        Approximately.Equal(new Vector3(15, 0, 5), points.SetNextPoint());
        Approximately.Equal(new Vector3(15, 0, 5), points.SetNextPoint());
        Assert.True(points.IsLastPoint);
        // An index below the range is pulled up to 0, just as stepping past either end above
        // leaves the cursor where it was.
        points.SetPoint(-3);
        Approximately.Equal(new Vector3(0, 0, 5), points.GetCurrentPoint());
    }

    /// <summary>A spot for two who chat, open only while the test says so.</summary>
    private sealed class ChatSpot : UnitCellContainer
    {
        public bool IsOpen { get; set; }

        public override bool IsUnlockedAdditive() => IsOpen;
    }
}
