/*
 * Pins down the order in which the engine wakes, enables, starts, updates, disables and destroys
 * components. Probes write "name.call" into one shared list, and the tests compare that list as a
 * single string, so an extra, missing or misplaced call fails. Many tests also hook a probe's
 * handler to change the tree in the middle of such a pass. Calls made during set-up are dropped
 * with TakeCalls where they don't matter.
 */
namespace Shopfloor.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tree_wakes_parents_first_and_starts_after_all_wakes()
    {
        // The tree is built detached from the level, where nothing wakes, so the whole of it wakes
        // in one go when it is added.
        var root = Probed("root");
        root.AddChild(Probed("first")).Get<Probe>()!.Enabled = false;
        root.AddChild(Probed("hidden")).IsActive = false;
        root.AddChild(Probed("last"));
        Assert.Empty(_calls);

        Scenes.LevelRoot.AddChild(root);
        // A disabled component still wakes but is not enabled, as "first" shows. An inactive
        // object does not even wake, so "hidden" is missing.
        Assert.Equal("root.wake root.enable first.wake last.wake last.enable", TakeCalls());
        _run.Step();
        Assert.Equal("root.start last.start root.update last.update", TakeCalls());

        // Destroying waits for the frame to end: the tree is still alive here and gets one more
        // update.
        root.Destroy();
        Assert.True(root.IsAlive);
        _run.Step();
        // The whole tree is disabled before any of it is destroyed. "first" was never enabled, so
        // it has no disable, and "hidden" never woke, so it has neither call.
        Assert.Equal("root.update last.update root.disable last.disable root.destroy first.destroy last.destroy", TakeCalls());
        Assert.Throws<DestroyedObjectException>(() => root.Transform.Position);
    }

    [Fact]
    public void An_object_may_switch_itself_off_while_it_wakes()
    {
        // Switched off from inside its own wake, the root is not enabled, and the walk does not go
        // on to its child.
        var root = Probed("root", probe => probe.SceneObject.IsActive = false);
        root.AddChild(Probed("child"));
        Scenes.LevelRoot.AddChild(root);
        _run.Step();
        Assert.Equal("root.wake", TakeCalls());

        root.IsActive = true;
        // The root does not wake a second time; only the child, which was not reached before,
        // still has to.
        Assert.Equal("root.enable child.wake child.enable", TakeCalls());
    }

    [Fact]
    public void An_object_that_leaves_its_parent_while_it_wakes_keeps_its_pose_and_skips_no_sibling()
    {
        var root = new SceneObject("root");
        root.Transform.SetLocalPose(new Vector3(1, 0, 0), Rotations.Euler(0, 90, 0), new Vector3(2));
        // Leaving shortens the very list of children that is being walked, which could make the
        // walk step over "sibling". A parent of null means the level root.
        var leaver = root.AddChild(Probed("leaver", probe => probe.SceneObject.SetParent(null)));
        leaver.Transform.LocalPosition = Vector3.UnitZ;
        root.AddChild(Probed("sibling"));
        Scenes.LevelRoot.AddChild(root);

        Assert.Equal("leaver.wake leaver.enable sibling.wake sibling.enable", TakeCalls());
        Assert.Same(Scenes.LevelRoot, leaver.Parent);
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees to (2, 0, 0) and
        // shifted by the root's (1, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), leaver.Transform.Position) < 1e-5f);
        Assert.Equal(new Vector3(2), leaver.Transform.LocalScale);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        // The failing probe comes first and keeps a list of its own, so "good.update" proves that
        // the frame went on after the exception.
        TestRun.Spawn(new Probe("bad", []) { Updated = _ => throw new InvalidOperationException("broken") }, new Probe("good", _calls));
        _run.Step();

        Assert.Contains("good.update", _calls);
        Assert.Contains("broken", Assert.Single(_run.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void A_dormant_component_is_passed_over_and_wakes_in_its_own_place_until_it_is_enabled_again()
    {
        var objects = new[] { Probed("a"), Probed("b"), Probed("c") };
        var (first, middle) = (objects[0].Get<Probe>()!, objects[1].Get<Probe>()!);
        Array.ForEach(objects, each => Scenes.LevelRoot.AddChild(each));
        _run.Step();
        TakeCalls();

        // The gap that the first leaves closes while the middle one sleeps.
        (middle.Dormant, first.Enabled) = (true, false);
        _run.Step(2);
        Assert.Equal("a.disable c.update c.update", TakeCalls());

        middle.Dormant = false;
        _run.Step();
        // Once awake, "b" updates ahead of "c" again: sleeping did not cost it its place.
        Assert.Equal("b.update c.update", TakeCalls());

        middle.Dormant = true;
        (middle.Enabled, middle.Enabled) = (false, true);
        _run.Step();
        // Disabling and enabling ends the sleep too, but puts "b" at the end of the order, behind
        // "c".
        Assert.Equal("b.disable b.enable c.update b.update", TakeCalls());

        middle.Enabled = false;
        middle.Dormant = true;
        // A disabled component does not take on dormancy; the assignment has no effect.
        Assert.False(middle.Dormant);
    }

    [Fact]
    public void What_is_spawned_during_the_updates_starts_before_its_first_update()
    {
        TestRun.Spawn(new Probe("spawner", [])
        {
            Updated = probe =>
            {
                // Without this the spawner would add another object in the second frame.
                probe.Enabled = false;
                Scenes.LevelRoot.AddChild(Probed("new"));
            },
        });
        _run.Step(2);

        // Two frames but a single update: the newcomer is left out of the frame that spawned it
        // and starts in the next.
        Assert.Equal("new.wake new.enable new.start new.update", TakeCalls());
    }

    [Fact]
    public void A_load_settles_then_disables_everything_then_destroys_it_but_spares_what_is_kept()
    {
        Scenes.LevelRoot.AddChild(Probed("a"));
        Scenes.LevelRoot.AddChild(Probed("b"));
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossLoads();
        App.Leaving += () => _calls.Add("leaving");
        TakeCalls();

        _run.LoadScene(1);

        // All disables come before the first destroy, so a handler that runs on disable can still
        // reach the other objects.
        Assert.Equal("leaving a.disable b.disable a.destroy b.destroy", TakeCalls());
        Assert.Equal(1, Scenes.ActiveIndex);
        Assert.True(kept.IsActiveInHierarchy);
    }

    [Fact]
    public void A_template_gives_fresh_woken_copies_and_a_prototype_that_never_wakes()
    {
        var template = new Template<Probe>("Thing", () => Probed("thing").Get<Probe>()!);

        // The prototype is made on first use and then kept. The empty list after this shows that
        // building it woke nothing.
        Assert.Same(template.Prototype, template.Prototype);
        Assert.Empty(_calls);
        Assert.NotSame(template.Instantiate(), template.Instantiate());
        Assert.Equal("thing.wake thing.enable thing.wake thing.enable", TakeCalls());
    }

    [Fact]
    public void What_a_handler_moves_out_of_or_adds_to_a_dying_tree_dies_with_it()
    {
        var item = Scenes.LevelRoot.AddChild(Probed("item"));
        var late = new Probe("late", _calls);
        // While the item is being disabled by the load, this handler gives it a new component and
        // then tries to save it by moving it among the kept objects.
        item.Add(new Probe("returner", []) { Disabled = _ => item.Add(late).SceneObject.KeepAcrossLoads() });
        TakeCalls();

        _run.LoadScene(1);
        _run.Step();

        // "late" joined a dying object, so it never woke and has no calls of its own, yet it ends
        // up destroyed as well.
        Assert.Equal("item.disable item.destroy", TakeCalls());
        Assert.False(item.IsAlive || late.IsAlive);
        Assert.Empty(Scenes.KeptRoot.Children);
    }

    [Fact]
    public void An_object_put_away_while_its_parent_is_switched_off_is_still_disabled()
    {
        var (root, shelf) = (SceneObject.Create("root"), SceneObject.Create("shelf"));
        shelf.IsActive = false;
        var item = root.AddChild(Probed("item"));
        // The root's own handler runs before the item is reached and moves it out to a shelf that
        // is already off. Neither parent would then seem to have switched it off.
        root.Add(new Probe("returner", []) { Disabled = _ => item.SetParent(shelf) });
        TakeCalls();

        root.IsActive = false;
        _run.Step();

        // Exactly one disable: the move must neither lose it nor cause a second.
        Assert.Equal("item.disable", TakeCalls());
    }

    [Fact]
    public void An_object_handed_to_a_parent_that_is_popping_in_keeps_its_size()
    {
        var (station, item) = (SceneObject.Create("station"), SceneObject.Create("item"));
        (station.Transform.LocalScale, item.Transform.LocalScale) = (new Vector3(2, 0, 0), new Vector3(3));
        item.SetParent(station);

        // The new parent doubles x, so 3 / 2 = 1.5 keeps the size. On the axes where the parent's
        // scale is 0 no factor could do that, and the item keeps its own 3 instead of becoming
        // infinite.
        Assert.Equal(new Vector3(1.5f, 3, 3), item.Transform.LocalScale);
    }

    [Fact]
    public void A_failing_listener_stops_neither_a_load_nor_the_other_listeners()
    {
        // Subscribed first, so "told" appears only if the remaining listeners are called after the
        // exception.
        Scenes.Unloaded += Fail;
        Scenes.Unloaded += () => _calls.Add("told");
        _run.LoadScene(1);
        Scenes.Unloaded -= Fail;

        Assert.Contains("broken", Assert.Single(_run.TakeLog(LogLevel.Error)));
        Assert.Equal((1, "told"), (Scenes.ActiveIndex, TakeCalls()));

        static void Fail() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void A_body_that_was_moved_while_switched_off_does_not_come_back_at_speed()
    {
        var body = TestRun.Spawn(new Body { IsKinematic = true });
        _run.Step();
        body.SceneObject.IsActive = false;
        // Read as motion within one frame, this jump of 50 would give the body a huge velocity.
        body.Transform.Position = new Vector3(50, 0, 0);
        body.SceneObject.IsActive = true;
        _run.Step();

        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    /// <summary>
    /// The object comes back detached, so the caller decides when it wakes by adding it to the
    /// level.
    /// </summary>
    private SceneObject Probed(string name, Action<Probe>? woken = null) =>
        new SceneObject(name).Add(new Probe(name, _calls) { Woken = woken }).SceneObject;

    /// <summary>
    /// Empties the list as it reads it, so each assertion sees only the calls since the one before.
    /// </summary>
    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }
}
