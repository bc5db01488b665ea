/*
 * Follows loot on its way into the wallet: a looter's pickups with their bubble, a balance label,
 * piles lying in the level and coins thrown by a spawner. The tests spawn real scene objects into
 * a TestRun, move its clock with Step and Wait, and then read the observable values of the models.
 * xUnit builds a new instance for each test, so wallet, player and saved levels are not carried
 * from one test to the next. Field initialisers run in textual order, so _run exists before
 * anything is spawned.
 */
using Modules.Boosters;
using Modules.Loot;
using Modules.Player;
using Modules.RemoteConfig;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class LootSourceTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _money = Currency("money");
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly BoosterDefinition _income = TestAssets.Enabled(new BoosterDefinition { guid = "income" });
    private readonly ModelPlayer _player = Player(Joystick());
    private readonly LooterComponent _looter;

    public LootSourceTests()
    {
        // With the node at its starting level the income multiplier is 1.2, and the wallet sums
        // below show that a fractional result is rounded up.
        _player.SceneObject.Add(new ComponentLootInventory { channelIncome = new(TestAssets.Node("incomeLevel"), 1.2f) });
        _player.SceneObject.Add(new ComponentLootBubble { timeout = new RemoteConfigValueProviderFloat { fallbackValue = 2 } });
        _looter = _player.SceneObject.AddChild(new SceneObject("Looter"))
            .Add(new LooterComponent { reference = _player.Ref(m => m.ChannelLoot) });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_bubble_counts_up_what_was_picked_up_before_the_multiplier_and_hides_two_seconds_later()
    {
        var labels = new List<string?>();
        _player.LootBubbleLabel.AddListener(labels.Add);
        _looter.Loot(_money, 10);
        // A single pickup has not yet shown the bubble after 0.7 seconds, so the second pickup
        // joins the same count.
        _run.Wait(0.7);
        Assert.False(_player.LootBubbleVisible.Value);
        _looter.Loot(_money, 11);
        _run.Wait(0.3);
        _looter.Loot(_money, 12);
        _run.Wait(2);
        Assert.Equal("33<sprite name=money>", labels[^1]);
        // The label shows the raw 10 + 11 + 12 = 33, while the wallet gets each pickup multiplied
        // and rounded up by itself: 12, 13.2 to 14, and 14.4 to 15.
        Assert.Equal(12 + 14 + 15, _wallet.GetAmount(_money));
        Assert.True(_player.LootBubbleVisible.Value);
        // The first recorded label is skipped; later ones must start with digits, so "33<sprite
        // name=money>" parses as 33. Equality with the sorted copy means the count never drops,
        // though repeats are allowed.
        var counted = labels.Skip(1).Select(label => int.Parse(label![..label!.IndexOf('<')])).ToList();
        Assert.True(counted.Count > 5);
        Assert.Equal(counted.Order(), counted);

        _run.Wait(2.5);
        Assert.False(_player.LootBubbleVisible.Value);
        // Once the bubble has hidden, the sum starts afresh: the label ends at 2, not 35.
        _looter.Loot(_money, 2);
        _run.Wait(1);
        Assert.Equal("2<sprite name=money>", labels[^1]);
    }

    [Fact]
    public void A_balance_label_counts_toward_the_balance_and_hides_at_zero()
    {
        var label = new ModelBalanceLabel { definition = _money, moneyIcon = Element(SceneObject.Create("Icon")) };
        TestRun.Spawn(label);
        _run.Step();
        Assert.Equal((false, "0"), (label.Visible.Value, label.Label.Value));
        Assert.Contains(label, ModelBalanceLabel.BalanceLabels);

        _wallet.Receive(_money, 12345, LootTransactionReason.Other);
        _run.Step();
        Assert.True(label.Visible.Value);
        // One step after the receipt the label must still be on its way to 12345; the long wait
        // lets it arrive.
        Assert.NotEqual("12.3k", label.Label.Value);
        _run.Wait(12);
        Assert.Equal("12.3k", label.Label.Value);

        // BalanceLabels is static, so a destroyed label has to take itself out of it.
        label.SceneObject.DestroyNow();
        Assert.Empty(ModelBalanceLabel.BalanceLabels);
    }

    [Fact]
    public void The_starting_pile_is_given_once_and_collect_all_empties_only_piles_with_money()
    {
        var given = TestAssets.Node("given");
        var (start, empty) = (Pile(4, collectable: false), Pile(-4, collectable: true));
        var starting = TestRun.Spawn(new ModelLootPile { node = given, count = 110, batch = start });
        Assert.Equal(110, start.Amount.Value);

        var (full, collectAll) = (Pile(8, collectable: true), TestAssets.Enabled(new ServiceCollectAllLoot { guid = "collectAll" }));
        full.Append(full.Tf, 10);
        var signals = new List<int>();
        _player.ChannelLoot.AddListener(signal => signals.Add(signal.Amount));
        collectAll.CmdExecute.Emit();
        // The empty pile sends no signal at all, not one of 0, and the starting pile keeps its 110
        // because it was built without ComponentLootableBatchCollect.
        Assert.Equal([10], signals);
        Assert.Equal(110, start.Amount.Value);

        // The pile's box is 1 wide around x = 4, so this puts the player inside it. The node is
        // raised first and the object goes about a second later.
        _player.Tf.Position = new Vector3(4, 0, 0);
        _run.Step(2);
        Assert.Equal((1, true), (given.Progress.Value, starting.SceneObject.IsAlive));
        _run.Wait(1.1);
        Assert.False(starting.SceneObject.IsAlive);

        // The node's saved level of 1 marks the pile as given, so a second one is gone as soon as
        // it is spawned.
        var again = TestRun.Spawn(new ModelLootPile { node = given, count = 110, batch = Pile(0, collectable: false) });
        Assert.False(again.SceneObject.IsAlive);
        Assert.Equal(1, given.Progress.Value);
    }

    [Fact]
    public void A_spawner_throws_loose_coins_a_unit_out()
    {
        var source = new Source<int>(0);
        var spawner = TestRun.Spawn(new BindLootSpawner { reference = source.FiredRef, amount = 3, loot = _money }).At(6, 0, 0);
        source.Fired.Emit();
        _run.Wait(0.4);
        Assert.Equal(3, ModelLootable.Set.Count);
        // A squared distance of 1 is also a distance of 1, so no square root is needed.
        Assert.All(ModelLootable.Set.Snapshot(), coin => Assert.Equal(1, Helper.SqrDistance(coin.Tf, spawner.Tf), 0.001f));
    }

    private ModelLootableBatch Pile(float x, bool collectable)
    {
        var pile = new ModelLootableBatch { definition = _money, boosterIncome = new(_income, 1, 1.5f) };
        return TestRun.Spawn(pile, [new BoxCollider { Size = new Vector3(1, 4, 1) }, .. collectable ? [new ComponentLootableBatchCollect()] : Array.Empty<Component>()])
            .At(x, 0, 0);
    }
}
