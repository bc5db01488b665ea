/*
 * Drives a CameraDrag with posted pointer events and checks where its camera stands in local
 * space. The constructor presses the pointer at the middle of the screen and steps once, so each
 * test begins with a drag already grabbed there. DragTo takes its offset from that middle, not
 * from the last position, and steps one frame.
 */
using Modules.MapCamera;
using static Shopfloor.Tests.Engine.NavigationScene;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class MapCameraTests : IDisposable
{
    private const float PixelsPerUnit = 72;

    private readonly TestRun _run = new();
    private readonly CameraDrag _drag;

    public MapCameraTests()
    {
        var mount = Point(100, 20, 0);
        mount.Euler = new Vector3(50, 30, 0);
        var camera = mount.SceneObject.AddChild(new SceneObject("Camera")).Add(new Camera { IsOrthographic = true });
        _drag = TestRun.Spawn(new CameraDrag { _camera = camera, _minBounds = new(-3), _maxBounds = new(3) });
        Input.PostPointerDown(ScreenMiddle);
        _run.Step();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_grabbed_point_stays_under_the_pointer_and_is_not_regrabbed_at_a_bound()
    {
        DragTo(1, -2);
        AssertAt(-1, 2);
        DragTo(6, 0);
        // At 6 the camera would go to -6 and is held at -3, and at 4 it is still held. Grabbing
        // anew at the bound would put it at -1 here.
        DragTo(4, 0);
        AssertAt(-3, 0);
        DragTo(2, 0);
        AssertAt(-2, 0);
        // Five frames: the press in the constructor and four drags.
        Assert.Equal(5 * TestRun.FrameSeconds, _drag.DragDuration.Value, 1e-5f);

        Input.PostPointerUp(ScreenMiddle);
        DragTo(-1, -1);
        AssertAt(-2, 0);
        Assert.Equal(0, _drag.DragDuration.Value);
    }

    [Fact]
    public void Blocks_freeze_a_drag_which_catches_up_when_the_last_is_gone()
    {
        Array.ForEach(["quest", "quest", "window"], _drag.AddBlock);
        _drag.RemoveBlock("quest");
        DragTo(2, 0);
        AssertAt(0, 0);
        Assert.Equal(0, _drag.DragDuration.Value);

        // "quest" was added twice and removed once, so a drag that resumes here shows that a
        // repeated block counts once.
        _drag.RemoveBlock("window");
        _run.Step();
        AssertAt(-2, 0);
        _drag.IsEnabled.Value = false;
        DragTo(1, 0);
        AssertAt(-2, 0);
    }

    [Fact]
    public void A_move_ends_the_drag_and_eases_within_the_bounds()
    {
        _drag.MoveTo(new Vector3(2, 8, 5), duration: 1);
        DragTo(2, 2);
        // Thirty frames in, x has covered three quarters of its 2. The same share of 8 is 6, cut
        // to the bound of 3; cutting the goal first would give 2.25.
        _run.Step(29);
        AssertAt(1.5f, 3);
        Assert.Equal((true, 0), (_drag.IsInAnimation.Value, _drag.DragDuration.Value));

        _run.Wait(0.6);
        AssertAt(2, 3);
        DragTo(3, 3);
        AssertAt(1, 2);
        _drag.SetDefaultLocalPosition();
        AssertAt(0, 0);
    }

    private void DragTo(float unitsRight, float unitsUp)
    {
        Input.PostPointerMove(ScreenMiddle + new Vector2(unitsRight, unitsUp) * PixelsPerUnit);
        _run.Step();
    }

    private void AssertAt(float x, float y) => AssertNear(new Vector3(x, y, 0), _drag._camera.Transform.LocalPosition, 1e-3f);
}
