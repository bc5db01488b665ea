/*
 * Covers how objects find one another: single-service slots, entity sets, marker components,
 * service assets and the message bus. Services attach and detach themselves in their wake and
 * destroy hooks, so spawning, destroying and loading a scene drive most of the tests. Slots and
 * sets outlive a run as objects, but their contents are emptied when a new run begins. The small
 * private classes at the end are the services, markers and listeners the tests spawn.
 */
namespace Shopfloor.Tests.Game;

public sealed class LocatorTests : IDisposable
{
    private TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_latest_service_holds_the_slot_and_observers_see_it_come_and_go()
    {
        var seen = new List<Clerk?>();
        OrvLocator.Single<Clerk>().Observable.AddListener(seen.Add);
        var (first, second) = (TestRun.Spawn(new Clerk()), TestRun.Spawn(new Clerk()));
        // By now the second clerk holds the slot, so the first one's detaching changes nothing and
        // notifies no one. The observer thus sees the initial null, both arrivals, and a null when
        // the scene load destroys the second.
        first.SceneObject.DestroyNow();
        Assert.Same(second, OrvLocator.Resolve<Clerk>());
        _run.LoadScene(1);
        Assert.Equal([null, first, second, null], seen);
        Assert.Null(OrvLocator.Resolve<Clerk>(ignoreEmpty: true));
        Assert.Equal("Service Clerk not registered", Assert.Throws<InvalidOperationException>(OrvLocator.Resolve<Clerk>).Message);
    }

    /// <summary>
    /// Each row names the member being visited and what leaves or joins at that moment. Joining d
    /// is not visited in the running pass. Removing the older a while at c shifts the rest down, so
    /// c comes up twice (ccb); removing both c and a leaves b, which is still visited once.
    /// </summary>
    [Theory]
    [InlineData('c', "", "", "cba")]
    [InlineData('b', "b", "", "cba")]
    [InlineData('c', "", "d", "cba")]
    [InlineData('c', "a", "", "ccb")]
    [InlineData('c', "ca", "", "cb")]
    [InlineData('c', "abc", "", "c")]
    public void A_pass_runs_newest_first_and_survives_changes(char visiting, string leaving, string joining, string expected)
    {
        var (set, visited) = (new EntitySet<char> { 'a', 'b', 'c' }, "");
        foreach (var member in set)
        {
            visited += member;
            if (member == visiting)
            {
                leaving.ToList().ForEach(other => set.Remove(other));
                joining.ToList().ForEach(set.Add);
            }
        }

        Assert.Equal(expected, visited);
    }

    [Fact]
    public void A_set_reports_real_changes_and_every_clearing()
    {
        var (set, snapshots) = (new EntitySet<char> { 'a' }, new List<string>());
        // Subscribing replays the current members, which gives the first "a". The duplicate add
        // and the removal of an absent member add no snapshot, while clearing an empty set still
        // does.
        set.OnUpdate += members => snapshots.Add(new string(members));
        set.Add('b');
        set.Add('a');
        set.Remove('z');
        set.Remove('a');
        set.Clear();
        set.Clear();
        Assert.Equal(["a", "ab", "b", "", ""], snapshots);
    }

    [Fact]
    public void A_marker_is_in_its_set_while_enabled_and_rejoins_as_the_newest()
    {
        var (first, second) = (TestRun.Spawn(new Spot()), TestRun.Spawn(new Spot()));
        first.Enabled = false;
        Assert.Equal([second], Spot.Set.Snapshot());
        // Enabling appends the marker again, so it loses its old place and now follows the second.
        first.Enabled = true;
        Assert.Equal([second, first], Spot.Set.Snapshot());
    }

    [Fact]
    public void A_new_run_empties_the_slots_and_sets_in_place()
    {
        // Both references are taken before the restart and compared after it: code that keeps a
        // slot or set across runs goes on holding the right object.
        var (slot, set) = (OrvLocator.Single<string>(), OrvLocator.Set<string>());
        slot.Attach("left over");
        set.Add("left over");
        _run.Dispose();
        _run = new TestRun();
        Assert.Equal((slot, set), (OrvLocator.Single<string>(), OrvLocator.Set<string>()));
        Assert.Equal((null, 0), (slot.Observable.Value, set.Count));
    }

    [Fact]
    public void A_service_asset_makes_and_prepares_one_instance_for_each_level_while_the_game_plays()
    {
        var service = new ClerkService { guid = "clerk", template = new("Clerk", () => new SceneObject("Clerk").Add(new Clerk())) };
        // Spawning the prewarmer has already made and prepared the instance, so reading Instance
        // just below returns that one and makes no second.
        TestRun.Spawn(new PrewarmService { _service = service });
        Assert.Same(Assert.Single(service.Prepared), service.Instance);
        _run.LoadScene(1);
        // Loading a level clears the stored instance. The next read of Instance makes another,
        // which brings the prepared count to two.
        Assert.Null(service.instance.Value);
        Assert.True(service.Instance.IsAlive);
        Assert.Equal(2, service.Prepared.Count);
        // Ends the game itself but not the test run, after which the service refuses to make an
        // instance.
        _run.Run.Dispose();
        Assert.Equal("Application stopped", Assert.Throws<InvalidOperationException>(service.Prewarm).Message);
    }

    [Fact]
    public void The_bus_tells_the_newest_listener_first_whatever_the_others_do()
    {
        var heard = "";
        // Disabling a listener doesn't silence it. The first send reaches c, which destroys
        // itself, then the thrower, then a; the second reaches the thrower and a, hence "caa".
        TestRun.Spawn(new Ear(_ => heard += "a")).Enabled = false;
        TestRun.Spawn(new Ear(_ => throw new InvalidOperationException()));
        TestRun.Spawn(new Ear(self =>
        {
            heard += "c";
            self.SceneObject.DestroyNow();
        }));
        OrvBus.Send(new Ping());
        OrvBus.Send(new Ping());
        Assert.Equal("caa", heard);
        Assert.Empty(_run.TakeLog(LogLevel.Warning));
    }

    private sealed record Ping : IOrvBusEvent;

    private sealed class Ear(Action<Ear> hear) : AOrvBusListener
    {
        public override void Send<T>(T payload) => hear(this);
    }

    private sealed class Spot : MarkerEntity<Spot>;

    private sealed class Clerk : OrvBehaviour
    {
        /// <summary>
        /// Attaching replaces the current holder, so the latest clerk to wake wins.
        /// </summary>
        protected override void OnWake() => OrvLocator.Single<Clerk>().Attach(this);

        /// <summary>
        /// Passes itself, so that a clerk that was replaced earlier doesn't empty the slot of its
        /// successor.
        /// </summary>
        protected override void OnDestroy() => OrvLocator.Single<Clerk>().Detach(this);
    }

    private sealed class ClerkService : ScriptableService<Clerk>
    {
        /// <summary>
        /// One entry for each prepared instance, so its length tells how often the service made
        /// one.
        /// </summary>
        public List<Clerk> Prepared { get; } = [];

        protected override void PrepareInstance(Clerk newInstance) => Prepared.Add(newInstance);
    }
}
