/*
 * Runs store 1's goods through a warehouse, a showcase, bins and a converter in a started game,
 * and checks what ends up on the player's pile, in a batch or among the coins. The constructor
 * starts a new game for each test and captures its catalogue; Dispose ends it. Tests that need a
 * station of their own build it and let Place put its zone under the player, while the garbage and
 * price tests use what the store already holds. Goods change hands over game time, so checks
 * follow a wait.
 */
using Core.Bindings.Animation;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.Showcases;
using Modules.Stacks;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's goods through the stations that its builders make, handled by the real player.</summary>
public sealed class GoodsContentTests : IDisposable
{
    private readonly TestRun _run;
    private readonly ProgressionNode _built;
    /// <summary>
    /// Filled by the keep callback while the constructor starts the game, so Goods can be read only
    /// after that.
    /// </summary>
    private Catalogue _catalogue = null!;

    public GoodsContentTests()
    {
        _run = TestRun.OfGame(keep: kept => _catalogue = kept).Ready();
        // Handed as Node to the warehouse, showcase and converter plans; with its progress already
        // 1, those stations count as bought.
        _built = TestAssets.Node("test.stations");
        _built.SetProgress(1, rewarded: false);
    }

    public void Dispose() => _run.Dispose();

    private StoreGoods Goods => _catalogue.Goods1;

    private static VMStack Pile => OrvLocator.Resolve<ModelPlayer>().Stack!;

    [Fact]
    public void Raw_goods_go_from_the_warehouse_onto_the_pile_and_from_there_into_the_bin_but_never_onto_a_showcase()
    {
        var warehouse = Place(Warehouses.Build(_catalogue, new WarehousePlan { Node = _built, Goods = [Goods.Sneakers.Kind] }), zoneZ: -2.05f);
        _run.WaitUntil(() => Pile.Count.Value >= 2, maxSeconds: 10);
        Assert.All(Pile.Items, item => Assert.Equal((Goods.Sneakers.Kind, 0f), (item.Definition, item.Upgrade1.Value)));
        // The warehouse goes before the count is read, so that carried can no longer grow while
        // the next two stations are tried.
        warehouse.Destroy();
        _run.Wait(0.5);
        var carried = Pile.Count.Value;

        var showcase = Place(Showcases.Build(_catalogue, new ShowcasePlan { Node = _built, Goods = [Goods.Sneakers.Kind] }), zoneZ: -1.5f);
        _run.Wait(1);
        // The whole pile stays put because these pairs have Upgrade1 at 0. The showcase test
        // further down sets all four stages to 1 before its pairs are taken.
        Assert.Equal((carried, 0), (Pile.Count.Value, showcase.GetInChildren<ComponentStackableShowcase>()!.Batch.Amount.Value));
        showcase.Destroy();

        var bin = Place(Recyclers.Build(_catalogue, [.. Goods.All]), zoneZ: -1.2f);
        var recycled = 0;
        bin.GetInChildren<ComponentStackableRecycler>()!.OnRecycle.AddListener(() => recycled++);
        // The time allowed grows with the pile: 2 pairs get 0.45 * 2 + 0.5 = 1.4 seconds. Counting
        // OnRecycle as well shows that each pair went through the bin and did not merely leave the
        // pile.
        _run.Wait(0.45 * carried + 0.5);
        Assert.Equal((0, carried), (Pile.Count.Value, recycled));
    }

