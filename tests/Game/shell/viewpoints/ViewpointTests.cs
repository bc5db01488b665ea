/*
 * Checks which viewpoint the camera rig follows and how it gets there. Viewpoints queue in the
 * rig's States with the current one first and the rig's own home viewpoint last, and the rig eases
 * towards the current one frame by frame. Tests therefore focus a viewpoint, let time pass and
 * compare poses. The remaining tests cover the components that focus or move a viewpoint, and a
 * canvas that takes its camera from the rig.
 */
using Modules.Viewpoints;
using static Shopfloor.Tests.Engine.NavigationScene;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class ViewpointTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly ServiceViewpointHandler _rig = Rig();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_viewpoint_focused_last_is_current_and_the_others_wait_behind_it()
    {
        var (home, first, second) = (_rig.CurrentState, TestRun.Spawn(new Viewpoint()), TestRun.Spawn(new Viewpoint()));
        first.Focus();
        second.Focus();
        first.Focus();
        // Focusing the first again moves it to the front instead of listing it twice, and the
        // second still counts as focused while it waits.
        Assert.Equal([first, second, home], _rig.States);
        Assert.True(second.IsFocused);

        second.Forget();
        first.SceneObject.DestroyNow();
        Assert.Equal([home], _rig.States);
    }

    [Theory]
    [InlineData(1080, 2400, 44.444f)]
    [InlineData(1080, 1440, 34)]
    [InlineData(1280, 720, 34)]
    public void The_rig_settles_behind_the_viewpoint_and_further_back_on_a_tall_screen(int width, int height, float distance)
    {
        _run.Run.Resize(width, height);
        var viewpoint = TestRun.Spawn(new Viewpoint()).At(10, 0, 5);
        viewpoint.Tf.Euler = new Vector3(30, 120, 0);
        viewpoint.Focus();
        _run.Wait(6);
        // The depth on the screen is the distance to the rig. On the tall screen 44.444 is 20
        // times 2400 / 1080; for 1080 by 1440 the same product is 26.7, less than the usual 34,
        // which stands.
        AssertNear(new Vector3(width / 2f, height / 2f, distance), _rig.Camera.WorldToScreen(viewpoint.Tf.Position));
        AssertNear(viewpoint.Tf.Euler, _rig.Tf.Euler);
    }

    [Fact]
    public void The_rig_eases_by_the_viewpoints_speed_and_may_keep_its_rotation()
    {
        var (position, rotation) = (_rig.Tf.Position, _rig.Tf.Rotation);
        TestRun.Spawn(new Viewpoint { speed = 6, ignoreRotation = true }).At(10, 0, 0).Focus();
        _run.Step();
        // A speed of 6 covers a tenth of the remaining 10 units in a frame of a sixtieth of a
        // second.
        AssertNear(position + Vector3.UnitX, _rig.Tf.Position);
        Assert.Equal(rotation, _rig.Tf.Rotation);

        // The frame now counts for fifteen, so the share would be 1.5 and carry the rig to 14.5.
        // Ending at 10 shows that the share stops at the whole way.
        Time.Scale = 15;
        _run.Step();
        AssertNear(position + Vector3.UnitX * 10, _rig.Tf.Position);
    }

    [Fact]
    public void The_newest_zoom_area_around_the_viewpoint_sets_the_distance()
    {
        TestRun.Spawn(new ZoomOverrideArea { zoom = 2 }, new BoxCollider());
        TestRun.Spawn(new ZoomOverrideArea { zoom = 0.5f }, new BoxCollider());
        _run.Step();
        // The zoom has gone a twentieth of the way from 1 to 0.5. Had the older area won, it would
        // be above 1.
        Assert.Equal(0.975f, _rig.Zoom, 1e-5f);
        _run.Wait(5);
        // Half of the usual distance of 34.
        Assert.Equal(17, _rig.Tf.Position.Length(), 0.01f);

        _rig.CurrentState.At(3, 0, 0);
        _run.Wait(5);
        Assert.Equal(1, _rig.Zoom, 1e-4f);
    }

    [Theory]
    [InlineData(0.049f, 0.5f, false)]
    [InlineData(0.051f, 0.949f, true)]
    [InlineData(0.949f, 0.051f, true)]
    [InlineData(0.951f, 0.5f, false)]
    [InlineData(0.5f, 0.049f, false)]
    [InlineData(0.5f, 0.951f, false)]
    public void Only_points_well_inside_the_picture_can_be_seen(float x, float y, bool isSeen)
    {
        // The height of the picture at the distance of 34, for a view that spans 30 degrees from
        // bottom to top.
        var height = 2 * 34 * MathF.Tan(15 * Maths.DegreesToRadians);
        // Turns a share of the picture into a point on the plane through the origin that is square
        // to the view, where up on the screen is (0, 1, 1). The cases lie just on either side of a
        // margin of 0.05.
        var point = Vector3.UnitX * ((x - 0.5f) * height * 16 / 9) + Vector3.Normalize(new(0, 1, 1)) * ((y - 0.5f) * height);
        Assert.Equal((isSeen, !isSeen), (_rig.CanSee(point), _rig.CantSee(point)));
    }

    [Fact]
    public void A_dynamic_viewpoint_follows_while_focused_without_turning_and_stays_when_its_target_goes()
    {
        var target = new SceneObject("Target").Transform;
        var viewpoint = target.SceneObject.AddChild(new SceneObject("View")).Add(new DynamicViewpoint { _dynamicTarget = target });
        viewpoint.At(0, 1, 2);
        Scenes.LevelRoot.AddChild(target.SceneObject);
        target.At(5, 0, 0).Euler = new Vector3(0, 90, 0);
        _run.Step();
        // The viewpoint was made as a child of the target, but until it is focused the target's
        // move to x 5 does not carry it along.
        AssertNear(new Vector3(0, 1, 2), viewpoint.Tf.Position);

        viewpoint.Focus();
        _run.Step();
        target.SceneObject.DestroyNow();
        _run.Step();
        // The offset (0, 1, 2) is added unturned; turned with the target it would give (7, 1, 0).
        // The viewpoint also outlives the target it was created under.
        AssertNear(new Vector3(5, 1, 2), viewpoint.Tf.Position);
        AssertNear(Vector3.UnitZ, viewpoint.Tf.Forward);
        Assert.False(viewpoint.Follow.Value);
    }

    [Fact]
    public void A_swoop_that_is_interrupted_does_not_displace_its_viewpoint()
    {
        var flag = new Source<bool>(false);
        var point = TestRun.Spawn(new BindFocusViewpoint
        {
            reference = flag.DataRef,
            randomTurnAngle = 10,
            randomTurnOffset = 4,
            randomTurnDuration = 1,
        }).At(7, 0, 0).Point;

        flag.Data.Value = true;
        Assert.Equal(10, Rotations.Angle(Quaternion.Identity, point.Tf.Rotation), 0.1f);
        _run.Wait(0.5);
        // Halfway through, a quarter of the offset of 4 is left.
        Assert.Equal(1, Vector3.Distance(new Vector3(7, 0, 0), point.Tf.Position), 0.01f);

        // Raises the flag's change again in mid-swoop. A second swoop that took the displaced
        // position for its home would end beside (7, 0, 0).
        flag.Data.Touch();
        _run.Wait(1.1);
        Assert.Same(point, _rig.CurrentState);
        AssertNear(new Vector3(7, 0, 0), point.Tf.Position);
        AssertNear(Vector3.UnitZ, point.Tf.Forward, 1e-4f);
        flag.Data.Value = false;
        Assert.False(point.IsFocused);
    }

    [Fact]
    public void A_glance_lasts_game_time_and_a_key_toggles_the_focus()
    {
        var model = new Source<int>(0);
        var point = TestRun.Spawn(new BindFocusViewpointOneShot { reference = model.FiredRef }).Point;
        point.SceneObject.Add(new FocusViewpointOnKey { key = Key.F2 });
        Time.Scale = 2;
        model.Fired.Emit();
        // At double speed this is 0.9 s of game time, and the next wait brings it to 1.1, so the
        // glance ends in between.
        _run.Wait(0.45);
        Assert.True(point.IsFocused);
        _run.Wait(0.1);
        Assert.False(point.IsFocused);

        foreach (var expected in (bool[])[true, false])
        {
            Input.PostKey(Key.F2, isDown: true);
            _run.Step();
            Input.PostKey(Key.F2, isDown: false);
            _run.Step(2);
            Assert.Equal(expected, point.IsFocused);
        }
    }

    [Fact]
    public void A_kept_canvas_gets_each_levels_camera_and_without_a_rig_focusing_does_nothing()
    {
        var canvas = new SceneObject("Canvas", new UiRect()).Add(new Canvas { Mode = CanvasMode.Camera });
        canvas.SceneObject.Add(new PassMainCamera());
        // Under the kept root the canvas survives the scene load below, while the rig does not.
        Scenes.KeptRoot.AddChild(canvas.SceneObject);
        Assert.Equal((_rig.Camera, 1, Canvas.OverlayLayer), (canvas.Camera, canvas.PlaneDistance, canvas.SortingLayer));

        _run.LoadScene(1);
        Assert.Null(canvas.Camera);
        var viewpoint = TestRun.Spawn(new DynamicViewpoint { _dynamicTarget = Point(0, 0, 0) });
        viewpoint.Focus();
        viewpoint.Warp();
        Assert.False(viewpoint.IsFocused || viewpoint.Follow.Value);
        // A new rig's camera reaches the canvas as soon as the rig is made, without a step.
        Assert.Same(Rig().Camera, canvas.Camera);
    }
}
