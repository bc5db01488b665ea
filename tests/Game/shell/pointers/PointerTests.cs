/*
 * Checks how pointer definitions spawn, pool and place the pointers that lead a player to a
 * target. PointerDefinition.Pointers is a static record with one pointer for a target, shared by
 * both definitions, while each definition reuses its own pointers. The first tests follow that
 * bookkeeping through replacement, removal and destruction; the later ones compare poses in the
 * world or on the screen of the rig's camera. Pointers are built by BuildArrow and BuildMarker.
 */
using Modules.Pointers;
using Modules.Viewpoints;
using static Shopfloor.Tests.Engine.NavigationScene;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class PointerTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly ServiceViewpointHandler _rig = Rig();
    private readonly PointerDefinition _arrow = new() { template = new("Arrow", BuildArrow) };
    private readonly PointerDefinition _marker = new() { template = new("Marker", BuildMarker) };

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_flag_shows_one_pointer_and_a_second_removal_does_not_pool_it_twice()
    {
        var flag = new Source<bool>(false);
        var target = TestRun.Spawn(new BindPointerVisibleBool { reference = flag.DataRef, pointerDefinition = _marker }).Tf;
        flag.Data.Value = true;
        Assert.Same(target, Assert.Single(Showing<APointer>()).Target);

        flag.Data.Value = false;
        Assert.Empty(Showing<APointer>());
        Assert.False(_marker.Remove(target));
        // Had the second removal pooled the pointer again, these two spawns would hand out the
        // same instance.
        Assert.NotSame(_marker.Spawn(target), _marker.Spawn(Point(1, 0, 0)));
    }

    [Fact]
    public void A_pointer_returns_to_its_own_pool_when_replaced_removed_by_another_kind_or_left_without_a_target()
    {
        var target = Point(0, 0, 0);
        var (marker, arrow) = (_marker.Spawn(target), _arrow.Spawn(target));
        Assert.Equal([arrow], Showing<APointer>());
        // The arrow is what stands on the target now, yet the marker's definition removes it. The
        // two spawns below then show that each pointer went back to its own pool.
        Assert.True(_marker.Remove(target));
        Assert.Same(arrow, _arrow.Spawn(target));
        Assert.Same(marker, _marker.Spawn(target));

        target.SceneObject.DestroyNow();
        _run.Step();
        Assert.Empty(Showing<APointer>());
        Assert.Empty(PointerDefinition.Pointers);
        Assert.Same(marker, _marker.Spawn(Point(0, 0, 0)));
    }

    [Fact]
    public void A_destroyed_pointer_takes_only_its_own_record_with_it()
    {
        var target = Point(0, 0, 0);
        var (idle, live) = (_arrow.Spawn(target), _marker.Spawn(target));
        // The idle arrow sits in its pool under a target that now belongs to the marker, so
        // destroying it must leave the marker's record alone.
        idle.SceneObject.DestroyNow();
        Assert.Same(live, PointerDefinition.Pointers[target]);

        live.SceneObject.DestroyNow();
        // A destroyed pointer must not come back from the pool; the spawn has to yield one that
        // runs.
        Assert.True(_marker.Spawn(target).IsRunning);
        _run.LoadScene(1);
        Assert.Empty(PointerDefinition.Pointers);
    }

    [Fact]
    public void The_arrow_hangs_over_a_target_on_screen_and_otherwise_points_to_it_from_the_edge()
    {
        var target = Point(3, 0, 1);
        var arrow = (CanvasPointer)_arrow.Spawn(target);
        _run.Wait(1);
        // The arrow aims 2 above the target's origin and points down at it.
        AssertNear(OnScreen(3, 2, 1), arrow.pointerPosition.Position);
        AssertNear(-Vector3.UnitY, arrow.pointerDirection!.Up);

        // With the 2 added, the aimed point is at height 0, level with the middle of the picture.
        // That puts the arrow at exactly 360, and 32 pixels in from the right edge.
        target.At(60, -2, 0);
        _run.Wait(1);
        AssertNear(new Vector3(1280 - 32, 360, 0), arrow.pointerPosition.Position);
        AssertNear(Vector3.UnitX, arrow.pointerDirection.Up);

        // With this set, the arrow is no longer held at the edge and follows the projected point
        // off the screen.
        arrow._trackOnlyVisible = true;
        _run.Wait(1);
        AssertNear(OnScreen(60, 0, 0), arrow.pointerPosition.Position);
    }

    [Fact]
    public void The_marker_hovers_over_a_target_on_screen_and_otherwise_leads_from_beside_the_player()
    {
        Player(Joystick());
        var target = Point(4, 0, 0);
        var marker = _marker.Spawn(target).Transform;
        _run.Wait(1);
        AssertNear(new Vector3(4, 3, 0), marker.Position);

        // Square to the camera, which looks down at 45 degrees, so that it shows its side rather than the top of its shaft.
        AssertNear(Vector3.Normalize(new Vector3(0, -1, -1)), marker.Forward);

        target.At(-40, 0, 30);
        _run.Wait(1);
        // The target lies 50 away in direction (-0.8, 0, 0.6). Three units along that from the
        // player, and 1 up, give this position.
        AssertNear(new Vector3(-2.4f, 1, 1.8f), marker.Position);
        // The direction (-0.8, 0, 0.6) less its part along the view (0, -1, 1), which is (0, -0.3,
        // 0.3), leaves (-0.8, 0.3, 0.3).
        AssertNear(Vector3.Normalize(new Vector3(-0.8f, 0.3f, 0.3f)), marker.Forward);

        // Leading away from the camera, it goes farther out, past the labels over the player's head; leading sideways, it does not.
        marker.SceneObject.Get<MeshPointer>()!.awayDistance = 2;
        target.At(0, 0, 40);
        _run.Wait(1);
        AssertNear(new Vector3(0, 1, 5), marker.Position);
        target.At(40, 0, 0);
        _run.Wait(1);
        AssertNear(new Vector3(3, 1, 0), marker.Position);
    }

    [Fact]
    public void A_tracked_element_keeps_over_its_target_and_stays_when_that_is_gone()
    {
        var (element, target) = (Element(Scenes.LevelRoot.AddChild(Overlay())), Point(-5, 0, 2));
        TestRun.Spawn(new TrackUIToWorldSpace { _pointerPosition = element }).Init(target);
        _run.Step();
        target.SceneObject.DestroyNow();
        _run.Step();
        AssertNear(OnScreen(-5, 2, 2), element.Position);
    }

    /// <summary>
    /// Without a pulse the marker holds still, so its position can be compared exactly.
    /// </summary>
    private static APointer BuildMarker() => new SceneObject("Marker").Add(new MeshPointer { pulseAmplitude = 0 });

    private static APointer BuildArrow()
    {
        var root = new SceneObject("Arrow");
        var position = Element(root.AddChild(Overlay()));
        return root.Add(new CanvasPointer { pointerPosition = position, pointerDirection = Element(position.SceneObject) });
    }

    /// <summary>
    /// Depth is dropped because the interface elements compared with this lie at z 0.
    /// </summary>
    private Vector3 OnScreen(float x, float y, float z) => _rig.Camera.WorldToScreen(new Vector3(x, y, z)) with { Z = 0 };
}
