/*
 * Runs a till frame by frame and counts the sales it completes under a player, a hired cashier or
 * a sales rush. The constructor wires one progression node to the cashier's hiring, speed and
 * sleep, so upgrading that node moves all three. Tests send trigger signals for the serve zone or
 * the cashier's zone and then call Checkouts, which both advances time and asks the till for
 * sales. Progress towards a sale carries over from one call to the next.
 */
using Modules.Boosters;
using Modules.Cashbox;
using Modules.Loot;
using Modules.Progression;
using Modules.Triggers;

namespace Shopfloor.Tests.Game;

public sealed class CashboxTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly ProgressionNode _cashier = TestAssets.Node("cashier");
    private readonly Source<bool> _rush = new(false);
    private readonly ModelCashbox _till;
    private readonly TriggerInvoker _player = TestRun.Spawn(new TriggerInvoker { face = TestWorld.Point(0, 1.6f, 1) });
    private int _playerSales;

    public CashboxTests()
    {
        var income = TestAssets.Enabled(new BoosterDefinition { guid = "income" });
        var pile = TestRun.Spawn(new ModelLootableBatch { definition = TestWorld.Currency("money"), boosterIncome = new(income, 1, 1.5f) });
        // A sale takes 2 seconds at the node's first step and 1 second from the next step on. The
        // cashier may doze at steps 1 to 2.
        _till = TestRun.Spawn(new ModelCashbox
        {
            nodeCashier = _cashier,
            cashierSleepAllowed = new() { node = _cashier, range = new(1, 2) },
            nodeCashierUpgrade = new(_cashier, new CashboxLevel { cooldown = 2 }, new CashboxLevel { cooldown = 1 }),
            batch = pile,
            customerPoint = TestWorld.Point(0, 0, -1),
            blackFriday = _rush.DataRef,
        });
        _till.PlayerCheckout.AddListener(() => _playerSales++);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_player_sells_while_in_the_serve_zone_and_a_sale_left_half_done_resumes_where_it_stopped()
    {
        Assert.Equal(0, Checkouts(seconds: 3));
        Assert.Equal(0f, _till.SellCooldown.Value);

        Serve(TriggerState.Enter);
        Assert.Same(_player.face, _till.Operator.Value);
        Assert.Equal(0, Checkouts(seconds: 1));
        Serve(TriggerState.Exit);
        Assert.Null(_till.Operator.Value);
        Assert.Equal(0, Checkouts(seconds: 3));
        // The value is a share of the sale: 1 of 2 seconds is 0.5. It neither grows nor resets
        // while nobody is at the till.
        Assert.Equal(0.5f, _till.SellCooldown.Value, 0.01f);
        Assert.True(_till.IsWorking.Value);

        Serve(TriggerState.Enter);
        Serve(TriggerState.Stay);
        // Half a sale is left, so one more second completes it. The extra 0.02 allows for a frame
        // of rounding.
        Assert.Equal(1, Checkouts(seconds: 1.02));
        Assert.Equal(2, Checkouts(seconds: 4.1));
        Assert.Equal(3, _playerSales);
    }

    [Fact]
    public void A_hired_cashier_dozes_off_some_twenty_seconds_after_it_was_woken_until_the_player_walks_by_or_it_is_upgraded()
    {
        _cashier.Upgrade(rewarded: false);
        Assert.InRange(Checkouts(seconds: 20), 19, 20);
        // Sleep sets in shortly after the 20 seconds, so a few more sales may still fall into this
        // stretch.
        Assert.InRange(Checkouts(seconds: 10), 0, 5);
        Assert.False(_till.CashierActive.Value);
        Assert.Equal(0, Checkouts(seconds: 2));

        var woken = 0;
        _till.CashierAwake.AddListener(() => woken++);
        // Standing in the zone does not wake the cashier. It takes an entry, as the next signal
        // shows.
        _till.ChannelTriggerCashier.Emit(new SignalTrigger(null!, null!, TriggerState.Stay));
        Assert.Equal(0, Checkouts(seconds: 2));
        _till.ChannelTriggerCashier.Emit(new SignalTrigger(null!, null!, TriggerState.Enter));
        Assert.InRange(Checkouts(seconds: 19.9), 19, 20);
        Assert.Equal(1, woken);

        // Two more upgrades bring the node to step 3, outside the sleep range, so a full minute
        // passes without a doze.
        _cashier.Upgrade(rewarded: false);
        _cashier.Upgrade(rewarded: false);
        Assert.InRange(Checkouts(seconds: 60), 59, 60);
        // Sales made by the cashier must not raise the player's checkout event.
        Assert.Equal(0, _playerSales);
    }

    [Fact]
    public void In_a_sales_rush_every_frame_with_an_operator_completes_a_sale_and_without_one_none()
    {
        _rush.Data.Value = true;
        Assert.Equal(0, Checkouts(seconds: 1));
        Serve(TriggerState.Enter);
        // Half a second is 30 frames, and each gives a sale without any cooldown.
        Assert.Equal(30, Checkouts(seconds: 0.5));
    }

    [Fact]
    public void A_till_is_available_only_while_nobody_is_on_the_way_or_paying()
    {
        Assert.True(_till.CheckAvailabile());
        _till.IsReserved.Value = true;
        Assert.False(_till.CheckAvailabile());
        (_till.IsReserved.Value, _till.IsServing.Value) = (false, true);
        Assert.False(_till.CheckAvailabile());
    }

    private void Serve(TriggerState state) => _till.ChannelTriggerServe.Emit(new SignalTrigger(null!, _player, state));

    /// <summary>Asks the till once a frame, as the customer standing at it does.</summary>
    private int Checkouts(double seconds)
    {
        var sales = 0;
        // Rounding before the cast keeps a quotient just below a whole number, such as 29.999,
        // from losing a frame.
        for (var frame = 0; frame < (int)Math.Round(seconds / TestRun.FrameSeconds); frame++)
        {
            _run.Step();
            sales += _till.RunCheckout() ? 1 : 0;
        }

        return sales;
    }
}
