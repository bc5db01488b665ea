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
            Assert.Contains("100<sprite name=Coin>", ShownTexts);
        }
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
        run.Wait(2.5);
        Assert.Null(run.Platform.Ads.Current);
        run.Wait(1);
        Assert.Equal(("test.adPad", 0), (run.Platform.Ads.Current?.Placement, node.Progress.Value));
        run.WaitUntil(() => run.Platform.Ads.Current is null);
        run.Step(2);
        Assert.Equal(1, node.Progress.Value);
    }

    private static ServiceInventory Wallet => OrvLocator.Resolve<ServiceInventory>();

    /// <summary>The game with a pad of two levels three steps to the left of the player, away from the starting coins.</summary>
    private static TestRun Started(PreferenceStore save, out Catalogue assets, out ProgressionNode node)
    {
        Catalogue? kept = null;
        var run = TestRun.OfGame(save, keep: given => kept = given).Ready();
        (assets, node) = (kept!, Make.Node("test.pad"));
        Assets.EnableNew();
        var price = new NodeLevelInfo(new PriceEntry(kept!.Stores[0].Money, 300));
        Scenes.LevelRoot.AddChild(Pads.Paid(kept, node, Icons.Store, gems: 5, price, price).At(PlayerPosition + new Vector3(-3, 0, 0)));
        run.Wait(0.5);
        return run;
    }
}
