/*
 * Loads each store in turn and measures its night points, first in the fresh store and then with
 * everything bought. Reload switches the running game to the store under test before any point is
 * looked up. A point counts as reached when Navigation finds a path from the player whose last
 * corner lies within 0.3 of it on the floor.
 */
using Modules.Circadian;
using Modules.Triggers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The points of the night's tasks in each store: enough of each kind, all within reach, and clear of other zones.</summary>
public sealed class NightTasksInStoreTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_fresh_store_can_hold_the_largest_night_and_the_player_reaches_every_point_it_picks(int store)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reload(run, store);

        var points = VMNightRoutinePoint.Set.Snapshot();
        // The upper end of a range is taken as exclusive: a range with max 4 asks for at most 3
        // points. The largest such need over all levels must be met by points of that type.
        Assert.All(assets.DayNight.Service.nightRoutineSetup, entry =>
            Assert.True(points.Count(point => point.routineType == entry.type) >= entry.amountRangeTable.Levels.Max(range => range.max - 1),
                $"{entry.type.Name} in store {store}"));
        var corners = new List<Vector3>();
        Assert.All(points, point => Assert.True(Navigation.FindPath(PlayerPosition, point.Tf.Position, corners)
            && Vector2.Distance(corners[^1].XZ(), point.Tf.Position.XZ()) < 0.3f, $"{point.SceneObject.Name} at {point.Tf.Position}"));
        // All also finds inactive points. At least one must be inactive, which shows that the
        // fresh store met the need without its full set.
        Assert.Contains(All<VMNightRoutinePoint>(), point => !point.SceneObject.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_a_grown_store_every_point_stands_on_open_floor_clear_of_every_other_zone(int store)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reload(run, store);
        BuyEverything(assets, store);
        run.Wait(2);

        var points = All<VMNightRoutinePoint>();
        Assert.All(points, point => Assert.True(point.SceneObject.IsActiveInHierarchy));
        // Each point is made dirty, not just a night's pick, so that their zones run together and
        // can be compared.
        points.ForEach(point => point.SetDirty());
        run.Wait(1);
        // Zones without a running hitbox are left out, as they take up no floor at this moment.
        var zones = All<ITriggerArea>().Where(zone => zone.Hitbox is { IsRunning: true }).ToList();
        foreach (var point in points)
        {
            var own = point.SceneObject.GetInChildren<TriggerArea>()!.Hitbox!.Bounds;
            var corners = new List<Vector3>();
            Assert.True(Navigation.FindPath(PlayerPosition, point.Tf.Position, corners)
                && Vector2.Distance(corners[^1].XZ(), point.Tf.Position.XZ()) < 0.3f, $"{point.SceneObject.Name} at {point.Tf.Position}");
            // A point's own zone is in the list too and is recognised by its bounds.
            var overlapping = zones.Where(zone => zone.Hitbox!.Bounds != own && Overlap(zone.Hitbox.Bounds, own));
            Assert.True(!overlapping.Any(), $"{point.Tf.Position} overlaps {string.Join(", ", overlapping.Select(zone => zone.Hitbox!.Bounds))}");
        }
    }

    /// <summary>
    /// Height is ignored and touching edges do not count: spans 0 to 1 and 1 to 2 give 1 &lt; 1,
    /// which is false.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z;
}
