using Modules.Customers;
using Modules.SelfService;
using Modules.Showcases;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class SelfMachineContentTests
{
    /// <summary>Store 1 wraps sneakers in gift bags; store 2 washes them, and they come back as they went in, but clean.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_shopper_has_its_sneakers_seen_to_by_the_partition_pays_there_and_at_the_till_and_the_player_mends_the_machine(int store)
    {
        var save = new PreferenceStore();
        save.SetInt("Current", store - 1);
        Catalogue assets = null!;
        using var run = TestRun.OfGame(save, keep: kept => assets = kept).Ready();
        var (machineNode, cashier, goods) = store == 1
            ? (assets.Store1.SelfMachine1, assets.Store1.Cashier1, assets.Goods1)
            : (assets.Store2.SelfMachine1, assets.Store2.Cashier1, assets.Goods2);
        Reach(machineNode, 1);
        Reach(cashier, 3);
        run.Wait(0.6);
        run.CloseLooks();
        run.Wait(0.4);
        foreach (var showcase in All<ComponentStackableShowcase>().Where(showcase => showcase.IsRunning))
        {
            for (var count = 0; count < 6; count++)
            {
                showcase.Batch.Spawn(showcase.Tf).Upgrade1.Value = 1;
            }
        }

        var machine = Assert.Single(All<ModelSelfServiceMachine>(), machine => machine.IsRunning);
        machine._stopCount = 1;
        VMCustomerShop? shopper = null;
        run.WaitUntil(() => (shopper = All<VMCustomerShop>().Find(customer =>
            customer.IsRunning && customer.Automata.State is SCustomerShopSelfServiceConvertingUse)) is not null, maxSeconds: 60);
        run.WaitUntil(() => shopper!.Automata.State is not SCustomerShopSelfServiceConvertingUse, maxSeconds: 20);

        Assert.Equal(machine.ServiceFee, machine.LootableBatch.Amount.Value);
        Assert.InRange(machine.ServiceFee, 1, 100);
        run.Wait(0.5);
        var carried = Assert.Single(shopper!.stack.Items);
        Assert.Equal(store == 1 ? (goods.GiftBags, 0f) : (goods.Sneakers.Kind, 1f), (carried.Definition, carried.Upgrade3.Value));
        Assert.True(machine.IsStopped.Value);
        run.WaitUntil(() => !shopper.IsRunning, maxSeconds: 40);

        // Across the front first, clear of the till.
        run.WalkTo(machine.CustomerPoint.Position with { Z = PlayerPosition.Z });
        run.WalkTo(machine.CustomerPoint.Position);
        run.Wait(3.3);
        // Mended; the next shopper may already hold it.
        Assert.False(machine.IsStopped.Value);
    }
}