    [Fact]
    public void Garbage_binned_in_the_store_throws_loose_coins_that_the_player_walks_onto_and_the_bin_takes_no_goods()
    {
        var bin = All<ComponentStackableRecycler>().Single(recycler => recycler.SceneObject.Name == "Garbage bin");
        var zone = bin.Tf.Position + new Vector3(0, 0, -1.2f);
        Carry(Goods.Garbage, Goods.Sneakers.Kind);
        _run.Wait(0.4);
        // Read after the pile is loaded and before the bin is reached, so that the later
        // difference holds only what the garbage paid.
        var coinsBefore = Coins;

        WarpTo(zone);
        // One of the two pieces goes and one stays. Leaving at once, 3.5 m back, keeps the coins
        // lying loose until they have been counted.
        _run.WaitUntil(() => Pile.Count.Value == 1, maxSeconds: 2);
        WarpTo(zone + new Vector3(0, 0, -3.5f));

        // The lid flips up to swallow the bag and settles back.
        var lid = bin.SceneObject.GetInChildren<BindTweenTRS>()!.Transform;
        var (highest, steepest) = (0f, 0f);
        // The flip is brief, so the peaks are kept over 36 frames; a single look could fall before
        // or after it.
        for (var frame = 0; frame < 36; frame++)
        {
            _run.Step();
            (highest, steepest) = (MathF.Max(highest, lid.LocalPosition.Y), MathF.Max(steepest, lid.LocalEuler.X));
        }

        Assert.Equal((true, true), (highest > 0.15f, steepest > 20));
        Assert.Equal(2, ModelLootable.Set.Count);
        Assert.All(ModelLootable.Set.Snapshot(), coin => Assert.True(Vector3.Distance(coin.Tf.Position, PlayerPosition) > 2));

        // Each turn holds W for one step and lets go for the next, which edges the player back
        // towards the bin. It ends when the last coin is taken or after 100 turns, that is 200
        // steps, and a coin still lying there then fails the check below.
        for (var step = 0; step < 100 && ModelLootable.Set.Count > 0; step++)
        {
            Input.PostKey(Key.W, isDown: true);
            _run.Step();
            Input.PostKey(Key.W, isDown: false);
            _run.Step();
        }

        Assert.Empty(ModelLootable.Set);
        _run.Wait(2);
        Assert.Equal(coinsBefore + 2, Coins);
        Approximately.Equal(Vector3.Zero, lid.LocalPosition);

        WarpTo(zone);
        _run.Wait(1.5);
        Assert.Equal(Goods.Sneakers.Kind, Assert.Single(Pile.Items).Definition);
    }

    [Fact]
    public void Finished_goods_fill_a_showcase_one_at_a_time_and_its_label_reads_their_price()
    {
        var price = 0;
        for (var i = 0; i < 2; i++)
        {
            var item = Goods.Sneakers.Kind.Spawn();
            (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value) = (1, 1, 1, 1);
            item.Init(OrvLocator.Resolve<ModelPlayer>().Tf);
            Pile.Append(item);
            // Both pairs have the same kind and stages, so the last price read serves for either.
            price = item.TotalCost;
        }

        _run.Wait(0.4);
        var showcase = Place(Showcases.Build(_catalogue, new ShowcasePlan { Node = _built, Goods = [Goods.Sneakers.Kind] }), zoneZ: -1.5f);
        var batch = showcase.GetInChildren<ComponentStackableShowcase>()!.Batch;
        // Two waits tell the pieces apart: one has gone over after 0.12 seconds, the other within
        // the next half second. A showcase that took the pile at one go would fail the first
        // check.
        _run.Wait(0.12);
        Assert.Equal(1, batch.Amount.Value);
        _run.Wait(0.5);
        Assert.Equal((2, 0, "2/8"), (batch.Amount.Value, Pile.Count.Value, batch.Label.Value));
        Assert.True(price > 0);
        Assert.Contains($"${price}", ShownTexts);
    }

    [Fact]
    public void The_converter_boxes_what_it_is_given_while_the_player_stands_at_it_and_the_box_keeps_the_stages_and_colour()
    {
        var converter = Place(Converters.Build(_catalogue, new ConverterPlan
        {
            Node = _built,
            Input = [Goods.Sneakers.Kind],
            Output = [Goods.SneakerBoxes],
        }), zoneZ: 1.3f).GetInChildren<ModelStackableConverterUpgraded>()!;
        // Spawned straight into the converter's source, so the pile plays no part. Stages 1, 1, 0
        // and skin 4 go in, and the box must read the same.
        var item = converter.source.Spawn(OrvLocator.Resolve<ModelPlayer>().Tf);
        (item.Upgrade1.Value, item.Upgrade2.Value, item.Skin.Value) = (1, 1, 4);
        _run.Wait(2.5);

        var box = Assert.Single(converter.result.Items);
        Assert.Equal((Goods.SneakerBoxes, 1f, 1f, 0f, 4), (box.Definition, box.Upgrade1.Value, box.Upgrade2.Value, box.Upgrade3.Value, box.Skin.Value));
    }

