using Modules.Boosters;
using Modules.Circadian;
using Modules.Loot;
using Modules.OfferSpots;
using Modules.RewardedOfferDialog;
using Modules.Showcases;
using Modules.Stacks;
using Modules.Triggers;
using Modules.Upgrades;
using Modules.VisualNpc;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The real-money offers that stand on the floors of the real stores: where they may stand, how they come and go.</summary>
public sealed class FloorOffersInStoreTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_spot_lies_on_the_floor_of_the_grown_store_within_reach_and_clear_of_pads_zones_stops_and_one_another(int number)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        GoTo(run, number);

        var pads = All<ModelUpgradeTrigger>().Select(pad => pad.Tf.Position).ToList();
        for (var raised = true; raised;)
        {
            raised = false;
            foreach (var (node, price) in assets.Nodes[number - 1].Prices.Where(entry => entry.Key.Unlocked.Value))
            {
                var top = price.IsRewarded ? 1 : price.FirstLevel + price.Count;
                raised |= node.Progress.Value < top;
                node.SetProgress(top, rewarded: false);
            }
        }

        Reach(assets.Staff[number - 1].Hire, OfferAssets.FloorOffersHires);
        run.Wait(3);
        var doors = VisualNpcSpawnPoints.Container.Resolve()._spawnPoints;
        var spots = All<OfferSpawnPoint>().Where(spot => spot.IsRunning).Select(spot => spot.Transform.Position).ToList();
        var stops = All<ModelLootableBatch>().Select(pile => pile.Tf.Position)
            .Concat(All<VMBoosterOfferTrigger>().Select(spot => spot.Tf.Position))
            .Concat(All<VMNightRoutinePoint>().Select(task => task.Tf.Position))
            .Concat(All<AVMRewardedOfferTrigger>().Select(offer => offer.Tf.Position))
            .Concat(All<CustomerWaitPoint>().Select(point => point.Tf.Position)).ToList();
        var zones = All<BatchInteractionArea>().Select(area => area.SceneObject.Get<Collider>())
            .Concat(All<TriggerArea>().Select(zone => zone.Hitbox))
            .OfType<Collider>().Where(zone => zone.IsRunning).ToList();
        var (corners, faults) = (new List<Vector3>(), new List<string>());
        foreach (var at in spots)
        {
            void Check(bool holds, string fault)
            {
                if (!holds)
                {
                    faults.Add($"The spot at {at} {fault}");
                }
            }

            Check(Navigation.IsWalkable(at), "is off the floor.");
            Check(doors.All(door => Navigation.FindPath(door.Tf.Position, at, corners)), "cannot be reached.");
            Check(pads.All(pad => Helper.SqrDistance(pad, at) >= 2.5f * 2.5f), "is too near a pad.");
            var zone = zones.Find(zone => Vector3.Distance(zone.ClosestPoint(at), at) < 1.2f);
            Check(zone is null, $"is too near the zone of {zone?.SceneObject.Path}.");
            var nearest = stops.MinBy(stop => Helper.SqrDistance(stop, at));
            Check(Helper.SqrDistance(nearest, at) >= 2.5f * 2.5f, $"crowds coins, an offer, a task or a line at {nearest}.");
            Check(spots.All(other => other == at || Helper.SqrDistance(other, at) >= 4 * 4), "is too near another spot.");
        }

        Assert.True(spots.Count >= 6, $"Store {number} has {spots.Count} spots.");
        Assert.True(faults.Count == 0, $"In store {number}:\n" + string.Join("\n", faults));
    }
}
