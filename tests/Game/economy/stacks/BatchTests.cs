/*
 * Checks batches of goods: their slot grid, the items flying in, and the areas that move items
 * between a batch and the stack a player carries. An item counts towards Amount when it takes off
 * and remains in PendingAmount until its flight ends, when OnPush fires. Tests therefore wait 0.4
 * seconds wherever they need goods that have landed. A carousel variant that moves its goods along
 * a spline closes the set.
 */
using Modules.Stacks;
using static Shopfloor.Tests.Game.Goods;

namespace Shopfloor.Tests.Game;

public sealed class BatchTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly StackableDefinition _a = Kind("a"), _b = Kind("b");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Slots_are_centred_on_the_anchor_in_rows_and_columns_and_layers_grow_upwards()
    {
        var batch = Batch(8, _a);
        var slots = Enumerable.Range(0, 5).Select(index => batch.GridPos(index, out var position, out _, out _) ? position : default);
        // A layer is two by two with cells of 1, filled along z first and then x. Index 4 starts
        // the second layer, above slot 0 at y = 1.
        Assert.Equal([new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new Vector3(-0.5f, 1, -0.5f)], slots);
    }

    [Fact]
    public void Items_count_from_the_moment_they_take_off_and_the_label_follows_amount_and_capacity()
    {
        var batch = Batch(3, _a);
        var bounces = 0;
        batch.Bounce.AddListener(() => bounces++);
        for (var i = 0; i < 3; i++)
        {
            batch.Spawn(TestWorld.Point(4, 0, 0));
        }

        Assert.Equal((3, 3, true, "3/3"), (batch.Amount.Value, batch.PendingAmount, batch.IsFull.Value, batch.Label.Value));
        // The batch is full although nothing has landed yet: capacity is checked against items in
        // flight as well, which prevents overfilling.
        Assert.False(batch.CanAppend(_a.Spawn()));
        batch.Capacity.Value = 8;
        // Four bounces for three take-offs and one change of capacity, none of which waited for a
        // landing.
        Assert.Equal(("3/8", 4, false), (batch.Label.Value, bounces, batch.IsFull.Value));

        var pushes = 0;
        batch.OnPush.AddListener(() => pushes++);
        _run.Wait(0.4);
        // The listener was added after the take-offs, so three pushes show that OnPush belongs to
        // the landing.
        Assert.Equal((0, 3), (batch.PendingAmount, pushes));
        Assert.Equal(new Vector3(-0.5f, 0, 0.5f), batch.Items[1].Tf.Position);
    }

    [Fact]
    public void A_batch_refuses_other_kinds_and_other_stages_and_reports_a_wrong_kind_forced_in()
    {
        var batch = Batch(8, _a);
        var done = _a.Spawn();
        // The same kind at another stage is refused too: the batch's goods have Upgrade1 at 0.
        done.Upgrade1.Value = 1;
        Assert.Equal((true, false, false), (batch.CanAppend(_a.Spawn()), batch.CanAppend(_b.Spawn()), batch.CanAppend(done)));

        // Append does not throw for a wrong kind; it logs an error and leaves the batch unchanged,
        // so callers should ask CanAppend first.
        batch.Append(_b.Spawn());
        Assert.Equal(["Wrong stackable type"], _run.TakeLog(LogLevel.Error));
        Assert.Equal(0, batch.Amount.Value);
    }

    [Fact]
    public void A_batch_that_denies_concurrent_use_gives_nothing_while_an_item_flies_in()
    {
        var batch = Batch(8, _a);
        batch.denyConcurrentUse = true;
        batch.Spawn(TestWorld.Point(4, 0, 0));
        // The batch already counts the item, but with denyConcurrentUse set nothing can be taken
        // until it has landed.
        Assert.False(batch.TryPop(out var item));
        Assert.Null(item);
        _run.Wait(0.4);
        Assert.True(batch.TryPop(out _));
    }

    [Fact]
    public void The_modal_kind_is_the_one_most_items_are_of()
    {
        var batch = Batch(8, _a, _b);
        Assert.Null(batch.FindModalDefinition());
        foreach (var kind in new[] { _a, _b, _b })
        {
            batch.Append(kind.Spawn());
        }

        Assert.Same(_b, batch.FindModalDefinition());
    }

    [Fact]
    public void An_extract_area_hands_one_item_a_tenth_of_a_second_last_first_while_the_stack_can_carry_it()
    {
        var batch = Batch(8, _a);
        var items = Enumerable.Range(0, 3).Select(_ => batch.Spawn(TestWorld.Point(0, 0, 0))).ToList();
        _run.Wait(0.4);
        var area = Area(batch, BatchInteractionMode.Extract, 10, 0);
        var stack = Stack(capacity: 2, x: 10);

        // The first item is handed over at once, on the first step. Later ones follow at intervals
        // of 0.1 seconds, so 0.05 later the amount is still 2, and 0.1 after that it is 1.
        _run.Step();
        Assert.Equal((2, true), (batch.Amount.Value, area.IsUsing.Value));
        _run.Wait(0.05);
        Assert.Equal(2, batch.Amount.Value);
        _run.Wait(0.1);
        Assert.Equal(1, batch.Amount.Value);
        _run.Wait(1);
        // The stack is full at its capacity of 2, so the third item stays in the batch however
        // long the area runs.
        Assert.Equal((1, 2), (batch.Amount.Value, stack.Count.Value));
        Assert.Equal([items[2], items[1]], stack.Items);
    }

    [Fact]
    public void An_append_area_takes_only_what_its_batch_allows_and_two_areas_take_one_each_per_step()
    {
        var (first, second) = (Batch(8, _a), Batch(8, _a));
        Area(first, BatchInteractionMode.Append, 0, 0);
        Area(second, BatchInteractionMode.Append, 0, 0);
        var stack = Stack(capacity: 10);
        var done = _a.Spawn();
        // This item shares the definition of _a but not its stage, so both batches must pass over
        // it and over the b.
        done.Upgrade1.Value = 1;
        stack.Append(done);
        stack.Append(_b.Spawn());
        stack.Append(_a.Spawn());
        stack.Append(_a.Spawn());
        _run.Wait(0.35);

        _run.Wait(0.1);
        // The two acceptable items are split one to each batch instead of both going to the first.
        Assert.Equal((1, 1, 2), (first.Amount.Value, second.Amount.Value, stack.Count.Value));
        _run.Wait(0.5);
        // Half a second more changes nothing: the refused items stay on the stack in their order.
        Assert.Equal([done.Definition, _b], stack.Items.Select(item => item.Definition));
    }

    [Fact]
    public void An_item_taken_while_it_flies_in_goes_where_it_is_sent_and_its_first_flight_still_settles_the_count()
    {
        var batch = Batch(8, _a);
        var pushes = 0;
        batch.OnPush.AddListener(() => pushes++);
        batch.Spawn(TestWorld.Point(-6, 0, 0));
        var stack = Stack(capacity: 2, x: 6);
        _run.Wait(0.1);
        Assert.True(batch.TryPop(out var item));
        stack.Append(item!);
        _run.Wait(0.4);

        // The item now belongs to the stack, yet its first flight must still bring PendingAmount
        // back to 0 and fire OnPush, or the batch would wait for it for good.
        Assert.Equal((0, 1, 1), (batch.PendingAmount, pushes, stack.Count.Value));
        Approximately.Equal(new Vector3(6, 1, 0.4f), item!.Tf.Position);

        batch.Spawn(TestWorld.Point(-6, 0, 0));
        _run.Wait(0.1);
        var pooled = batch.Items[0];
        // Clear returns the flying item to the pool, and the next Spawn hands out the same object.
        // The old flight may still settle the count, but must not drag the reused item away from x
        // = 20.
        batch.Clear();
        var reused = _a.Spawn();
        Assert.Same(pooled, reused);
        reused.Tf.Position = new Vector3(20, 0, 0);
        _run.Wait(0.4);
        Assert.Equal(new Vector3(20, 0, 0), reused.Tf.Position);
        Assert.Equal((0, 2), (batch.PendingAmount, pushes));
    }

    [Fact]
    public void A_carousel_spaces_its_goods_by_its_capacity_along_its_path_and_rolls_them_on()
    {
        // Four straight sides of 2 make a closed path of 8, so a capacity of 4 gives a Step of 2.
        var path = TestRun.Spawn(new SplinePath { Spline = new Spline([Vector3.Zero, new Vector3(2, 0, 0), new Vector3(2, 0, 2), new Vector3(0, 0, 2)], isClosed: true, isSmooth: false) });
        var carousel = TestRun.Spawn(new VMStackableBatchCarousel { allowed = [_a], spline = path });
        carousel.Capacity.Value = 4;
        var items = Enumerable.Range(0, 2).Select(_ => carousel.Spawn(TestWorld.Point(0, 0, 0))).ToList();
        Assert.Equal(2, carousel.Step);
        _run.Step();
        var (first, second) = (items[0].Tf.Position, items[1].Tf.Position);
        Assert.Equal(2, Vector3.Distance(first, second), 0.05f);
        _run.Wait(1);
        // The goods roll 1 unit a second; the item stays on one straight side, so the direct
        // distance equals the distance along the path.
        Assert.Equal(1, Vector3.Distance(first, items[0].Tf.Position), 0.05f);
    }
}
