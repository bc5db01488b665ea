/*
 * Checks that markers with a LookCameraComponent take on the rotation of the camera rig.
 * ServiceLookCameraSystem is started by a start hook of each run and turns the markers on its
 * list; a new marker joins that list at the end of a frame, so it turns one frame later at the
 * earliest.
 */
using Modules.Billboards;
using static Shopfloor.Tests.Engine.NavigationScene;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class BillboardTests : IDisposable
{
    private readonly TestRun _run = new(() => TestRun.Setup(_ => { }, _ => { }) with { StartHooks = [ServiceLookCameraSystem.Init] });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Markers_face_the_rig_of_a_later_level_even_on_a_parent_that_keeps_turning()
    {
        // This marker lives without a rig and is destroyed with its level; neither may stop the
        // system from serving the next level.
        TestRun.Spawn(new LookCameraComponent());
        _run.Step(2);
        _run.LoadScene(1);
        var rig = Rig(yaw: 30);
        var spinner = TestRun.Spawn(new Probe("spinner", []) { Updated = probe => probe.Transform.Rotate(new Vector3(0, 25, 0)) });
        var label = spinner.SceneObject.AddChild(new SceneObject("Label")).Add(new LookCameraComponent());
        var doomed = TestRun.Spawn(new LookCameraComponent());
        _run.Step(2);
        // Destroyed while already listed, it must not keep the remaining marker from turning.
        doomed.SceneObject.DestroyNow();
        _run.Step();
        AssertNear(rig.Tf.Euler, label.Tf.Euler);
    }

    /// <summary>
    /// Frame 32 is a multiple of 16, so a marker enabled for it is listed only at the end of 33 and
    /// turns in 34, together with one enabled for 33. One enabled for 34 turns in 35.
    /// </summary>
    [Theory]
    [InlineData(32, 34)]
    [InlineData(33, 34)]
    [InlineData(34, 35)]
    public void A_new_marker_is_listed_at_the_end_of_a_frame_other_than_every_sixteenth(int enabledForFrame, int turnedInFrame)
    {
        Rig();
        _run.Step(enabledForFrame - 1);
        var label = TestRun.Spawn(new LookCameraComponent());
        _run.WaitUntil(() => !label.Tf.Rotation.IsIdentity);
        Assert.Equal(turnedInFrame, Time.FrameCount);
    }
}
