using Modules.Conveyor;
using Modules.Progression;
using Modules.SkinSelection;
using Modules.Stacks;

namespace Shopfloor.Tests.Game;

public sealed class ConveyorTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly StackableDefinition _sneaker = Goods.Kind("sneaker", cost1: 10, cost2: 20);
    private readonly ProgressionNode _belt = TestAssets.Node("belt", initialStep: 1);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_item_comes_off_the_end_with_the_stage_of_each_bought_upgrader_done_though_it_left_the_zone_early_and_slowed_while_worked()
    {
        var (conveyor, _) = Conveyor(branches: 1);
        var branch = conveyor.branches[0];
        branch.upgraders[0].node!.Upgrade(rewarded: false);
        branch.upgraders[2].node!.Upgrade(rewarded: false);
        var item = Raw(conveyor);
        item.Upgrade2.Value = 0.5f;

        _run.WaitUntil(() => conveyor.Entries.Count == 1);
        Assert.Equal((0f, 0f), (item.Upgrade1.Value, item.Upgrade2.Value));
        _run.WaitUntil(() => item.Upgrade1.Value > 0);
        var (at, working) = (conveyor.Entries[0].Progress, branch.upgraders[0].IsWorking.Value);
        _run.Wait(0.3);
        Assert.True(working);
        Assert.InRange(conveyor.Entries[0].Progress - at, 0.07f, 0.08f);
        _run.WaitUntil(() => conveyor.Entries.Count == 0);

        Assert.Equal([1f, 0f, 1f, 0f], [item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value]);
        Assert.Equal([item], branch.resultBatch.Items);
        Assert.Equal(1, branch.bakeCounter!.Progress.Value);
        Assert.Equal("10 ", branch.costLabel!.Text);
        _run.WaitUntil(() => !conveyor.IsWorking.Value);
        _run.WaitUntil(() => conveyor.ScrollingSpeed.Value < 0.01f, maxSeconds: 2);
    }

    [Fact]
    public void Items_go_to_the_branches_in_turn_from_the_second_one_every_two_seconds_and_a_full_branch_costs_a_frame()
    {
        var (conveyor, _) = Conveyor(branches: 3);
        conveyor.branches[2].resultBatch.Capacity.Value = 0;
        conveyor.branches[2].resultBatch.IsFull.Value = true;
        for (var i = 0; i < 4; i++)
        {
            Raw(conveyor);
        }

        var taken = new List<(int Branch, int Frame)>();
        for (var frame = 0; frame < 60 * 5 && taken.Count < 3; frame++)
        {
            var last = conveyor.Entries.LastOrDefault();
            _run.Step();
            if (conveyor.Entries.LastOrDefault() is { } entry && entry != last)
            {
                taken.Add((Array.IndexOf(conveyor.branches, entry.Branch), Time.FrameCount));
            }
        }

        Assert.Equal([1, 0, 1], taken.Select(entry => entry.Branch));
        Assert.InRange(taken[1].Frame - taken[0].Frame, 119, 122);
    }

    [Fact]
    public void Raising_the_capacity_node_resizes_the_input_and_every_result_grid_at_once()
    {
        var (conveyor, capacity) = Conveyor(branches: 2);
        Assert.Equal((4, 2, 2), (conveyor.src.Capacity.Value, conveyor.branches[0].resultBatch.Capacity.Value,
            conveyor.branches[1].resultBatch.Capacity.Value));
        capacity.Upgrade(rewarded: false);
        Assert.Equal((8, 6), (conveyor.src.Capacity.Value, conveyor.branches[1].resultBatch.Capacity.Value));
    }

    [Fact]
    public void Rare_looks_speed_a_branch_up_and_raise_the_rating_of_bought_upgraders_only()
    {
        var (conveyor, _) = Conveyor(branches: 1);
        var upgraders = conveyor.branches[0].upgraders;
        upgraders[0].node!.Upgrade(rewarded: false);
        upgraders[1].node!.Upgrade(rewarded: false);
        upgraders[1].SkinId.Value = 3;
        upgraders[2].SkinId.Value = 3;
        Assert.Equal(1.1f, conveyor.branches[0].BoostSpeed(), 1e-5f);
        Assert.Equal([3, 5, 0, 0], upgraders.Select(upgrader => upgrader.ResolveComponent<ComponentRatingScoreImpact>()!.RatingScore()));
    }

    private static Label CostLabel()
    {
        var label = new SceneObject("Cost", new UiRect()).Add(new Label());
        TestWorld.Overlay().AddChild(label.SceneObject);
        return label;
    }

    private VMStackable Raw(ModelConveyor conveyor)
    {
        var item = _sneaker.Spawn();
        conveyor.src.Append(item);
        return item;
    }

    private (ModelConveyor Conveyor, ProgressionNode Capacity) Conveyor(int branches)
    {
        var capacity = TestAssets.Node("belt.capacity", initialStep: 0);
        var source = Goods.Batch(4, _sneaker);
        var conveyor = new ModelConveyor
        {
            node = _belt,
            src = source,
            speed = new ProgressionTable<float>(_belt, 0, 5),
            capacity = new ProgressionTable<ConveyorCapacityLevel>(capacity, new() { source = 4, result = 2 }, new() { source = 8, result = 6 }),
            branches = [.. Enumerable.Range(0, branches).Select(Branch)],
        };
        TestRun.Spawn(conveyor);
        return (conveyor, capacity);
    }

    private ConveyorBranch Branch(int index)
    {
        var path = TestRun.Spawn(new SplinePath { Spline = new Spline([Vector3.Zero, new(10, 0, 0)], isSmooth: false) }).At(0, 0, 3 * index);
        var upgraders = Enumerable.Range(0, 4).Select(stage =>
        {
            var zone = new BoxCollider { Size = new(1.6f, 2, 2) };
            var looks = new ModelSkinSelectionTrigger { saveGuid = $"upgrader{index}.{stage}", analyticsName = "", unlockCondition = new() };
            var upgrader = new StackableUpgraderFloat
            {
                node = TestAssets.Node($"upgrader{index}.{stage}"),
                upgradeType = (StackableUpgradeType)stage,
                hitbox = zone,
                skinSelectionTrigger = looks,
            };
            return TestRun.Spawn(upgrader, zone, new ComponentRatingScoreImpact()).At(2 + 2 * stage, 0, 3 * index);
        });
        return new ConveyorBranch
        {
            unlockNode = _belt,
            path = path,
            upgraders = [.. upgraders],
            resultBatch = Goods.Batch(2, _sneaker),
            costLabel = index == 0 ? CostLabel() : null,
            bakeCounter = index == 0 ? TestAssets.Node("baked", initialStep: 0) : null,
        };
    }
}
