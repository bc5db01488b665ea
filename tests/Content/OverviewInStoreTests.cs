/*
 * Presses F3 twice and follows the state of the viewpoint rig. In a debug build the first press
 * leads to the Overview state and the second back; otherwise neither press changes anything.
 */
using Modules.Player;
using Modules.Viewpoints;

namespace Shopfloor.Tests.Content;

public sealed class OverviewInStoreTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_debug_build_looks_over_the_whole_floor_at_a_key_until_it_is_pressed_again(bool isDebugBuild)
    {
        using var run = TestRun.OfGame(isDebugBuild: isDebugBuild).Ready();
        var rig = ServiceViewpointHandler.Container.Resolve();
        var near = rig.CurrentState;
        Press();
        run.Wait(2);

        // Without a debug build the expected name is that of the state from before the press.
        Assert.Equal(isDebugBuild ? "Overview" : near.SceneObject.Name, rig.CurrentState.SceneObject.Name);
        if (isDebugBuild)
        {
            // High enough to take in the whole floor while the player walks on below.
            Assert.True(Vector3.Distance(rig.Tf.Position, OrvLocator.Resolve<ModelPlayer>().Tf.Position) > 50);
        }

        Press();
        Assert.Same(near, rig.CurrentState);

        // A step runs after the key goes down and another after it comes up, so the game sees two
        // separate presses.
        void Press()
        {
            Input.PostKey(Key.F3, isDown: true);
            run.Step();
            Input.PostKey(Key.F3, isDown: false);
            run.Step();
        }
    }
}
