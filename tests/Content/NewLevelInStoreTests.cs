/*
 * Plays the cards shown for a new level and checks what they offer, what collecting pays and how
 * the star moves. The card tests set the player's level, note the coins, call StartAnimation and
 * wait until the buttons answer before pressing one. Collecting raises the level and pays, so the
 * results are compared with the coins noted before. FaceOf reads the kind of a card from which of
 * its parts are active.
 */
using Modules.Loot;
using Modules.NewLevel;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class NewLevelInStoreTests
{
    /// <summary>From the start to the moment the buttons answer, with the defaults: one card, then two.</summary>
    private const double SoloSeconds = 8.8, PairSeconds = 9.6;

    [Fact]
    public void In_store_1_at_level_1_one_card_of_money_turns_over_and_its_collect_raises_the_level_and_pays_it_once_whatever_raised_it_meanwhile()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (animation, wallet, money) = (UiNewLevelAnimation.Container.Resolve(), OrvLocator.Resolve<ServiceInventory>(), assets.Stores[0].Money);
        var coins = wallet.GetAmount(money);
        animation.StartAnimation();
        // A second start while the first is under way must change nothing. If it did, the sums at
        // the end would show it.
        animation.StartAnimation();
        run.Wait(2);
        // Two seconds in, the button does not answer yet, so the click must neither collect nor
        // end the animation.
        run.Click(animation.SceneObject.Find("CollectCard")!);
        Assert.True(animation.InProgress.Value);

        // A level-up window closed meanwhile raises the level, which the cards do not pay for.
        assets.Player.Level.Upgrade(rewarded: false);
        run.Wait(1);
        Assert.Equal(coins, wallet.GetAmount(money));

        // Two seconds and one second have passed since the start, so waiting 5.8 more reaches the
        // 8.8 at which the button answers.
        run.Wait(SoloSeconds - 3);
        Assert.False(animation.SecondCard.SceneObject.IsActive);
        Assert.Equal(LevelRewardsCardViewType.OnlyMoney, FaceOf(animation.FirstCard));
        Assert.Contains("+ 120", ShownTexts);
        Assert.Contains("+ 3", ShownTexts);
        run.Press("CollectCard");
        run.WaitUntil(() => !animation.InProgress.Value, maxSeconds: 5);
        run.Wait(1);
        // The level goes from 1 to 3 by two raises, the one made directly and the one from
        // collecting, yet 120 coins are paid only once.
        Assert.Equal((3, coins + 120, 3), (assets.Player.Level.Progress.Value, wallet.GetAmount(money), wallet.GetAmount(assets.Player.Gems)));
        Assert.False(animation.SceneObject.IsActive);
    }

    [Fact]
    public void Two_cards_offer_the_chefs_hat_free_or_the_golden_vest_with_triple_money_for_an_ad_and_later_raises_pay_nothing()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (animation, wallet, money) = (UiNewLevelAnimation.Container.Resolve(), OrvLocator.Resolve<ServiceInventory>(), assets.Stores[0].Money);
        assets.Player.Level.SetProgress(PlayerSkinAssets.CardsLevel, rewarded: false);
        run.Wait(1);
        // The coins are noted after the level was set and a second has passed, so only what the
        // cards pay counts as a difference.
        var coins = wallet.GetAmount(money);
        animation.StartAnimation();
        run.Wait(PairSeconds);
        Assert.True(animation.SecondCard.SceneObject.IsActive);
        Assert.Equal((LevelRewardsCardViewType.Cloth, LevelRewardsCardViewType.Cloth), (FaceOf(animation.FirstCard), FaceOf(animation.SecondCard)));
        Assert.Contains(assets.Skins.ChefHat.title.Text, ShownTexts);
        Assert.Contains("+ 600", ShownTexts);

        run.Press("CollectSecondCard");
        // The second card plays an ad before it pays, hence a longer limit than the 5 seconds
        // given to cards without one.
        run.WaitUntil(() => !animation.InProgress.Value, maxSeconds: 20);
        run.Wait(1);
        Assert.Equal((PlayerSkinAssets.CardsLevel + 1, coins + 600), (assets.Player.Level.Progress.Value, wallet.GetAmount(money)));
        // Taking the vest buys it without putting it on, and the hat of the other card stays
        // unbought.
        Assert.Equal((1, false, 0), (assets.Skins.GoldVest.purchaseNode.Progress.Value, assets.Skins.GoldVest.IsSelected.Value,
            assets.Skins.ChefHat.purchaseNode.Progress.Value));

        // An ordinary raise after the cards must add neither coins nor another step to the vest.
        assets.Player.Level.Upgrade(rewarded: false);
        run.Wait(1);
        Assert.Equal((coins + 600, 1), (wallet.GetAmount(money), assets.Skins.GoldVest.purchaseNode.Progress.Value));
    }

    [Fact]
    public void A_level_that_names_a_store_gets_one_card_of_it_and_a_level_past_the_list_uses_the_last_entry()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var (animation, wallet, money) = (UiNewLevelAnimation.Container.Resolve(), OrvLocator.Resolve<ServiceInventory>(), assets.Stores[0].Money);
        // The entry for level 4 names a store, which changes the face of the card and leaves one
        // card, so the shorter wait is enough.
        assets.Player.Level.SetProgress(4, rewarded: false);
        run.Wait(1);
        animation.StartAnimation();
        run.Wait(SoloSeconds);
        Assert.Equal(LevelRewardsCardViewType.Restaurant, FaceOf(animation.FirstCard));
        Assert.Contains(assets.LevelsMap.Cafes[1].Name, ShownTexts);
        run.Press("CollectCard");
        run.WaitUntil(() => !animation.InProgress.Value, maxSeconds: 5);

        assets.Player.Level.SetProgress(40, rewarded: false);
        run.Wait(1);
        // Noted only now, because the store card has been collected in the same run and may have
        // changed the wallet.
        var coins = wallet.GetAmount(money);
        // Level 40 lies beyond the list, and GetLevel must hand back the last entry itself, not an
        // equal one.
        Assert.Same(animation._levels[^1], animation.GetLevel());
        animation.StartAnimation();
        run.Wait(PairSeconds);
        run.Press("CollectFirstCard");
        run.WaitUntil(() => !animation.InProgress.Value, maxSeconds: 5);
        run.Wait(1);
        // The free card pays the plain amount of the entry's first reward, and the level still
        // rises by one, from 40 to 41.
        Assert.Equal((41, coins + animation._levels[^1].Reward[0].amount), (assets.Player.Level.Progress.Value, wallet.GetAmount(money)));
    }

    [Fact]
    public void The_star_spins_in_on_its_upright_axis_while_the_sparkle_over_it_keeps_facing_the_player_and_turns_in_its_own_plane()
    {
        using var run = TestRun.OfGame().Ready();
        var animation = UiNewLevelAnimation.Container.Resolve();
        var (star, sparkle) = (animation.SceneObject.Find("AnimatedStar")!.Transform, animation.SceneObject.Find("Sparkle")!.Transform);
        animation.StartAnimation();

        // A quarter of the way round its second turn the star shows its edge.
        run.Wait(1.25);
        // The Z part of the turned Z axis is the cosine of the turn: 1 or -1 when the star is flat
        // to the player, 0 when it is edge on. Up to 0.2 allows about 11 degrees to either side.
        Assert.InRange(MathF.Abs(star.Rotation.Rotate(Vector3.UnitZ).Z), 0, 0.2f);
        var facing = sparkle.Rotation.Rotate(Vector3.UnitZ);
        Assert.True(Vector3.Distance(facing, Vector3.UnitZ) < 1e-3f, $"The sparkle faces {facing}.");
        var upright = sparkle.Rotation.Rotate(Vector3.UnitY);

        run.Wait(0.3);
        // A fixed Z axis with a moving Y axis means a turn about the line of sight. Checking Z
        // alone would also pass for a sparkle that stands still.
        Assert.True(Vector3.Distance(sparkle.Rotation.Rotate(Vector3.UnitZ), Vector3.UnitZ) < 1e-3f);
        Assert.True(Vector3.Distance(sparkle.Rotation.Rotate(Vector3.UnitY), upright) > 0.1f, "The sparkle stopped turning.");
    }

    /// <summary>
    /// Cafe is asked first, so it wins over Cloth. With neither part active the card is taken to
    /// show money only.
    /// </summary>
    private static LevelRewardsCardViewType FaceOf(UiLevelRewardsCardModel card) => card.SceneObject.Find("Cafe")!.IsActive
        ? LevelRewardsCardViewType.Restaurant
        : card.SceneObject.Find("Cloth")!.IsActive ? LevelRewardsCardViewType.Cloth : LevelRewardsCardViewType.OnlyMoney;
}
