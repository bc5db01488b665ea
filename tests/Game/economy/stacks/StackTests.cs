/*
 * Pins down the rules of the stack a carrier holds: what may be added, how items fly in and are
 * taken out, when the pile is hidden, and what an item costs and measures. An appended item spends
 * a short flight before it is listed, so the tests wait 0.4 seconds to let it land. During the
 * flight its weight already counts towards fullness, while the item count and extraction ignore
 * it. The last test looks at a single item without a stack.
 */
using Modules.Stacks;
using Modules.Tuning;
using static Shopfloor.Tests.Game.Goods;

namespace Shopfloor.Tests.Game;

public sealed class StackTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_empty_stack_takes_any_one_item_and_then_counts_the_weight_of_items_in_flight()
    {
        var (heavy, light, half) = (Kind("heavy", weight: 5), Kind("light"), Kind("half", weight: 0.5f));
        var stack = Stack(capacity: 2);
        Assert.True(stack.CanAppend(heavy.Spawn()));
        // A weight of 5 exceeds the capacity of 2, but an empty stack accepts any one item;
        // otherwise such goods could never be carried.
        stack.Append(heavy.Spawn());
        Assert.True(stack.Full);
        Assert.False(stack.CanAppend(light.Spawn()));

        var other = Stack(capacity: 3);
        other.Append(light.Spawn());
        other.Append(light.Spawn());
        _run.Wait(0.4);
        other.Append(light.Spawn());
        // Two items have landed and one is in flight: the count says 2, while the weight of 3
        // already fills the stack.
        Assert.Equal((2, true), (other.Count.Value, other.Full));
        Assert.False(other.CanAppend(light.Spawn()));

        var third = Stack(capacity: 3);
        third.Append(light.Spawn());
        third.Append(light.Spawn());
        _run.Wait(0.4);
        third.Append(half.Spawn());
        // Weights 1 + 1 + 0.5 make 2.5, and another 0.5 reaches the capacity of 3 exactly, which
        // is still allowed.
        Assert.True(third.CanAppend(half.Spawn()));
    }

    [Fact]
    public void The_capacity_is_the_table_s_weight_times_the_booster_rounded_up()
    {
        var booster = TestAssets.Enabled(new Modules.Boosters.BoosterDefinition { guid = "boost" });
        var stack = Stack(capacity: 3, booster: booster);
        Assert.Equal(3, stack.Capacity);
        booster.IsActive.Value = true;
        // The boost gives 3 × 1.5 = 4.5, and rounding up makes it 5.
        Assert.Equal(5, stack.Capacity);
    }

    [Fact]
    public void Items_fly_onto_the_top_of_the_pile_and_the_upper_match_is_taken_first()
    {
        var (a, b) = (Kind("a"), Kind("b"));
        var stack = Stack(capacity: 10);
        var items = new[] { a.Spawn(), b.Spawn(), a.Spawn() };
        foreach (var item in items)
        {
            stack.Append(item);
        }

        Assert.Equal(0, stack.Count.Value);
        // Items in flight cannot be extracted, even when their kind matches.
        Assert.False(stack.TryExtractAny([a], out _));
        _run.Wait(0.4);
        Assert.Equal(items, stack.Items);
        Assert.True(stack.IsHolding.Value);
        // The hands are 1 up and an untouched item is 0.5 high, so the pile rests at 1, 1.5 and 2.
        Assert.Equal([1f, 1.5f, 2f], items.Select(item => MathF.Round(item.Tf.Position.Y, 2)));
        Assert.All(items, item => Assert.Equal(0.4f, item.Tf.Position.Z, 0.01f));

        var extracted = 0;
        stack.OnExtract.AddListener(() => extracted++);
        Assert.True(stack.TryExtractAny([a], out var taken));
        // Both the bottom and the top item match; the search runs from the top, so the third one
        // is returned and the order of the rest is kept.
        Assert.Same(items[2], taken);
        Assert.Equal([items[0], items[1]], stack.Items);
        Assert.Equal((1, 1, false), (stack.CountAny([a]), extracted, stack.IsFull.Value));
    }

    [Fact]
    public void A_stack_cleared_while_an_item_flies_in_holds_that_item_once_it_lands()
    {
        var kind = Kind("a");
        var stack = Stack(capacity: 2);
        stack.Append(kind.Spawn());
        _run.Wait(0.4);
        stack.Append(kind.Spawn());
        stack.Clear();
        // Clearing removes the landed item but not the one on its way, so the count is 0 and yet
        // the stack is not empty.
        Assert.Equal((0, false), (stack.Count.Value, stack.Empty));
        _run.Wait(0.4);
        Assert.Equal((1, false), (stack.Count.Value, stack.IsFull.Value));
        // One visible item shows that the cleared one has gone and the late one was neither lost
        // nor doubled.
        Assert.Single(TestWorld.Showing<VMStackable>());
    }

    [Fact]
    public void A_hide_area_puts_the_pile_out_of_sight_until_the_carrier_leaves_it()
    {
        var kind = Kind("a");
        var stack = Stack(capacity: 2);
        stack.Append(kind.Spawn());
        _run.Wait(0.4);
        var hide = new SceneObject("Hide").Add(new BoxCollider { Size = new Vector3(2, 4, 2) }).SceneObject.Add(new AreaHideStack());
        Scenes.LevelRoot.AddChild(hide.SceneObject);
        hide.Transform.Position = new Vector3(5, 0, 0);
        _run.Step();
        Assert.False(stack.IsHidden.Value);

        stack.Tf.Position = new Vector3(5, 0, 0);
        _run.Wait(0.2);
        // Hiding leaves the items in the stack: they turn invisible and the carrier stops counting
        // as holding, so both can be restored on leaving.
        Assert.Equal((true, false, false), (stack.IsHidden.Value, stack.IsHolding.Value, stack.Items[0].Visible.Value));

        stack.Tf.Position = Vector3.Zero;
        _run.Step();
        Assert.Equal((false, true, true), (stack.IsHidden.Value, stack.IsHolding.Value, stack.Items[0].Visible.Value));
    }

    [Fact]
    public void An_item_is_priced_by_its_stages_until_its_tuning_unlocks_and_its_height_follows_its_highest_half_done_stage()
    {
        var lockNode = TestAssets.Node("tuning.lock");
        var tunable = Tunable("tuning", TestAssets.Node("tuning.level", lockNode), new TuningLevel { basicCost = 20, rewardedCost = 30 });
        var item = Kind("a", tunable: tunable, cost1: 10, cost2: 5).Spawn();
        item.Upgrade1.Value = 1;
        item.Upgrade2.Value = 0.5f;
        // The price is 10 × 1 + 5 × 0.5 = 12.5, reported as the whole number 12. A stage at
        // exactly 0.5 does not yet change the height.
        Assert.Equal((12, 0.5f), (item.TotalCost, item.Height));

        item.Upgrade2.Value = 0.6f;
        item.Upgrade3.Value = 0.5f;
        // At 0.6 the second stage is past half, so its height of 0.8 applies; the third stands at
        // exactly 0.5 and does not take over.
        Assert.Equal(0.8f, item.Height);

        lockNode.Upgrade(rewarded: false);
        // Once the lock opens, the tuning cost replaces the sum of the stages altogether.
        Assert.Equal(20, item.TotalCost);
        tunable.RewardedUnlocked.Value = true;
        Assert.Equal(30, item.TotalCost);

        // Process returns true while the stage is unfinished: 0.5 + 0.3 leaves it at 0.8, and the
        // next 0.7 completes it and returns false.
        Assert.True(item.Process(StackableUpgradeType.Upgrade3, 0.3f));
        Assert.False(item.Process(StackableUpgradeType.Upgrade3, 0.7f));
        Assert.True(item.UpgradeDone(StackableUpgradeType.Upgrade3));
        // A value that names none of the three stages also returns true, so callers must not read
        // true as progress made.
        Assert.True(item.Process((StackableUpgradeType)7, 1));
    }
}
