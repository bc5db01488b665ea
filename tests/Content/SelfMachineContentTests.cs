using Modules.Customers;
using Modules.SelfService;
using Modules.Showcases;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class SelfMachineContentTests
{
    [Fact]
    public void In_store_1_a_shopper_has_its_sneakers_wrapped_by_the_partition_pays_there_and_at_the_till_and_the_player_mends_the_machine()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var nodes = assets.Store1;
        Reach(nodes.SelfMachine1, 1);
        Reach(nodes.Cashier1, 3);
        run.Wait(0.6);
        run.CloseLooks();
        foreach (var showcase in All<ComponentStackableShowcase>().Where(showcase => showcase.IsRunning))
        {
            for (var count = 0; count < 6; count++)
            {
                showcase.Batch.Spawn(showcase.Tf).Upgrade1.Value = 1;
            }
        }

        var machine = Assert.Single(All<ModelSelfServiceMachine>(), machine => machine.IsRunning);
        machine._stopCount = 1;
        VMCustomerShop? wrapper = null;
        run.WaitUntil(() => (wrapper = All<VMCustomerShop>().Find(shopper =>
            shopper.IsRunning && shopper.Automata.State is SCustomerShopSelfServiceConvertingUse)) is not null, maxSeconds: 60);
        run.WaitUntil(() => wrapper!.Automata.State is not SCustomerShopSelfServiceConvertingUse, maxSeconds: 20);

        Assert.Equal(8, machine.LootableBatch.Amount.Value);
        run.Wait(0.5);
        Assert.Equal([assets.Goods1.GiftBags], wrapper!.stack.Items.Select(item => item.Definition));
        Assert.True(machine.IsStopped.Value);
        run.WaitUntil(() => !wrapper.IsRunning, maxSeconds: 40);

        run.WalkTo(machine.CustomerPoint.Position);
        run.Wait(3.3);
        // Mended; the next shopper may already hold it.
        Assert.False(machine.IsStopped.Value);
    }
}
