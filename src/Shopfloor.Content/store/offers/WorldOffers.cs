using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.OfferSpots;
using Modules.Progression;
using Modules.PurchasePopup;
using Modules.RewardedPickups;
using Modules.StoreOffers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Offers of real-money products that stand on the floor: a gift box on a stand under a bubble with the product's picture, the
/// spots where they may stand, and what puts them there by day.
/// </summary>
internal static class WorldOffers
{
    private const float SignHeight = 2.1f;

    public static Template<ModelStoreOfferAbstract> Template(string guid, PurchasePopupData data) =>
        Make.Template<ModelStoreOfferAbstract>(guid, () => new ModelStoreOffer(), model =>
        {
            var box = Group("Box", Moving(OfferModels.GiftBox, Palette.Pink.Lighter(0.1f), Palette.Gold).At((0, 0.3f, 0)))
                .With(new BindToggleRotator { reference = model.Ref(m => m.IsPlaced), eulerStep = new Vector3(0, 0.6f, 0) });
            var sign = Overhead(SignHeight, Panel(Shapes.Bubble,
                    Icon(data.Icon, 62).Pinned(Anchor.Top, up: -8),
                    Picture(Shapes.Pill, Tone.Green.Color).Holding(Icon(Icons.Tag, 26)).Sized(46, 34).Pinned(Anchor.BottomRight, 4, 18))
                .Sized(100, 100));
            return Group(guid, Moving(OfferModels.Stand, Palette.Pink.Lighter(0.35f)), box, sign)
                .With(new BindActiveScale { reference = model.Ref(m => m.IsPlaced), duration = 0.3f });
        });

    /// <summary>
    /// What puts the store's floor offers and pickups out, and the spots where they may lie, which open with the store's third hire
    /// so that a new store is left to its first minutes; a spot in a part of the store that is bought later opens with that part,
    /// so nothing is put where the player cannot walk.
    /// </summary>
    public static SceneObject Build(Catalogue assets, StoreWorkers staff, IReadOnlyList<ModelStoreOfferDefinition> offers,
        IReadOnlyList<RewardedOfferDefinition> pickups, params (Xyz At, ProgressionNode? Area)[] spots)
    {
        var provider = new VMNodeProvider { node = staff.Hire };
        var spawner = new ServiceStoreOfferSpawner { circadianSystem = assets.DayNight.Service, offers = [.. offers] };
        var pickupSpawner = new ServiceRewardedOfferSpawner { circadianSystem = assets.DayNight.Service, offers = [.. pickups] };
        SceneObject Spot((Xyz At, ProgressionNode? Area) spot, int index)
        {
            var point = Alone(new OfferSpawnPoint { allowed = [.. offers, .. pickups] }).SceneObject.Named($"Spot {index + 1}").At(spot.At);
            return spot.Area is { } area
                ? Group($"In {area.guid}", point).With(new BindActiveIntRange { reference = area.Ref(m => m.Progress), condition = new(1, int.MaxValue) })
                : point;
        }

        var open = Group("Spots", spots.Select(Spot))
            .With(new BindActiveIntRange { reference = provider.Ref(m => m.NodeProgress), condition = new(OfferAssets.FloorOffersHires, int.MaxValue) });
        return Group("Floor offers", open).With(provider, spawner, pickupSpawner);
    }
}
