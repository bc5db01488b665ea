/*
 * Builds a belt with four stations outside the stores' own layout, buys three of them and sends
 * one item down it in the running game, then checks the item's marks, its cost and the price label
 * at the belt's end.
 */
using Modules.Conveyor;
using Shopfloor.Content;
using Shopfloor.Tests.Game;

namespace Shopfloor.Tests.Content;

public sealed class ConveyorContentTests
{
    [Fact]
    public void The_belt_turns_a_raw_item_into_one_changed_by_each_bought_station_and_prices_what_it_makes()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var sneaker = Goods.Kind("test.sneaker", cost1: 5, cost2: 7);
        var plan = new ConveyorPlan
        {
            Node = TestAssets.Node("test.belt", initialStep: 1),
            Goods = [sneaker],
            Upgraders = [.. Enumerable.Range(1, 4).Select(stage => TestAssets.Node($"test.upgrader{stage}"))],
        };
        var belt = Conveyors.Build(assets, assets.Stores[0], plan).At((0, 0, -20));
        Scenes.LevelRoot.AddChild(belt);
        plan.Upgraders[0].Upgrade(rewarded: false);
        plan.Upgraders[2].Upgrade(rewarded: false);
        plan.Upgraders[3].Upgrade(rewarded: false);

        var conveyor = belt.Get<ModelConveyor>()!;
        var item = sneaker.Spawn();
        conveyor.src.Append(item);
        // The item travels over game frames, so its marks and cost are read only once it has
        // reached the first branch's result pile.
        run.WaitUntil(() => conveyor.branches[0].resultBatch.Items.Contains(item), maxSeconds: 20);

        Assert.Equal([1f, 0f, 1f, 1f], [item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value]);
        // The total is cost1 alone: three bought stations do not make it 15, and the 7 of cost2
        // stays out.
        Assert.Equal(5, item.TotalCost);
        Assert.StartsWith("5 <sprite", conveyor.branches[0].costLabel!.Text);
    }
}
