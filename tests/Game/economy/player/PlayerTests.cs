/*
 * Drives the player from posted pointer and key input through the joystick to walking, turning,
 * camera and animator. Each test holds the stick, advances the TestRun by steps or seconds and
 * compares positions with the distance WalkSpeed should cover. The tests share a camera rig turned
 * by 90 degrees, which makes stick up mean walking along +X. Boosters, look areas, obstacles and
 * triggers are added by the tests that need them, and the last test walks through many areas at
 * once to measure allocation.
 */
using Modules.Billboards;
using Modules.Boosters;
using Modules.Joystick;
using Modules.Player;
using Modules.Triggers;
using Modules.Viewpoints;
using static Shopfloor.Tests.Engine.NavigationScene;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class PlayerTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly ServiceViewpointHandler _rig = Rig(yaw: 90);
    private readonly JoystickDefinition _joystick = Joystick();
    private readonly ModelPlayer _player;

    /// <summary>
    /// The player is built here because a field initialiser cannot read another instance field such
    /// as _joystick.
    /// </summary>
    public PlayerTests() => _player = Player(_joystick);

    private NMWalkComponent Walker => _player.WalkComponent;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Five and two hundred pixels must give the same speed of 1: the offset sets only the
    /// direction, not the pace.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(200)]
    public void A_pointer_held_still_walks_at_full_speed_until_it_is_lifted_and_the_camera_follows(float pixels)
    {
        HoldStickUp(pixels);
        _run.Wait(2);
        Assert.Equal(1, _player.MoveSpeed.Value);
        AssertNear(Vector3.UnitX, Walker.body.Forward);

        Input.PostPointerUp(ScreenMiddle);
        // The position must still be two seconds' worth of walking after these four, so lifting
        // the pointer stops the player without sliding. The wait also gives the camera time to
        // centre on it.
        _run.Wait(4);
        Assert.Equal(0, _player.MoveSpeed.Value);
        AssertNear(new Vector3(2 * WalkSpeed, 0, 0), _player.Tf.Position);
        AssertNear(Vector3.UnitX, Walker.body.Forward);
        AssertNear(new Vector3(ScreenMiddle, 34), _rig.Camera.WorldToScreen(_player.Tf.Position));
    }

    [Fact]
    public void A_step_follows_the_speed_node_up_to_its_cap_and_a_pause_stops_even_the_turning()
    {
        HoldStickUp(50);
        // The stick is already held, so with time stopped neither the position nor the body's turn
        // towards +X may begin.
        Time.Scale = 0;
        _run.Step();
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (_player.Tf.Position, Walker.body.Rotation));

        Time.Scale = 1;
        Walker.channelWalkSpeed.node!.Upgrade(rewarded: false);
        _run.Step();
        // A step lasts 1/60 second, so 0.1333 units is a speed of 8 per second after one upgrade.
        Assert.Equal(0.1333f, _player.Tf.Position.X, 1e-3f);
        // MaxSpeed limits the distance of one step, not of one second: 0.1333 + 0.05 = 0.1833.
        Walker.MaxSpeed.Value = 0.05f;
        _run.Step();
        Assert.Equal(0.1833f, _player.Tf.Position.X, 1e-3f);
    }

    [Fact]
    public void A_running_speed_booster_doubles_step_and_pace_and_lifts_the_body_only_for_a_look_it_knows()
    {
        var dayNight = new TestDayNight();
        dayNight.StartLevel(0.1f);
        var booster = TestAssets.Enabled(new BoosterDefinition { guid = "speed", circadianSystem = dayNight.Service });
        Walker.booster = booster;
        // Offsets are looked up by the skin number in each entry, not by list position: skin 0
        // finds the second entry. With _isLerp off, the offset applies in full within a step.
        var offset = _player.SceneObject.Add(new PlayerAvatarOffset
        {
            _modelPlayer = _player,
            _isLerp = false,
            _avatarPositions = [new(1, Vector3.One), new(0, new Vector3(0, 0.2f, 0))],
        });
        HoldStickUp(50);
        _run.Step(2);
        // Before the booster has time on it, the pace is 1 and the body stays down, even though
        // the current skin has an offset.
        Assert.Equal((1f, Vector3.Zero), (_player.MoveSpeed.Value, Walker.body.LocalPosition));

        booster.AddSeconds(30);
        _run.Step();
        // Measuring starts one step after the time is added, so the measured step runs wholly at
        // double speed.
        var start = _player.Tf.Position.X;
        _run.Step();
        Assert.Equal(2 * WalkSpeed / 60, _player.Tf.Position.X - start, 1e-4f);
        Assert.Equal((2f, true, new Vector3(0, 0.2f, 0)), (_player.MoveSpeed.Value, _player.BoosterSpeedActive.Value, Walker.body.LocalPosition));

        var animator = Walker.body.SceneObject.Add(new Animator());
        // An animator that arrives late has missed the earlier changes, so React has to write the
        // current values into it, with booleans as 1 or 0.
        new RebindPlayerAnimatorOnControllerChanged { _player = _player }.React(animator);
        Assert.Equal((2f, 1f, 0f), (animator.GetFloat(Animator.Hash("MoveSpeed")), animator.GetFloat(Animator.Hash("BoosterSpeedActive")),
            animator.GetFloat(Animator.Hash("IsHolding"))));

        // Skin 2 has no entry, so the lookup yields null and the body drops back to zero although
        // the booster is still running.
        booster.Skin.Value = 2;
        _run.Step();
        Assert.Equal((null, Vector3.Zero), (offset.Data.Value, Walker.body.LocalPosition));
    }

    [Fact]
    public void The_newest_look_area_turns_the_body_whichever_way_it_walks()
    {
        TestRun.Spawn(new LookOverrideArea { lookTarget = Point(0, 0, 900) }, new BoxCollider { Size = new(6) });
        // Both boxes reach 3 units from their centre and the player starts inside both, so the
        // area spawned later has to win. Its target lies 500 up, yet the body must stay level.
        TestRun.Spawn(new LookOverrideArea { lookTarget = Point(0, 500, -900) }, new BoxCollider { Size = new(6) });
        HoldStickUp(50);
        _run.Wait(0.5);
        AssertNear(-Vector3.UnitZ, Walker.body.Forward);
        _run.Wait(0.5);
        // By now the player has walked out of both boxes, and the body returns to the walking
        // direction.
        AssertNear(Vector3.UnitX, Walker.body.Forward);
    }

    [Fact]
    public void Being_eased_out_of_new_furniture_does_not_turn_the_stick()
    {
        // The player starts at the origin, inside the obstacle. Its edge is at -0.5 + 2 / 2 = 0.5,
        // so an x beyond that means the player has been pushed clear.
        Obstacle(-0.5f, 0, 2, 6);
        _run.Wait(1);
        var freedAt = _player.Tf.Position;
        Assert.True(freedAt.X > 0.5f);

        HoldStickUp(50);
        _run.Wait(1);
        // One second of walking must add exactly WalkSpeed along +X; a push left over, or a
        // direction taken from it, would show up here.
        AssertNear(freedAt + Vector3.UnitX * WalkSpeed, _player.Tf.Position);
    }

    [Fact]
    public void The_player_holds_stick_and_camera_while_enabled_and_lets_go_of_everything_with_its_level()
    {
        var levelUps = 0;
        _player.OnLevel.AddListener(() => levelUps++);
        _player.nodePlayerLevel.Upgrade(rewarded: false);
        HoldStickUp(50);
        // The node has been raised, but its listeners are told only on a later step, so the count
        // is still 0.
        Assert.Equal(0, levelUps);
        _run.Step(2);
        // PlayerLevel reads 2 after a single upgrade, so it counts from one.
        Assert.Equal((1, 2, true), (levelUps, _player.PlayerLevel.Value, _player.MusicActive.Value));
        Assert.Same(_player, OrvLocator.Resolve<ModelPlayer>());

        _player.Enabled = false;
        // Disabling takes effect at once: no step is run before the speed and the camera focus are
        // read.
        Assert.Equal((0, false), (_player.MoveSpeed.Value, _player.cameraState.IsFocused));
        // The player is enabled again so that unloading the level has to release live
        // subscriptions, not ones already dropped.
        _player.Enabled = true;
        _run.LoadScene(1);
        // The node outlives the player. Raising it now would lift levelUps to 2 if the old player
        // were still listening.
        _player.nodePlayerLevel.Upgrade(rewarded: false);
        _run.Step();
        Assert.Equal((1, 0), (levelUps, _joystick.Listeners.Count));
        Assert.Null(OrvLocator.Resolve<ModelPlayer>(ignoreEmpty: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walking_through_areas_allocates_nothing(bool byKeys)
    {
        FurnishWithAreas();
        // In the pointer case this posts a release of a key that was not pressed, so only the
        // stick moves the player.
        Input.PostKey(Key.W, isDown: byKeys);
        if (!byKeys)
        {
            HoldStickUp(50);
        }

        var (allocated, parted) = (0L, 0f);
        var curtain = Scenes.LevelRoot.GetInChildren<Cloth>()!;
        for (var frame = 0; frame < 180; frame++)
        {
            // The first 60 frames are a warm-up for pools, caches and first calls; the 120 after
            // them must add no bytes. The counter belongs to this thread, so work on other threads
            // does not disturb it.
            allocated = frame == 60 ? GC.GetAllocatedBytesForCurrentThread() : allocated;
            Input.PostPointerMove(ScreenMiddle + new Vector2(0, 50 + frame));
            _run.Step();
            parted = MathF.Max(parted, MathF.Abs(curtain.Displacement(0)));
        }

        // The closing count is read as an argument, before the assertion itself can allocate.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(parted > 0.3f);
        // Getting past x = 11 means the player really went by the tiltable object at 6 and the
        // curtain at 8 while being measured.
        Assert.True(_player.Tf.Position.X > 11 && _player.IsWorking.Value && _player.IsFixing.Value);
    }

    /// <summary>
    /// The press comes first so that the move is measured from ScreenMiddle. The pointer stays down
    /// until a test posts PostPointerUp.
    /// </summary>
    private static void HoldStickUp(float pixels)
    {
        Input.PostPointerDown(ScreenMiddle);
        Input.PostPointerMove(ScreenMiddle + new Vector2(0, pixels));
    }

    private void FurnishWithAreas()
    {
        // The interactor and the area get the same type instance, which is what links the area to
        // IsFixing.
        var type = new ToggleAreaType();
        ServiceLookCameraSystem.Init();
        _player.SceneObject.Add(new TriggerInvoker());
        _player.SceneObject.Add(new BindToggleOnHitbox());
        _player.SceneObject.Add(new BindToggleAreaInteractor { reference = _player.Ref(m => m.IsFixing), type = type });
        _player.SceneObject.Add(new TiltEffector());
        TestRun.Spawn(new TiltableObject()).At(6, 0, 0.5f);
        _player.SceneObject.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) });
        _player.SceneObject.Add(new ClothEffector());
        // The panels are attached before Cloth is added, and the finished curtain joins the level
        // last. Its quarter turn about Y lays the panels' z offsets along X, the walking
        // direction.
        var panels = new[] { -0.2f, 0.2f }.Select(z => new SceneObject("Panel").Transform.At(0, 0, z)).ToList();
        var curtain = new SceneObject("Curtain");
        panels.ForEach(panel => curtain.AddChild(panel.SceneObject));
        curtain.Add(new Cloth { Panels = panels });
        curtain.Add(new ClothEffectorProvider());
        Scenes.LevelRoot.AddChild(curtain);
        curtain.Transform.Position = new Vector3(8, 2, 0);
        curtain.Transform.LocalEuler = new Vector3(0, 90, 0);
        TestRun.Spawn(new LookCameraComponent());
        // One box carries all the area components. It reaches 25 units from its centre, so a walk
        // of a little over 11 stays inside and the areas remain active throughout the measurement.
        TestRun.Spawn(
            new BoxCollider { Size = new(50) },
            new TriggerAreaCommand { reference = _player.Ref(m => m.OnHit) },
            new ToggleHitbox { propertyName = nameof(ModelPlayer.IsWorking) },
            new ToggleArea { type = type },
            new ZoomOverrideArea { zoom = 0.8f },
            new LookOverrideArea { lookTarget = Point(0, 0, 9) });
    }
}
