/*
 * Checks the pile of money that lies in the store at the start: that taking it counts up on
 * screen, and that quitting midway loses nothing. Both tests call WalkOntoThePile, which steers
 * the player by keys until the pile is empty. The pile empties before the wallet fills, and the
 * tests work in that gap.
 */
using Modules.Circadian;
using Modules.Loot;
using Modules.Player;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class MoneyInStoreTests
{
    [Fact]
    public void Walking_onto_the_starting_pile_counts_its_money_up_overhead_and_on_the_screen_by_day()
    {
        using var run = TestRun.OfGame().Ready();
        Assert.True(Scenes.Find<VMCircadianSystemLayout>()!.Service.IsDay.Value);
        WalkOntoThePile(run);
        var player = OrvLocator.Resolve<ModelPlayer>();
        // The bubble is checked while it is up, and the total only three seconds later, when the
        // coins have landed.
        run.Wait(1);
        Assert.True(player.LootBubbleVisible.Value);
        run.Wait(3);
        Assert.Equal(150, Coins);
        Assert.Contains("150", ShownTexts);
        Assert.Contains("150<sprite name=Coin>", player.LootBubbleLabel.Value);
        Assert.DoesNotContain(All<ModelLootableBatch>(), pile => pile.Amount.Value > 0);
    }

    [Fact]
    public void Quitting_while_the_coins_fly_keeps_the_money_and_the_pile_stays_taken()
    {
        var preferences = new PreferenceStore();
        using (var run = TestRun.OfGame(preferences).Ready())
        {
            WalkOntoThePile(run);
            // The pile is already empty while the wallet still holds 0, so the run ends with the
            // money in flight. The next run must find all 150.
            Assert.Equal(0, Coins);
        }

        using var again = TestRun.OfGame(preferences).Ready();
        Assert.Equal(150, Coins);
        Assert.Empty(All<ModelLootPile>());
        Assert.Equal(0, All<ModelLootableBatch>().Sum(pile => pile.Amount.Value));
    }

    /// <summary>Holds the keys that lead onto the pile, and lets go as soon as it is taken.</summary>
    private static void WalkOntoThePile(TestRun run)
    {
        var pile = All<ModelLootPile>().Single().batch;
        // Each round measures the way again and presses the key of the longer axis: a way of 3 in
        // X and -1 in Z gives D. The limit of 200 rounds ends a walk that is blocked, and the
        // check after the loop then fails.
        for (var step = 0; step < 200 && pile.Amount.Value > 0; step++)
        {
            var way = pile.Tf.Position - PlayerPosition;
            var key = MathF.Abs(way.X) > MathF.Abs(way.Z) ? (way.X > 0 ? Key.D : Key.A) : (way.Z > 0 ? Key.W : Key.S);
            Input.PostKey(key, isDown: true);
            run.Step();
            Input.PostKey(key, isDown: false);
            run.Step();
        }

        Assert.Equal(0, pile.Amount.Value);
    }
}
