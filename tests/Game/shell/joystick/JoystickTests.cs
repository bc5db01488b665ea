/*
 * Checks the joystick from input to listener: pointer and keys act on the on-screen surface, and
 * the definition passes Press, Move and Release commands to its newest listener. Each test posts
 * input, steps the run and compares the states collected since the last TakeHeard. Further tests
 * cover what takes the stick away, namely lockers, forced releases and ads, and how held keys
 * resume afterwards. The last one checks taps on colliders in the world.
 */
using Modules.Joystick;
using Modules.Triggers;
using Modules.Viewpoints;
using static Shopfloor.Tests.Engine.NavigationScene;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class JoystickTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly JoystickDefinition _joystick = Joystick();
    /// <summary>
    /// The camera looks along positive X, so up on the screen means positive x on the ground and
    /// right means negative z.
    /// </summary>
    private readonly ServiceViewpointHandler _rig = Rig(yaw: 90);
    private readonly List<CommandJoystick> _heard = [];

    /// <summary>
    /// The test's own listener is the first one registered, so any later one takes the stick from
    /// it.
    /// </summary>
    public JoystickTests() => _joystick.Register(_heard.Add);

    private ServiceJoystick Surface => _joystick.Instance;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The knob moves at most 100 pixels. A drag of (-300, -400) is 500 long and shrinks to (-60,
    /// -80); divided by 100 and turned with the camera, that is x = -0.8 and z = 0.6.
    /// </summary>
    [Theory]
    [InlineData(0, 250, 0, 100, 1, 0)]
    [InlineData(50, 0, 50, 0, 0, -0.5f)]
    [InlineData(-300, -400, -60, -80, -0.8f, 0.6f)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void A_drag_deflects_the_stick_as_the_camera_sees_it(float dragX, float dragY, float knobX, float knobY, float x, float z)
    {
        Input.PostPointerDown(ScreenMiddle);
        _run.Step();
        // Pressing alone shows nothing; the stick appears with the first move, even one of zero
        // length.
        Assert.False(Surface.stick.SceneObject.IsActive);

        Drag(dragX, dragY);
        Assert.True(Surface.anchor.SceneObject.IsActive && Surface.stick.SceneObject.IsActive);
        AssertNear(new Vector3(ScreenMiddle, 0), Surface.anchor.Position);
        AssertNear(new Vector3(knobX, knobY, 0), Surface.stick.Position - Surface.anchor.Position);
        AssertNear(new Vector3(x, 0, z), _heard[^1].value.OnGround(), 1e-4f);

        Input.PostPointerUp(ScreenMiddle);
        _run.Step();
        Assert.Equal("Press Move Release", TakeHeard());
        Assert.False(Surface.Pressed.Value || Surface.anchor.SceneObject.IsActive || Surface.stick.SceneObject.IsActive);
    }

    [Fact]
    public void Only_the_newest_listener_hears_and_every_change_stops_it()
    {
        var upper = new List<CommandJoystick>();
        // Registering a second listener stops the first, which is the only Release it hears.
        _joystick.Register(upper.Add);
        _joystick.PointerDown();
        // Delegates made from the same list and method are equal, so this removes the registration
        // made in the constructor. The newest listener is stopped too, although it stays
        // registered.
        _joystick.Release(_heard.Add);
        _joystick.PointerDown();
        _joystick.Release(upper.Add);
        _joystick.PointerDown();

        Assert.Equal("Release", TakeHeard());
        Assert.Equal("Press Release Press Release", string.Join(' ', upper.Select(command => command.state)));
    }

    [Fact]
    public void After_a_forced_release_the_pointer_must_go_down_again()
    {
        Input.PostPointerDown(ScreenMiddle);
        Drag(0, 50);
        _joystick.ForceRelease();
        // The pointer is still down, but this drag adds no Move and does not bring the stick back.
        Drag(0, 60);
        Assert.Equal("Press Move Release Release", TakeHeard());
        Assert.False(Surface.stick.SceneObject.IsActive);
    }

    [Fact]
    public void A_locker_takes_the_stick_and_gives_back_only_its_own_hold_when_it_is_destroyed()
    {
        var (first, second) = (Lock(true), Lock(true));
        // Announces an unchanged value; this must not take a second hold, or destroying the locker
        // would leave one behind.
        first.Data.Touch();
        first.SceneObject.DestroyNow();
        // The second locker still holds the stick, so this press does not reach the test's
        // listener.
        _joystick.PointerDown();
        Assert.Equal("Release", TakeHeard());

        second.Data.Value = false;
        _joystick.PointerDown();
        Assert.Equal("Press", TakeHeard());

        second.Data.Value = true;
        _run.LoadScene(1);
        // A locker destroyed with its level while locked gives back its hold, which leaves one
        // listener.
        Assert.Single(_joystick.Listeners.Items);
    }

    /// <summary>
    /// Two keys for one direction do not add up, diagonals are scaled to length 1, and opposite
    /// keys cancel out, so S, W and Left give just left.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Key.W)]
    [InlineData(-1, 0, Key.Down)]
    [InlineData(0, -1, Key.D, Key.Right)]
    [InlineData(0.7071f, 0.7071f, Key.Up, Key.A)]
    [InlineData(0, 1, Key.S, Key.W, Key.Left)]
    public void Keys_push_the_stick_every_frame(float x, float z, params Key[] keys)
    {
        Array.ForEach(keys, key => Input.PostKey(key, isDown: true));
        _run.Step(2);
        AssertNear(new Vector3(x, 0, z), _heard[^1].value.OnGround(), 1e-3f);
        Array.ForEach(keys, key => Input.PostKey(key, isDown: false));
        _run.Step(2);
        // Two frames with keys give two Moves after the Press; of the two frames without, only the
        // first sends a Release.
        Assert.Equal("Press Move Move Release", TakeHeard());
    }

    [Fact]
    public void The_pointer_wins_over_held_keys_while_it_is_down()
    {
        HoldKey();
        Input.PostPointerDown(ScreenMiddle);
        Drag(50, 0);
        _run.Step(3);
        // The pointer ends the push of the keys and starts its own; in the three further frames
        // the held key adds nothing.
        Assert.Equal("Release Press Move", TakeHeard());

        Input.PostPointerUp(ScreenMiddle);
        _run.Step();
        // The held key takes over again in the very frame in which the pointer is released.
        Assert.Equal("Release Press Move", TakeHeard());
    }

    [Fact]
    public void A_forced_release_idles_held_keys_until_they_are_pressed_again()
    {
        HoldKey();
        _joystick.ForceRelease();
        // The key stays down for three frames without a Press or Move; it has to go up and down
        // again to count.
        _run.Step(3);
        Input.PostKey(Key.W, isDown: false);
        _run.Step();
        Assert.Equal("Release Release", TakeHeard());

        Input.PostKey(Key.W, isDown: true);
        _run.Step();
        Assert.Equal("Press Move", TakeHeard());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Held_keys_work_again_when_a_lock_is_lifted(bool isAlsoForced)
    {
        HoldKey();
        var flag = Lock(true);
        if (isAlsoForced)
        {
            // A forced release during a lock must not idle the keys beyond it, unlike one made
            // without a lock.
            _joystick.ForceRelease();
        }

        _run.Step(3);
        Assert.Equal("Release", TakeHeard());
        flag.Data.Value = false;
        _run.Step();
        Assert.EndsWith("Move", TakeHeard());
    }

    [Fact]
    public void Held_keys_work_again_when_an_ad_ends()
    {
        HoldKey();
        var ads = Host.Publisher.Interstitials;
        // The ad lifts the pointer as it opens, which stops the stick; the key is not pressed
        // again, yet it pushes once the halt is over.
        ads.Shown += Surface.OnPointerUp;
        ads.Show(AdTier.Regular, "test");
        _run.WaitUntil(() => !_run.Run.IsHalted);
        Assert.Equal("Release Press Move", TakeHeard());
    }

    [Fact]
    public void Keys_do_nothing_in_a_scene_without_a_rig()
    {
        // The rig goes with its level, and without a camera a key has no direction on the ground,
        // so not even a Press is sent.
        _run.LoadScene(1);
        _joystick.Prewarm();
        Input.PostKey(Key.W, isDown: true);
        _run.Step(2);
        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void A_tap_passes_through_zones_and_clicks_the_nearest_collider_under_it(string shape)
    {
        var (model, clicks) = (new Source<SignalTrigger?>(null), 0);
        model.Fired.AddListener(() => clicks++);
        Collider collider = shape switch { "box" => new BoxCollider(), "sphere" => new SphereCollider(), _ => new CapsuleCollider() };
        var prop = TestRun.Spawn(new BindColliderClick { reference = model.FiredRef }, collider).At(3, 1, -5).Tf;
        prop.Euler = new Vector3(0, 30, 0);
        // A zone large enough to lie in the way of the taps; it must let them through to the prop.
        TestRun.Spawn(new TriggerAreaCommand { reference = new Source<int>(0).FiredRef }, new BoxCollider { Size = new(20) });
        _run.Step();

        _run.Click(OnScreen(prop.Position));
        // A tap 0.4 from the centre still hits each of the three shapes, while the one at 0.9
        // below misses them all.
        _run.Click(OnScreen(prop.Position + Vector3.UnitZ * 0.4f));
        Assert.Equal(2, clicks);
        _run.Click(OnScreen(prop.Position + Vector3.UnitZ * 0.9f));
        Assert.Equal(2, clicks);

        // Stands a fifth of the way from the prop to the camera, so it is nearer and takes the
        // tap.
        TestRun.Spawn(new BoxCollider()).Transform.Position = Vector3.Lerp(prop.Position, _rig.Tf.Position, 0.2f);
        _run.Click(OnScreen(prop.Position));
        Assert.Equal(2, clicks);
    }

    private Vector2 OnScreen(Vector3 point) => _rig.Camera.WorldToScreen(point).XY();

    /// <summary>
    /// The flag sits on the same object as the locker, so a test can switch the lock through Data
    /// or destroy both at once.
    /// </summary>
    private Source<bool> Lock(bool isLocked)
    {
        var flag = new Source<bool>(isLocked);
        return TestRun.Spawn(flag, new BindJoystickLocker { reference = flag.DataRef, joystick = _joystick });
    }

    /// <summary>
    /// Leaves W held and the stick pushed, and forgets the commands so far, so tests see only what
    /// follows.
    /// </summary>
    private void HoldKey()
    {
        Input.PostKey(Key.W, isDown: true);
        _run.Step();
        _heard.Clear();
    }

    /// <summary>
    /// The offset counts from the middle of the screen, not from the previous position.
    /// </summary>
    private void Drag(float x, float y)
    {
        Input.PostPointerMove(ScreenMiddle + new Vector2(x, y));
        _run.Step();
    }

    /// <summary>
    /// Empties the list as it reads, so each check covers only the commands since the last one.
    /// </summary>
    private string TakeHeard()
    {
        var states = string.Join(' ', _heard.Select(command => command.state));
        _heard.Clear();
        return states;
    }
}
