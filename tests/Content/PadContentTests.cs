/*
 * Sets a pad for a test node beside the player in the running game and buys from it by walking.
 * Started prepares the run, node and pad for the paid tests, while the ad test places its own.
 * Holding A walks left onto the pad and D walks off again. Money drains into the pad over time, so
 * waits come before the amounts are read.
 */
using Modules.Loot;
using Modules.Progression;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>A pad built as the stores build theirs, walked onto and bought from in the real game.</summary>
public sealed class PadContentTests
{
    [Fact]
    public void The_player_pays_into_a_pad_finishes_with_gems_and_finds_the_money_paid_in_after_a_restart()
    {
        var save = new PreferenceStore();
        using (var run = Started(save, out var assets, out var node))
        {
            // The 200 coins fall short of the price of 300, so 100 stay due. Finishing for gems
            // then costs 2, which fits 5 gems for the whole price: 5 × 100 / 300 is 1.67, rounded
            // up.
            Wallet.Receive(assets.Stores[0].Money, 200, LootTransactionReason.Other);
            Wallet.Receive(assets.Player.Gems, 10, LootTransactionReason.Other);
            Assert.Contains("300<sprite name=Coin>", ShownTexts);
            run.Hold(Key.A, 0.6);
            run.Wait(2);
            Assert.Equal(0, Coins);
            Assert.Contains("100<sprite name=Coin>", ShownTexts);
            Assert.Contains("2<sprite name=Gem>", ShownTexts);

            run.Press(Texts.BuyNow);
            Assert.Equal((1, 8), (node.Progress.Value, Wallet.GetAmount(assets.Player.Gems)));
        }

        using (Started(save, out _, out var node))
        {
            Assert.Equal(1, node.Progress.Value);
            // The second level costs 300 as well, so 100 still due means that the 200 coins paid
            // in before the restart now count towards it.
            Assert.Contains("100<sprite name=Coin>", ShownTexts);
        }
    }

    [Fact]
    public void The_next_level_s_pad_shows_only_once_its_buyer_has_stepped_off_and_offers_nothing_for_gems_till_then()
    {
        // The first level is free, so stepping on buys it at once and the 300 coins are left for
        // the second.
        using var run = Started(new PreferenceStore(), out var assets, out var node, firstIsFree: true);
        var offered = Scenes.LevelRoot.Find($"Pad {node.guid}")!.Find("Offered")!;
        Wallet.Receive(assets.Stores[0].Money, 300, LootTransactionReason.Other);
        Wallet.Receive(assets.Player.Gems, 10, LootTransactionReason.Other);
        run.Hold(Key.A, 0.6);
        run.Wait(3);
        // The buyer still stands on the pad, so the next level is neither offered nor paid for,
        // though the coins would cover it.
        Assert.Equal((1, false), (node.Progress.Value, offered.IsActiveInHierarchy));
        Assert.DoesNotContain(Graphics, placed => placed.Graphic.Name == Texts.BuyNow.Key);

        run.Hold(Key.D, 0.6);
        run.Wait(0.5);
        Assert.Equal((1, true), (node.Progress.Value, offered.IsActiveInHierarchy));
        run.Hold(Key.A, 0.6);
        run.Wait(3);
        Assert.Equal((2, 0), (node.Progress.Value, Coins));
    }

    [Fact]
    public void Standing_three_seconds_on_an_ad_pad_plays_an_ad_whose_reward_builds_the_station()
    {
        Catalogue? assets = null;
        using var run = TestRun.OfGame(keep: given => assets = given).Ready();
        var node = Make.Node("test.adPad");
        Assets.EnableNew();
        Scenes.LevelRoot.AddChild(Pads.Rewarded(assets!, node, Icons.Store).At(PlayerPosition + new Vector3(-3, 0, 0)));
        run.Wait(0.5);
        run.Hold(Key.A, 0.6);
        // No ad may have started after 2.5 seconds of standing, and one must be playing a second
        // later, which brackets the three seconds.
        run.Wait(2.5);
        Assert.Null(run.Platform.Ads.Current);
        run.Wait(1);
        Assert.Equal(("test.adPad", 0), (run.Platform.Ads.Current?.Placement, node.Progress.Value));
        run.WaitUntil(() => run.Platform.Ads.Current is null);
        // The reward arrives only after the ad has gone, so the game gets two steps before the
        // level is read.
        run.Step(2);
        Assert.Equal(1, node.Progress.Value);
    }

    private static ServiceInventory Wallet => OrvLocator.Resolve<ServiceInventory>();

    /// <summary>The game with a pad of two levels three steps to the left of the player, away from the starting coins.</summary>
    /// <param name="firstIsFree">The first level costs nothing.</param>
    private static TestRun Started(PreferenceStore save, out Catalogue assets, out ProgressionNode node, bool firstIsFree = false)
    {
        // A lambda cannot capture an out parameter, so the Catalogue goes into a local first and
        // is handed out once the game is ready.
        Catalogue? kept = null;
        var run = TestRun.OfGame(save, keep: given => kept = given).Ready();
        (assets, node) = (kept!, Make.Node("test.pad"));
        Assets.EnableNew();
        var price = new NodeLevelInfo(new PriceEntry(kept!.Stores[0].Money, 300));
        // Only the first level can be free; the second costs 300 in either case. The guid is the
        // same at each call, so a later run on the same save finds the node's progress.
        var first = firstIsFree ? new NodeLevelInfo(new PriceEntry(kept.Stores[0].Money, 0)) : price;
        Scenes.LevelRoot.AddChild(Pads.Paid(kept, node, Icons.Store, gems: 5, first, price).At(PlayerPosition + new Vector3(-3, 0, 0)));
        run.Wait(0.5);
        return run;
    }
}
