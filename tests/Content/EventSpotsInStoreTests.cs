using Modules.Loot;
using Modules.RestaurantCritic;
using Modules.Robbery;
using Modules.ShowcasesRefilling;
using Modules.Triggers;
using Modules.Upgrades;
using Modules.VipCustomers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Where the visitors' tables, spots and zones stand on a store's floor, among the zones a player stops in.</summary>
public sealed class EventSpotsInStoreTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_a_grown_store_with_a_vip_waiting_no_visitors_zone_or_spot_overlaps_a_pad_or_another_zone_or_spot(int store)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reload(run, store);
        BuyEverything(assets, store);
        // What arrives a while after it is bought, such as the cleaning robots with their offer spots, is here at once.
        foreach (var wait in All<Modules.Onboarding.VMAnnouncement>())
        {
            wait.Timer.Value = wait.duration.Value;
        }

        var vips = ServiceVipCustomers.Container.Resolve();
        vips._settings._spawnDelay = (0.5f, 0.5f);
        run.WaitUntil(() => vips.LastCustomer.Value?.IsAwaiting.Value == true, maxSeconds: 60);
        // The guard takes his post only at night; bring him out to see where his ring lies.
        ServiceRobbery.Container.Resolve().SpawnGuard();
        run.Wait(0.5);

        // Each visitor's place is one piece: the critic's table with its chair, its seat and the mat in front; the VIP's mark with
        // the zone before it; the guard's ring.
        var places = new List<(string Name, SceneObject Owner, Rect Area)>();
        foreach (var table in All<CriticCell>())
        {
            var root = table.SceneObject.Parent!;
            var mat = root.GetInChildren<CriticTrigger>()!.SceneObject.GetInChildren<TriggerArea>()!;
            places.Add(($"the critic's table at {root.Transform.Position}", root, Union(Square(root.Transform.Position, 0.55f), Square(table.Tf.Position, 0.35f))));
            places.Add(($"the critic's mat at {mat.Tf.Position}", root, Footprint(mat.Hitbox!)));
        }

        foreach (var spot in All<VipCustomerCell>())
        {
            places.Add(($"the VIP's spot at {spot.Tf.Position}", spot.SceneObject, Square(spot.Tf.Position, 0.65f)));
        }

        var vip = vips.LastCustomer.Value!;
        var vipZone = vip.SceneObject.GetInChildren<TriggerArea>()!;
        places.Add(($"the VIP's zone at {vipZone.Tf.Position}", vip.CellContainer.SceneObject, Footprint(vipZone.Hitbox!)));
        // The VIP stands on its spot, apart from it in the tree.
        SceneObject Whole(SceneObject owner) => owner == vip.CellContainer.SceneObject ? vip.SceneObject : owner;
        foreach (var post in All<GuardRewardTrigger>())
        {
            var ring = post.SceneObject.GetInChildren<TriggerArea>() ?? post.SceneObject.Parent!.GetInChildren<TriggerArea>()!;
            places.Add(($"the guard's ring at {ring.Tf.Position}", post.SceneObject, Footprint(ring.Hitbox!)));
        }

        // The delivery person's ring, where it waits with its offer, lies a little in front of it. It comes once both goods are
        // tuned, when the starting coins are long picked up.
        var late = new HashSet<SceneObject>();
        foreach (var spot in All<ServiceShowcasesRefilling>().SelectMany(service => service.awaitingPoints))
        {
            var ring = spot.Position + spot.Forward * 0.3f;
            places.Add(($"the delivery person's ring at {ring}", spot.SceneObject, Square(ring, 1.3f)));
            late.Add(spot.SceneObject);
        }

        // Every zone the player stops in, and every pad of the store, bought or still to come.
        var others = All<ITriggerArea>()
            .Where(zone => zone.Hitbox is { IsRunning: true } && zone.LayerAllowed(assets.Controls.PlayerLayer))
            .Select(zone => ($"a zone of {zone.Hitbox!.SceneObject.Path}", zone.Hitbox.SceneObject, Footprint(zone.Hitbox)))
            .Concat(All<ModelUpgradeTrigger>().Select(pad => pad.SceneObject).Concat(All<ModelUpgradeTriggerRewarded>().Select(pad => pad.SceneObject))
                .Select(pad => ($"the pad {pad.Path}", pad, Square(pad.Transform.Position, PadModels.Side / 2))))
            .ToList();

        // The coins a store starts with lie where a newcomer walks first: no visitor's place may meet them there.
        var piles = All<ModelLootPile>()
            .Select(pile => ($"the starting coins at {pile.Tf.Position}", Footprint(pile.SceneObject.GetInChildren<BoxCollider>()!)))
            .ToList();
        Assert.NotEmpty(piles);

        var faults = new List<string>();
        foreach (var (name, owner, area) in places)
        {
            faults.AddRange(piles.Where(pile => !late.Contains(owner) && Overlap(pile.Item2, area)).Select(pile => $"{name} overlaps {pile.Item1}"));
            faults.AddRange(places.Where(other => other.Owner != owner && Overlap(other.Area, area)).Select(other => $"{name} overlaps {other.Name}"));
            faults.AddRange(others.Where(other => !other.Item2.IsWithin(owner) && !other.Item2.IsWithin(Whole(owner)) && !owner.IsWithin(other.Item2) && Overlap(other.Item3, area))
                .Select(other => $"{name} overlaps {other.Item1}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private static Rect Square(Vector3 at, float half) => new(at.XZ() - new Vector2(half), at.XZ() + new Vector2(half));

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Rect Footprint(Collider hitbox) => new(hitbox.Bounds.Min.XZ(), hitbox.Bounds.Max.XZ());

    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
