/*
 * Checks the fixtures that hold goods on the shop floor: showcases with their customer wait
 * points, the recycler, and the converter that turns one kind into another. The first three tests
 * spawn a component beside its batch and act on the batch directly. The two converter tests share
 * the Converter helper, which returns the machine together with the trigger zone whose signals
 * stand for a player entering and leaving. Time moves only when a test waits or steps the run.
 */
using Modules.Progression;
using Modules.Showcases;
using Modules.Stacks;
using Modules.Triggers;
using static Shopfloor.Tests.Game.Goods;

namespace Shopfloor.Tests.Game;

public sealed class ShowcaseTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly StackableDefinition _kind = Kind("a"), _boxed = Kind("boxed");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_wait_point_is_available_only_while_no_customer_is_on_the_way_or_there_and_takes_from_its_showcase()
    {
        var node = TestAssets.Node("showcase");
        var showcase = TestRun.Spawn(new ComponentStackableShowcase { capacityTable = new ProgressionTable<int>(node, 4, 6) },
            new VMStackableBatchMulti { allowed = [_kind] });
        var point = new SceneObject("Point").Add(new CustomerWaitPoint());
        // The point is given no showcase; it finds the one it serves from its place beneath it in
        // the scene.
        showcase.SceneObject.AddChild(point.SceneObject);
        Assert.Equal(4, showcase.Batch.Capacity.Value);
        node.Upgrade(rewarded: false);
        Assert.Equal(6, showcase.Batch.Capacity.Value);

        Assert.True(point.CheckAvailabile());
        // Reserved and busy are tested one at a time, because either flag alone must make the
        // point unavailable.
        point.IsReserved.Value = true;
        Assert.False(point.CheckAvailabile());
        (point.IsReserved.Value, point.IsBusy.Value) = (false, true);
        Assert.False(point.CheckAvailabile());

        // The predicate accepts anything, so this failure can come only from the showcase being
        // empty.
        Assert.False(point.TryExtract(_ => true, out _));
        var item = showcase.Batch.Spawn(TestWorld.Point(0, 0, 0));
        Assert.True(point.TryExtract(candidate => candidate.Definition == _kind, out var taken));
        Assert.Same(item, taken);
    }

    [Fact]
    public void A_showcase_switched_off_pools_its_goods_and_leaves_the_set_and_comes_back_empty()
    {
        var showcase = TestRun.Spawn(new ComponentStackableShowcase { capacityTable = new ProgressionTable<int>(TestAssets.Node("s"), 4) },
            new VMStackableBatchMulti { allowed = [_kind] });
        showcase.Batch.Spawn(TestWorld.Point(0, 0, 0));
        showcase.Batch.Spawn(TestWorld.Point(0, 0, 0));
        // Switching off has to clear the batch, pool its two items and drop the showcase from the
        // static set, or customers could still be sent to a hidden one.
        showcase.SceneObject.IsActive = false;
        Assert.Equal(0, showcase.Batch.Amount.Value);
        Assert.Empty(ComponentStackableShowcase.Set);
        Assert.Empty(TestWorld.Showing<VMStackable>());
        showcase.SceneObject.IsActive = true;
        // Switching on registers the showcase again, exactly once.
        Assert.Equal([showcase], ComponentStackableShowcase.Set.Snapshot());
    }

    [Fact]
    public void The_recycler_swallows_one_item_at_a_time_after_it_lands()
    {
        var recycler = TestRun.Spawn(new ComponentStackableRecycler(), new VMStackableBatchMulti { allowed = [_kind] });
        var recycled = 0;
        recycler.OnRecycle.AddListener(() => recycled++);
        Assert.Equal(1, recycler.Batch.Capacity.Value);
        recycler.Batch.Append(_kind.Spawn());
        var next = _kind.Spawn();
        // The first item is still flying yet already takes the single place, so a second is
        // refused until the first has been swallowed.
        Assert.False(recycler.Batch.CanAppend(next));
        // The refused item was spawned all the same; it is removed so that the later check for
        // visible goods sees just the recycled one.
        next.Remove();
        _run.Wait(0.35);
        Assert.Equal((1, 0), (recycled, recycler.Batch.Amount.Value));
        Assert.Empty(TestWorld.Showing<VMStackable>());
    }

    [Fact]
    public void The_converter_works_only_while_operated_and_keeps_the_stages_and_colour()
    {
        var (converter, zone) = Converter(hired: false);
        var item = converter.source.Spawn(TestWorld.Point(0, 0, 0));
        // Distinct stage values and a non-default skin are set so that the result shows whether
        // they were copied to the new kind.
        item.Upgrade1.Value = 1;
        item.Upgrade3.Value = 0.5f;
        item.Skin.Value = 1;
        _run.Wait(1);
        // A loaded converter offers its zone but does no work until somebody operates it.
        Assert.Equal((true, true, false, 0f), (converter.IsLoaded.Value, converter.TriggerVisible.Value, converter.IsWork.Value, converter.Progress.Value));

        converter.TriggerOperate.Emit(new SignalTrigger(zone, null!, TriggerState.Enter));
        _run.Wait(1);
        // One second of a two-second duration gives a progress of about 0.5.
        Assert.InRange(converter.Progress.Value, 0.45f, 0.55f);
        // Leaving throws the progress away instead of pausing it, which is why the next attempt
        // waits the full 2 seconds and not the remaining one.
        converter.TriggerOperate.Emit(new SignalTrigger(zone, null!, TriggerState.Exit));
        _run.Step();
        Assert.Equal(0, converter.Progress.Value);

        converter.TriggerOperate.Emit(new SignalTrigger(zone, null!, TriggerState.Enter));
        _run.Wait(2.05);
        var result = Assert.Single(converter.result.Items);
        Assert.Equal((_boxed, 1f, 0.5f, 1), (result.Definition, result.Upgrade1.Value, result.Upgrade3.Value, result.Skin.Value));
        Assert.Null(converter.ProcessedItem);
        // The capacity table holds 2.5 and the batch reports 2, so the fraction is dropped.
        Assert.Equal(2, converter.source.Capacity.Value);
    }

    [Fact]
    public void A_hired_operator_works_the_converter_without_the_player_and_keeps_the_zone_hidden()
    {
        var (converter, _) = Converter(hired: true);
        converter.source.Spawn(TestWorld.Point(0, 0, 0));
        _run.Wait(0.5);
        // With an operator the work starts without a trigger signal, and the zone stays hidden
        // although the machine is loaded.
        Assert.Equal((false, true), (converter.TriggerVisible.Value, converter.IsWork.Value));
        _run.Wait(2);
        Assert.Single(converter.result.Items);
    }

    private (ModelStackableConverterUpgraded, TriggerArea) Converter(bool hired)
    {
        var operatorNode = TestAssets.Node("operator");
        if (hired)
        {
            // One upgrade brings the node's progress to 1, the lower end of the range that counts
            // as hired.
            operatorNode.Upgrade(rewarded: false);
        }

        // The input starts with no room at all; the converter sets its capacity from the table.
        var (input, output) = (Batch(0, _kind), Batch(10, _boxed));
        // Both batches must admit stages up to 1, because the helper's default range of 0 to 0 is
        // meant for untouched goods.
        input.allowedUpgrade = new(0, 1);
        output.allowedUpgrade = new(0, 1);
        var converter = TestRun.Spawn(new ModelStackableConverterUpgraded
        {
            tableDuration = new ProgressionTable<float>(TestAssets.Node("duration"), 2),
            tableCapacity = new ProgressionTable<float>(TestAssets.Node("capacity"), 2.5f),
            operatorHired = new NodeCondition { node = operatorNode, range = new(1, 100) },
            conversionPoint = TestWorld.Point(2, 1, 0),
            source = input,
            result = output,
        });
        // The zone refers to the converter's own signal, and tests emit that signal directly
        // instead of moving a body into the collider.
        var zone = TestRun.Spawn(new TriggerArea { reference = converter.Ref(m => m.TriggerOperate) }, new BoxCollider());
        return (converter, zone);
    }
}
