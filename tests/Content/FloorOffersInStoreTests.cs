using Modules.Boosters;
using Modules.Circadian;
using Modules.Cleaning;
using Modules.Dispatch;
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
    /// <summary>How high the offer's sign floats; seen from above and in front, it hides the floor this far behind the spot.</summary>
    private const float SignReach = 1.8f;

    /// <summary>
    /// Right after the third hire, before anything beyond the first zone is bought, and once everything is bought, each spot that
    /// can take an offer is floor the player walks to, clear of where the player stops, shoppers queue and ambient people chat.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void Every_open_spot_lies_on_floor_within_reach_and_clear_of_pads_zones_lines_chats_and_one_another(int number, bool grown)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        GoTo(run, number);

        var pads = All<ModelUpgradeTrigger>().Select(pad => pad.Tf.Position).ToList();
        if (grown)
        {
            BuyEverything(assets, number);
        }

        Reach(assets.Staff[number - 1].Hire, OfferAssets.FloorOffersHires);
        run.Wait(3);
        // The pads still waiting to be bought, and in a grown store those that were there at the start, which its stations now fill.
        pads.AddRange(All<ModelUpgradeTrigger>().Where(pad => pad.IsRunning).Select(pad => pad.Tf.Position));
        var player = All<RewardedBundleActivator>().Single().Transform.Position;
        var spots = All<OfferSpawnPoint>().Where(spot => spot.IsRunning).Select(spot => spot.Transform.Position).ToList();
        var stops = All<ModelLootableBatch>().Select(pile => pile.Tf.Position)
            .Concat(All<VMBoosterOfferTrigger>().Select(spot => spot.Tf.Position))
            .Concat(All<VMNightRoutinePoint>().Select(task => task.Tf.Position))
            .Concat(All<AVMRewardedOfferTrigger>().Select(offer => offer.Tf.Position))
            .Concat(All<ICleaner>().Select(cleaner => cleaner.DefaultPosition))
            .Concat(All<CustomerWaitPoint>().Select(point => point.Tf.Position)).ToList();
        var lines = All<TransformQueue>().Where(line => line.IsRunning)
            .SelectMany(line => Enumerable.Range(0, 21).Select(step => line.Spline.PositionAt(step / 20f))).ToList();
        var chats = DialogueNpcPoints.Container.Resolve()._components
            .SelectMany(chat => new[] { chat.Cell.Tf.Position, chat.SecondCell.Tf.Position }).ToList();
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

            var sign = at + new Vector3(0, 0, SignReach);
            Check(Navigation.IsWalkable(at), "is off the floor.");
            Check(Navigation.FindPath(player, at, corners), "cannot be reached.");
            var pad = pads.Find(pad => Helper.SqrDistance(pad, at) < 2 * 2 || Helper.SqrDistance(pad, sign) < 1.5f * 1.5f);
            Check(pad == default, $"is too near the pad at {pad}, or hides its label.");
            var zone = zones.Find(zone => Vector3.Distance(zone.ClosestPoint(at), at) < 1.2f);
            Check(zone is null, $"is too near the zone of {zone?.SceneObject.Path}.");
            var nearest = stops.MinBy(stop => Helper.SqrDistance(stop, at));
            Check(Helper.SqrDistance(nearest, at) >= 2 * 2, $"crowds coins, an offer, a task, a parked machine or a wait at {nearest}.");
            var line = lines.Find(step => Helper.SqrDistance(step, at) < 1.5f * 1.5f);
            Check(line == default, $"stands in a line at {line}.");
            var chat = chats.Find(cell => Helper.SqrDistance(cell, at) < 2 * 2);
            Check(chat == default, $"crowds a chat at {chat}.");
            Check(spots.All(other => other == at || Helper.SqrDistance(other, at) >= 4 * 4), "is too near another spot.");
        }

        // The spawners keep 5 m from the player, so even a first zone needs spots well apart.
        Assert.True(spots.Count >= (grown ? 6 : 3), $"Store {number} has {spots.Count} open spots.");
        Assert.True(faults.Count == 0, $"In store {number}:\n" + string.Join("\n", faults));
    }
}
