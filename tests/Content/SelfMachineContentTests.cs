/*
 * Follows one shopper through a self-service machine in each of three stores, then has the player
 * mend the machine it leaves stopped. The showcases are stocked first, since a shopper needs goods
 * before it can use the machine; the fee, the goods carried and the stopped state are then checked
 * in the order they come about. The colour of the machine's body is read before and after the
 * mending, and the two are compared by brightness.
 */
using Core.Bindings.Materials;
using Modules.Customers;
using Modules.SceneUtilities;
using Modules.SelfService;
using Modules.Showcases;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class SelfMachineContentTests
{
    /// <summary>Stores 1 and 3 wrap sneakers and rings in gift bags; store 2 washes its sneakers, and they come back as they went in, but clean.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_shopper_has_what_it_bought_seen_to_at_a_machine_pays_there_and_at_the_till_and_the_player_mends_the_machine(int store)
    {
        var save = new PreferenceStore();
        // Stores are saved counting from 0, so case 2 writes 1; the value has to be there before
        // the game starts from this save.
        save.SetInt("Current", store - 1);
        Catalogue assets = null!;
        using var run = TestRun.OfGame(save, keep: kept => assets = kept).Ready();
        run.ReadStory();
        var (machineNode, cashier, goods) = store switch
        {
            1 => (assets.Store1.SelfMachine1, assets.Store1.Cashier1, assets.Goods1),
            2 => (assets.Store2.SelfMachine1, assets.Store2.Cashier1, assets.Goods2),
            _ => (assets.Store3.SelfMachine1, assets.Store3.Cashier1, assets.Goods3),
        };
        Reach(machineNode, 1);
        Reach(cashier, 3);
        run.Wait(0.6);
        run.CloseLooks();
        run.Wait(0.4);
        if (store == 1)
        {
            // The game's first cashier also brings the sales rush, which offers itself at once.
            run.Press("Close");
        }

        foreach (var showcase in All<ComponentStackableShowcase>().Where(showcase => showcase.IsRunning))
        {
            for (var count = 0; count < 6; count++)
            {
                showcase.Batch.Spawn(showcase.Tf).Upgrade1.Value = 1;
            }
        }

        var machine = Assert.Single(All<ModelSelfServiceMachine>(), machine => machine.IsRunning);
        // Set before the wait for a user, so that a single use is enough to stop the machine.
        machine._stopCount = 1;
        VMCustomerShop? shopper = null;
        // The lambda keeps the shopper it finds, so the steps below follow that one after it has
        // left this state.
        run.WaitUntil(() => (shopper = All<VMCustomerShop>().Find(customer =>
            customer.IsRunning && customer.Automata.State is SCustomerShopSelfServiceConvertingUse)) is not null, maxSeconds: 60);
        run.WaitUntil(() => shopper!.Automata.State is not SCustomerShopSelfServiceConvertingUse, maxSeconds: 20);

        Assert.Equal(machine.ServiceFee, machine.LootableBatch.Amount.Value);
        // A fee of 0 would match an empty pile in the check above, so the fee itself must be at
        // least 1.
        Assert.InRange(machine.ServiceFee, 1, 100);
        run.Wait(0.5);
        var carried = Assert.Single(shopper!.stack.Items);
        Assert.Equal(store == 2 ? (goods.First.Kind, 1f) : (goods.GiftBags, 0f), (carried.Definition, carried.Upgrade3.Value));
        Assert.True(machine.IsStopped.Value);
        run.WaitUntil(() => !shopper.IsRunning, maxSeconds: 40);
        var broken = BodyOf(machine);

        // Across the front first, clear of the till.
        run.WalkTo(machine.CustomerPoint.Position with { Z = PlayerPosition.Z });
        run.WalkTo(machine.CustomerPoint.Position);
        run.Wait(1.5);
        var ring = machine.SceneObject.GetInChildren<BindSpriteFill>()!.SceneObject.Get<SpriteRenderer>()!;
        // After 1.5 seconds beside the machine the ring must be part filled, neither empty nor a
        // whole 360 degrees.
        Assert.InRange(ring.Material.ArcDegrees, 60, 300);
        run.Wait(1.8);
        // Mended; the next shopper may already hold it.
        Assert.False(machine.IsStopped.Value);
        run.Wait(2);
        var mended = BodyOf(machine);
        Assert.True(Brightness(mended) > Brightness(broken) + 0.3f, $"a broken machine's body, {broken}, stands greyer than when it works, {mended}");
    }

    /// <summary>
    /// Runs from 0 for black to 3 for white, so the margin asked for above is a tenth of the range.
    /// </summary>
    private static float Brightness(Color color) => color.R + color.G + color.B;

    private static Color BodyOf(ModelSelfServiceMachine machine) =>
        machine.SceneObject.GetInChildren<BindMaterialGradientBool>()!.SceneObject.Get<MeshRenderer>()!.Materials[0].Color;
}
