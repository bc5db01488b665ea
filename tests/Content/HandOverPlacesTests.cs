using Modules.Player;
using Modules.Showcases;
using Modules.Stacks;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>
/// Where a player stands to take goods in every store, built out in full: walking up to a station's front is enough, and no slip
/// from there throws the pile away.
/// </summary>
public sealed class HandOverPlacesTests
{
    /// <summary>The least step, in metres, between a place to take goods and a bin that would swallow them.</summary>
    private const float BinClearance = 1.5f;

    [Fact]
    public void In_every_store_a_player_who_walks_up_against_a_station_s_front_is_handed_its_goods_and_no_bin_lies_within_a_slip()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(remoteJson: """{ "RV_ENABLE": false }""", keep: kept => assets = kept).Ready();
        var faults = new List<string>();
        for (var number = 1; number <= 3; number++)
        {
            GoTo(run, number);
            run.ReadStory();
            BuyEverything(assets, number);
            run.Wait(3);
            CloseEveryWindow(run);
            var areas = Scenes.LevelRoot.GetAllInChildren<BatchInteractionArea>()
                .Where(area => area.SceneObject.IsActiveInHierarchy && area.ResolveParent<ComponentStackableRecycler>() is null)
                .ToList();
            var bins = Scenes.LevelRoot.GetAllInChildren<ComponentStackableRecycler>().Where(bin => bin.SceneObject.IsActiveInHierarchy).ToList();
            foreach (var area in areas.Where(area => area.interactionMode == BatchInteractionMode.Extract))
            {
                var gives = ((VMStackableBatchMulti)area.Batch).allowed;
                foreach (var bin in bins.Where(bin => bin.Batch.allowed.Intersect(gives).Any()))
                {
                    var gap = StepBetween(Box(area.SceneObject), Box(bin.InteractionArea!.SceneObject));
                    if (gap < BinClearance)
                    {
                        faults.Add($"{bin.SceneObject.Path}'s zone lies a step of {gap:0.00} m from {area.SceneObject.Path}");
                    }
                }
            }

            faults.AddRange(areas.Where(area => !ReachedByWalkingUp(run, area)).Select(area => $"pressed against {area.SceneObject.Path}, the pile stays outside its zone"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Puts the player just inside the zone's front edge, clear of whatever stands before it, and walks them straight at the station until something stops them. Either the
    /// pile then stands inside the zone, or the player crossed it before they were stopped.
    /// </summary>
    private static bool ReachedByWalkingUp(TestRun run, BatchInteractionArea area)
    {
        var box = Box(area.SceneObject);
        var inward = area.Transform.Forward with { Y = 0 };
        var depth = MathF.Abs(Vector3.Dot(box.Extents, Vector3.Abs(inward)));
        var player = OrvLocator.Resolve<ModelPlayer>();
        player.ResolveOrAdd<NavAgent>().Warp(box.Center with { Y = 0 } - inward * (depth - 0.3f));
        run.Step(2);
        CloseEveryWindow(run);
        run.CloseLooks();
        var key = MathF.Abs(inward.X) > MathF.Abs(inward.Z) ? (inward.X > 0 ? Key.D : Key.A) : (inward.Z > 0 ? Key.W : Key.S);
        var start = player.Tf.Position;
        var blocked = false;
        while (!blocked && Vector3.Dot(player.Tf.Position - start, inward) < 2 * depth + 2.4f)
        {
            blocked = Vector3.Dot(run.Hold(key, 0.25), inward) < 0.05f;
        }

        run.Wait(0.3);
        var pile = player.Stack!.Tf.Position;
        return area.IsUsing.Value || !blocked || Vector3.Dot(pile - box.Center, inward) > depth + 0.5f;
    }

    private static Bounds Box(SceneObject place) =>
        place.Get<BoxCollider>() is { } box ? new Bounds(box.Center, box.Size / 2).Transformed(place.Transform.WorldMatrix) : Bounds.Nothing;

    /// <summary>
    /// The shortest straight step between the floor that a player can stand on in one zone and in the other: 0 when they share
    /// some, and no step at all through a wall or a station.
    /// </summary>
    private static float StepBetween(Bounds a, Bounds b)
    {
        var (from, to) = (Walkable(a), Walkable(b));
        var shortest = float.MaxValue;
        foreach (var here in from)
        {
            foreach (var there in to)
            {
                var length = Vector2.Distance(here, there);
                if (length < shortest && Enumerable.Range(1, (int)(length / 0.1f)).All(step => Navigation.IsWalkable(On(Vector2.Lerp(here, there, step * 0.1f / length)))))
                {
                    shortest = length;
                }
            }
        }

        return shortest;
    }

    /// <summary>Points a fifth of a metre apart over the zone's walkable floor.</summary>
    private static List<Vector2> Walkable(Bounds zone)
    {
        var (low, high) = ((zone.Center - zone.Extents).XZ(), (zone.Center + zone.Extents).XZ());
        var points = new List<Vector2>();
        for (var x = low.X; x <= high.X; x += 0.2f)
        {
            for (var z = low.Y; z <= high.Y; z += 0.2f)
            {
                if (Navigation.IsWalkable(On(new Vector2(x, z))))
                {
                    points.Add(new Vector2(x, z));
                }
            }
        }

        return points;
    }

    private static Vector3 On(Vector2 floor) => new(floor.X, 0, floor.Y);
}
