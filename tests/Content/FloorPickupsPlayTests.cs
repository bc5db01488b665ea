using Modules.Circadian;
using Modules.Labels;
using Modules.OfferSpots;
using Modules.RewardedOfferDialog;
using Modules.RewardedPickups;
using Modules.StoreOffers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The sacks of money and the boosters that lie on store 1's floor for an ad, met by a player who walks up to them.</summary>
public sealed class FloorPickupsPlayTests
{
    [Fact]
    public void A_sack_lies_well_away_pays_what_its_bubble_says_and_night_falling_before_the_payout_neither_loses_it_nor_pools_it_twice()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(remoteJson: """{ "RV_ENABLE": false }""", keep: kept => assets = kept).Ready();
        var sacks = assets.Pickups.Sacks[0];
        foreach (var booster in assets.Pickups.Boosters)
        {
            booster.PushReadyTime(10_000);
        }

        run.Wait(11);
        Assert.Empty(ModelRewardedOfferAbstract.Offers.Snapshot());
        OpenTheSpots(run, assets);
        run.WaitUntil(() => ModelRewardedOfferAbstract.Offers.Count > 0, maxSeconds: 12);
        var sack = Assert.IsType<ModelRewardedOfferMoney>(ModelRewardedOfferAbstract.Offers.Snapshot().Single());
        Assert.True(Helper.SqrDistance(sack.Tf.Position, PlayerPosition) >= 5 * 5);
        Assert.Same(sack, sack.Point!.Content);
        var amount = sack.GetRewardAmount();
        Assert.True(amount > 0);
        Assert.Contains(amount.ToSiNumber(from1K: false) + assets.Stores[0].Money.RichTextIcon, ShownTexts);

        run.WalkAlong(sack.Tf.Position);
        run.Wait(0.5);
        var dialog = All<VMRewardedOfferDialog>().Single(model => model.Visible.Value);
        Assert.Equal(Texts.MoneySack, dialog.Title.Value);
        Assert.Contains(amount.ToSiNumber(from1K: false), dialog.Description.Value!.Text);
        Assert.False(dialog.Free.Value);

        // Night comes in the frame the ad pays, and clears the floor before the payout.
        var coins = Coins;
        var spot = sack.Point;
        var felt = assets.Stores[0].Money.feedbackCollect.ReadyTime;
        run.Click(Graphics.Last(placed => placed.Graphic.CatchesPointer && placed.Graphic.Name == Texts.WatchAd.Key).Graphic.SceneObject);
        assets.DayNight.Service.DayProgress.Value = ServiceCircadianSystem.NightProgress;
        run.Step(2);
        Assert.False(sack.IsPlaced.Value);
        Assert.Null(spot.Content);
        run.Wait(0.5);
        Assert.Equal(coins + amount, Coins);
        Assert.Equal(1, ((ModelRewardedOfferMoney)sack).useCounter.Progress.Value);

        // The coins that fly to the player are felt as they land, as any money collected is.
        run.Wait(1.5);
        Assert.True(assets.Stores[0].Money.feedbackCollect.ReadyTime > felt);
        Assert.False(sacks.IsReady);

        // The object went back to its pool once: two placements take two objects.
        var free = OfferSpawnPoint.Set.Snapshot().Where(point => point.IsFree).Take(2).ToList();
        var (first, second) = (sacks.Spawn(free[0]), sacks.Spawn(free[1]));
        Assert.NotSame(first, second);
    }

    [Fact]
    public void A_sack_grows_with_each_unseen_move_is_rare_for_one_move_and_pays_less_from_the_seventh_and_a_booster_stays_away_while_it_runs()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        // The first zone has three spots; whatever the spawners put out at once gives its spot up for the sack to move about on.
        var spots = EmptiedOfferSpots(run, assets);
        var sack = (ModelRewardedOfferMoney)assets.Pickups.Sacks[0].Spawn(spots[0]);
        var steps = sack.tableReward.Current.ignoreLevels;
        sack.rareTriggerChance = 0;
        for (var move = 1; move <= 3; move++)
        {
            sack.MoveTo(spots[(move % 2) + 1]);
        }

        Assert.Null(spots[0].Content);
        Assert.Equal((3, steps[3].common), (sack.Definition!.IgnoreStep, sack.GetRewardAmount()));
        sack.rareTriggerChance = 1;
        sack.MoveTo(spots[1]);
        Assert.Equal((true, steps[4].rare), (sack.IsRare.Value, sack.GetRewardAmount()));
        sack.MoveTo(spots[2]);
        Assert.False(sack.IsRare.Value);
        Assert.Equal(steps[^1].common, sack.GetRewardAmount());

        sack.useCounter.SetProgress(PickupAssets.SacksBeforeSmaller - 1, rewarded: false);
        Assert.Equal(steps[^1].common, sack.GetRewardAmount());
        sack.useCounter.SetProgress(PickupAssets.SacksBeforeSmaller, rewarded: false);
        Assert.Equal(sack.tableRewardNerfed.Current.ignoreLevels[^1].common, sack.GetRewardAmount());
        Assert.True(sack.GetRewardAmount() < steps[^1].common);

        var speed = assets.Pickups.Boosters[0];
        Assert.True(speed.IsReady);
        speed.booster!.AddSeconds(PickupAssets.BoosterSeconds);
        Assert.False(speed.IsReady);
    }

    [Fact]
    public void Each_booster_lies_in_a_can_of_its_own_colour()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var spots = EmptiedOfferSpots(run, assets);
        var boosters = assets.Pickups.Boosters.Select((pickup, index) => (ModelRewardedOfferBooster)pickup.Spawn(spots[index])).ToList();
        run.Step();
        var cans = All<MeshRenderer>().Where(renderer => renderer.Mesh == PickupModels.BoosterCan && renderer.SceneObject.IsActiveInHierarchy).ToList();
        Assert.Equal(boosters.Count, cans.Count);
        var worn = boosters.Select(booster => cans.Single(can => can.SceneObject.IsWithin(booster.SceneObject)).MaterialAt(0)).ToList();
        Assert.Equal(boosters.Select(booster => booster.booster.surface), worn);
        Assert.Equal([Palette.Blue, Palette.Gold, Palette.Mint], worn.Select(material => material!.Color));
    }

    /// <summary>The third hire opens the spots, brings the starter pack and offers a worker, both declined here.</summary>
    private static void OpenTheSpots(TestRun run, Catalogue assets)
    {
        Reach(assets.Workers1.Hire, OfferAssets.FloorOffersHires);
        run.CloseLooks();
        run.WaitUntil(() =>
        {
            if (Graphics.Exists(placed => placed.Graphic.Name == Texts.TakeWorker.Key))
            {
                run.Press(Texts.TakeWorker);
            }

            return StoreOffersUtil.PopupModels.Snapshot().Any(offer => offer.Visible.Value);
        });
        run.Press("Close");
    }

    /// <summary>Opens the floor's offer spots by hiring, takes back whatever the spawners put out at once, and lists the spots.</summary>
    private static List<OfferSpawnPoint> EmptiedOfferSpots(TestRun run, Catalogue assets)
    {
        Reach(assets.Workers1.Hire, OfferAssets.FloorOffersHires);
        run.Step();
        foreach (var offer in ModelStoreOfferAbstract.Set.Snapshot())
        {
            offer.RemoveOffer();
        }

        foreach (var pickup in ModelRewardedOfferAbstract.Offers.Snapshot())
        {
            pickup.RemoveOffer();
        }

        return [.. OfferSpawnPoint.Set.Snapshot().Where(point => point.IsFree)];
    }
}