    [Fact]
    public void Once_the_last_sneaker_upgrader_is_built_the_prices_window_raises_what_sneakers_sell_for()
    {
        var tunable = Goods.Sneakers.Tunable;
        Assert.DoesNotContain(ShownTexts, text => text == Texts.Tuning.Text);
        var sample = Goods.Sneakers.Kind.Spawn();
        // The price of a pair with all four stages. CostMultiplier takes a price and returns a
        // price, and before the tuning is unlocked it gives this one back unchanged.
        var full = sample.cost1 + sample.cost2 + sample.cost3 + sample.cost4;
        Assert.Equal(full, tunable.CostMultiplier(full));
        // Finishing a node can unlock others, so passes repeat until one finds nothing to raise.
        // The filter is evaluated during the loop, so a node unlocked in this pass is still caught
        // if it comes later in the order.
        for (var raised = true; raised;)
        {
            raised = false;
            foreach (var node in _catalogue.Store1.Prices.Keys.Where(node => node.Unlocked.Value && node.Progress.Value < 1))
            {
                node.SetProgress(1, rewarded: false);
                raised = true;
            }
        }

        _run.CloseLooks();

        // The first cashier brought the sales rush, which offers itself at once.
        _run.Press("Close");
        // Unlocking alone already lifts the price above full, so the first paid level is measured
        // against tuned.
        var tuned = tunable.CostMultiplier(full);
        Assert.True(tuned > full, $"Unlocking the tuning cut the price from {full} to {tuned}");
        OrvLocator.Resolve<Modules.Loot.ServiceInventory>().Receive(_catalogue.Stores[0].Money, 500, Modules.Loot.LootTransactionReason.Other);
        _run.Press(Texts.Tuning);

        // The levels and prices below the cards are marked with the picture of the product they are for.
        string[] Marked() => [.. Scenes.LevelRoot.Find("FocusedProduct")!.Children.Where(mark => mark.IsActive).Select(mark => mark.Name)];
        Assert.Equal([tunable.Name], Marked());
        Goods.Window.Focus(Goods.Shirts.Tunable, rewarded: false);
        Assert.Equal([Goods.Shirts.Tunable.Name], Marked());
        Goods.Window.Focus(tunable, rewarded: false);
        Assert.Equal([tunable.Name], Marked());

        // TuningLevel starts at 0 but the window counts from 1, so level 1 is shown as "Lv 2".
        _run.Press("TuneForMoney");
        Assert.Equal(1, tunable.TuningLevel.Value);
        Assert.True(tunable.CostMultiplier(full) > tuned);
        Assert.Contains("Lv 2", ShownTexts);
    }

    /// <summary>Puts a station so that the middle of its zone at that depth lies under the player.</summary>
    private static void Carry(params StackableDefinition[] kinds)
    {
        // Loads the pile without any station: each piece is spawned, initialised with the player's
        // transform and appended in the order given.
        foreach (var kind in kinds)
        {
            var item = kind.Spawn();
            item.Init(OrvLocator.Resolve<ModelPlayer>().Tf);
            Pile.Append(item);
        }
    }

    private static void WarpTo(Vector3 position) => OrvLocator.Resolve<ModelPlayer>().ResolveOrAdd<NavAgent>().Warp(position);

    private SceneObject Place(SceneObject station, float zoneZ)
    {
        // Subtracting the depth brings that point of the station under the player: with zoneZ -1.5
        // and the player at z 4, the station stands at z 5.5 and its zone at 4. The step then runs
        // the game once with the station in place.
        Scenes.LevelRoot.AddChild(station.At(PlayerPosition - new Vector3(0, 0, zoneZ)));
        _run.Step();
        return station;
    }
}
