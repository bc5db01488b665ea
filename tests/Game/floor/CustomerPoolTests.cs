using Modules.Boosters;
using Modules.Customers;
using Modules.NavigationTargets;
using Modules.Progression;
using Modules.Stacks;

namespace Shopfloor.Tests.Game;

public sealed class CustomerPoolTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Source<bool> _day = new(true);
    private readonly ProgressionNode _node = TestAssets.Node("pool.node", initialStep: 0);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_pool_spawns_at_its_point_after_its_cooldown_up_to_the_maximum_of_its_level_and_only_while_unlocked()
    {
        var pool = Pool(maximum: [0, 2]);
        var point = SpawnPoint(pool, 3, 5);
        _run.Wait(2);
        Assert.Empty(pool.Current);

        _node.Upgrade(rewarded: false);
        _run.Step();
        var first = Assert.Single(pool.Current);
        Assert.Equal(new NavMeshTarget(point.Tf.Position, point.Tf.Forward, Warp: true, DisableAgent: false), first.NavigationTarget.Value);
        Assert.Equal(1, ((Walker)first).Inits);

        _run.Wait(0.9);
        Assert.Single(pool.Current);
        _run.Wait(0.2);
        Assert.Equal(2, pool.Current.Count);
        _run.Wait(3);
        Assert.Equal(2, pool.Current.Count);

        first.Remove();
        first.Remove();
        Assert.Equal((1, false), (pool.Current.Count, first.IsRunning));
        _run.Step();
        Assert.Equal(2, pool.Current.Count);
        Assert.Contains(first, pool.Current);
    }

    [Fact]
    public void A_pool_on_two_points_counts_down_twice_as_fast_and_while_a_condition_fails_it_stands_and_everybody_leaves_once()
    {
        var pool = Pool(maximum: [5]);
        _node.Upgrade(rewarded: false);
        SpawnPoint(pool, 0, 0);
        SpawnPoint(pool, 2, 0);
        _run.Step();
        Assert.Single(pool.Current);
        _run.Wait(0.55);
        Assert.Equal(2, pool.Current.Count);

        _day.Data.Value = false;
        _run.Step();
        Assert.All(pool.Current.Cast<Walker>(), walker => Assert.Equal((true, 1), (walker.IsLeaving, walker.Leaves)));
        _run.Wait(3);
        Assert.Equal(2, pool.Current.Count);
        Assert.All(pool.Current.Cast<Walker>(), walker => Assert.Equal(1, walker.Leaves));

        _day.Data.Value = true;
        _run.Step();
        _run.Wait(0.4);
        Assert.Equal(2, pool.Current.Count);
        _run.Wait(0.2);
        Assert.Equal(3, pool.Current.Count);
    }

    [Fact]
    public void A_one_time_pool_spawns_once_over_the_life_of_the_save()
    {
        var done = TestAssets.Switch("tutorial.done", isOn: false);
        var pool = TestAssets.Enabled(new CustomerPoolManagerOneTime
        {
            template = Walker.Template,
            done = done,
            unlockCondition = new() { node = _node, range = new(0, 9) },
            maxAmount = new(_node, 5),
            timer = new() { noiseSpread = 0 },
        });
        SpawnPoint(pool, 0, 0);
        _run.Wait(1);
        Assert.Equal((1, true), (pool.Current.Count, done.Value));
        Assert.Equal(1, _run.Preferences.GetInt("Setting" + done.guid));
    }

    [Fact]
    public void A_customer_reused_from_the_pool_carries_nothing_though_an_item_was_flying_to_it_as_it_left()
    {
        var pool = Pool(maximum: [1]);
        _node.Upgrade(rewarded: false);
        SpawnPoint(pool, 0, 0);
        _run.Step();
        var walker = pool.Current.Single();
        walker.stack.Append(Goods.Kind("parcel").Spawn());
        walker.Remove();
        _run.Wait(1.5);
        Assert.Same(walker, pool.Current.Single());
        Assert.Equal((0, false), (walker.stack.Count.Value, walker.IsHolding.Value));
        Assert.Empty(TestWorld.Showing<VMStackable>());
    }

    [Fact]
    public void A_level_load_empties_the_live_set()
    {
        var pool = Pool(maximum: [5]);
        _node.Upgrade(rewarded: false);
        SpawnPoint(pool, 0, 0);
        _run.Wait(0.5);
        Assert.NotEmpty(pool.Current);
        _run.LoadScene(1);
        Assert.Empty(pool.Current);
    }

    [Fact]
    public void An_outfit_piece_shows_for_its_kind_within_every_band()
    {
        var (shirt, hat) = (Goods.Kind("shirt"), Goods.Kind("hat"));
        var clothes = new Source<StackableDefinition?>(null);
        var (first, last) = (new Source<float>(0), new Source<float>(0));
        var piece = new SceneObject("Washed shirt").Add(new BindClothesActive
        {
            reference = clothes.DataRef,
            definition = shirt,
            upgrade1 = first.DataRef,
            upgrade2 = first.DataRef,
            upgrade3 = first.DataRef,
            upgrade4 = last.DataRef,
            range1 = new(0.5f, 1),
            range4 = new(1, 1, invert: true),
        });
        Scenes.LevelRoot.AddChild(piece.SceneObject);
        Assert.False(piece.SceneObject.IsActive);

        (clothes.Data.Value, first.Data.Value) = (shirt, 1);
        Assert.True(piece.SceneObject.IsActive);
        last.Data.Value = 1;
        Assert.False(piece.SceneObject.IsActive);
        (last.Data.Value, clothes.Data.Value) = (0, hat);
        Assert.False(piece.SceneObject.IsActive);
    }

    private CustomerPoolManager Pool(int[] maximum) => TestAssets.Enabled(new CustomerPoolManager
    {
        template = Walker.Template,
        timer = new() { minCooldown = 1, noiseSpread = 0 },
        unlockCondition = new() { node = _node, range = new(1, 99) },
        maxAmount = new(_node, maximum),
        externalConditions = [new() { reference = _day.DataRef }],
    });

    private static CustomerSpawnPoint SpawnPoint(CustomerPoolManager pool, float x, float z)
    {
        var point = TestRun.Spawn(new CustomerSpawnPoint { poolManagers = [pool] }).At(x, 0, z);
        point.Tf.Euler = new Vector3(0, 90, 0);
        return point;
    }

    /// <summary>A customer that only counts what it is told.</summary>
    private sealed class Walker : ACustomer
    {
        public static readonly Template<ACustomer> Template = new("Walker", () =>
        {
            var root = new SceneObject("Walker");
            var booster = new BoostedValue<float>(new BoosterDefinition { guid = "walker.stack" }, 1, 1);
            var stack = root.Add(new VMStack { jointRoot = root.Transform, channelCapacity = new(null, 1), capacityBooster = booster });
            return root.Add(new Walker { stack = stack });
        });

        public int Inits { get; private set; }

        public int Leaves { get; private set; }

        public override void OnInitDone() => Inits++;

        public override void LeaveNow() => Leaves++;
    }
}
