/*
 * Covers the ways goods come into a batch: a timed source, a spawner tied to a node's level, the
 * warm-up on a level command, and the two fillers of a tutorial grid. The timed tests use the
 * Source helper, which pairs a source with a batch and a noise-free pause, so items arrive at
 * predictable moments. The others use a bare batch and add the filling component to its scene
 * object, which acts at once or when its command is emitted.
 */
using Modules.Progression;
using Modules.SceneManagement.SceneManager;
using Modules.Sources;
using Modules.Stacks;
using static Shopfloor.Tests.Game.Goods;

namespace Shopfloor.Tests.Game;

public sealed class SourceTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly StackableDefinition _kind = Kind("a");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_source_makes_goods_at_its_pace_until_full_and_resumes_in_the_first_frame_with_room()
    {
        var source = Source(capacity: 2, pauseSeconds: 1);
        source.upgrade1 = 1;
        // The first item needs no pause; it appears in the first step, and the cooldown runs from
        // there.
        _run.Step();
        Assert.Equal(1, source.Batch.Amount.Value);
        Assert.Equal(1, source.Batch.Items[0].Upgrade1.Value);
        _run.Wait(1.05);
        Assert.Equal(2, source.Batch.Amount.Value);
        _run.Wait(3);
        // The timer runs out while the batch is full and stays spent, so no further pause is due
        // once room appears.
        Assert.True(source.Timer.Timer <= 0);

        source.Batch.TryPop(out _);
        _run.Step();
        Assert.Equal(2, source.Batch.Amount.Value);
        // The refill also restarts the cooldown, leaving nearly the whole second to run.
        Assert.InRange(source.Timer.Timer, 0.9f, 1);
    }

    [Fact]
    public void A_muted_source_neither_counts_down_nor_makes_goods()
    {
        var source = Source(capacity: 5, pauseSeconds: 1);
        _run.Step();
        _run.Wait(0.5);
        source.Muted = true;
        var left = source.Timer.Timer;
        _run.Wait(2);
        Assert.Equal((1, left), (source.Batch.Amount.Value, source.Timer.Timer));
        source.Muted = false;
        // About half the pause was left when muting began. After 0.45 seconds the item is still
        // due, and 0.1 more carries it past the end.
        _run.Wait(0.45);
        Assert.Equal(1, source.Batch.Amount.Value);
        _run.Wait(0.1);
        Assert.Equal(2, source.Batch.Amount.Value);
    }

    [Fact]
    public void The_spawner_tops_up_to_each_level_s_number_and_never_replaces_what_was_taken()
    {
        var node = TestAssets.Node("crate");
        var batch = Batch(0, _kind);
        batch.SceneObject.Add(new ComponentStackableSpawner { channelInitialAmount = new ProgressionTable<int>(node, 2, 5) });
        Assert.Equal((2, 2), (batch.Amount.Value, batch.Capacity.Value));
        batch.TryPop(out _);
        batch.TryPop(out _);
        node.Upgrade(rewarded: false);
        // The level raises the total from 2 to 5, so 3 items are added. The batch was emptied
        // beforehand and ends with 3, not 5: what was taken is not made up.
        Assert.Equal((3, 5), (batch.Amount.Value, batch.Capacity.Value));
    }

    [Theory]
    [InlineData(10, 5, 9)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    public void The_warm_up_fills_a_batch_part_of_the_way(int capacity, int least, int most)
    {
        var manager = new ServiceSceneManager { guid = "levels", template = TestWorld.Plain<VMSplashscreen>() };
        ServiceSceneManager.Container.Attach(manager);
        // Twenty batches are checked together, since the amount may differ from batch to batch
        // within the range.
        var batches = Enumerable.Range(0, 20).Select(_ => Batch(capacity, _kind)).ToList();
        batches.ForEach(batch => batch.SceneObject.Add(new ComponentStackableBatchPrewarm()));
        manager.CmdPrewarm.Emit();
        Assert.All(batches, batch => Assert.InRange(batch.Amount.Value, least, most));
    }

    [Fact]
    public void The_fillers_of_a_tutorial_grid_fill_it_when_enabled_and_on_their_command()
    {
        var model = new Source<int>(0);
        var batch = Batch(8, _kind);
        var filler = new SceneObject("Filler").Add(new BindStackableBatchMultiAppendOnCommand { reference = model.FiredRef, targetAmount = 4 });
        batch.SceneObject.AddChild(filler.SceneObject);
        batch.SceneObject.Add(new ComponentStackableBatchInitAmount { targetAmount = 2 });
        // The initial filler acts as soon as it is added to the batch, before any command.
        Assert.Equal(2, batch.Amount.Value);
        model.Fired.Emit();
        // The target is a total: with 2 present, a target of 4 adds 2 more instead of 4.
        Assert.Equal(4, batch.Amount.Value);
    }

    private ComponentStackableSource Source(int capacity, float pauseSeconds)
    {
        var batch = new VMStackableBatchMulti { allowed = [_kind] };
        var source = new ComponentStackableSource
        {
            channelCapacity = new ProgressionTable<int>(TestAssets.Node("capacity"), capacity),
            channelCooldown = new ProgressionTable<RandomCooldown>(TestAssets.Node("pace"), new RandomCooldown { minCooldown = pauseSeconds, noiseSpread = 0 }),
            spawnPoint = TestWorld.Point(3, 0, 0),
        };
        // The batch is spawned along with the source, which reaches it through its Batch property.
        return TestRun.Spawn(source, batch);
    }
}
