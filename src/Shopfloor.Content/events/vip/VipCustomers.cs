using Core.Bindings.ObjectActive;
using Modules.Cells;
using Modules.HardCurrency;
using Modules.Progression;
using Modules.Stacks;
using Modules.Viewpoints;
using Modules.VipCustomers;
using Modules.VisualNpc;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Where a store's VIPs come in, where they wait and what they may ask for.</summary>
public sealed record VipPlan
{
    /// <summary>Just inside the door, where VIPs appear and to which they go back.</summary>
    public required Xyz Door { get; init; }

    /// <summary>
    /// Where VIPs wait, near the goods and clear of the ways through and of pads, each facing the floor; its pile lies to the side of
    /// the spot, in the spot's space, clear of the zone in front of it.
    /// </summary>
    public required (Xyz At, float Facing, Xyz Pile)[] Spots { get; init; }

    /// <summary>
    /// A product, the stage its items must have reached and the node that must be bought first: that stage's upgrader, so that the
    /// store can already make what is asked for.
    /// </summary>
    public required (ProgressionNode Node, StackableDefinition Kind, StackableUpgradeType Stage)[] Orders { get; init; }

    /// <summary>The way a waiting VIP faces, in degrees about the vertical.</summary>
    public float Facing { get; init; } = 180;

    /// <summary>Game seconds that a VIP waits: enough to fetch the farthest of its goods and carry them over.</summary>
    public float AwaitingSeconds { get; init; } = 30;
}

/// <summary>Builds a store's VIP service with its spots and piles, the VIP window, the screen's icon and the first VIP's camera.</summary>
public static class VipCustomers
{
    /// <summary>Game seconds that the camera shows the first VIP ever, as it walks in.</summary>
    private const float FirstGlanceSeconds = 2.5f;

    /// <summary>How far in from the door the first glance looks, about where the VIP is by then.</summary>
    private const float FirstGlanceWay = 2;

    public static SceneObject Build(Catalogue assets, StoreAssets store, VipPlan plan)
    {
        var vip = assets.Vip;
        var opens = vip.Opens[store.Number - 1];
        var spots = plan.Spots.Select((spot, index) => Spot(assets, store, opens, index, spot.Pile).At(spot.At).Turned(spot.Facing)).ToList();
        var door = Group("Vip door").At(plan.Door).With(new ProgressionSpawnPoint { _node = opens });
        var service = new ServiceVipCustomers
        {
            _node = opens,
            _serviceCircadian = assets.DayNight.Service,
            _customerRotationOnAwait = new Vector3(0, plan.Facing, 0),
            _lootableDefinition = store.Money,
            _settings = new VipCustomerSettings { _awaitingDuration = (plan.AwaitingSeconds, plan.AwaitingSeconds), _vipCustomerTemplates = [.. vip.Templates] },
            _products = [.. plan.Orders.Select(order => new StackableNodePair { _node = order.Node, _stackable = order.Kind, _requiredUpgradeType = order.Stage })],
            _customerArrivalPoints = [.. spots.Select(spot => spot.Get<VipCustomerCell>()!)],
            _spawnPoints = [door.Get<ProgressionSpawnPoint>()!],
        };
        // The service asks for the glance a second after the VIP appears at the door, so it looks a little way in from there, where
        // the VIP walks through it towards its spot.
        var (entry, way) = ((Vector3)plan.Door, ((Vector3)plan.Spots[0].At - (Vector3)plan.Door).XZ().Normalized());
        var glance = CameraRig.Viewpoint().SceneObject.At(entry + new Vector3(way.X, 0, way.Y) * FirstGlanceWay + new Vector3(0, 0.8f, 0))
            .With(new BindFocusViewpointOneShot { reference = service.Ref(m => m.CameraOneShot), duration = FirstGlanceSeconds });
        return Group("Vip customers", [
            // The window and the icon wake first: the service and its VIPs look them up.
            VipWindows.Window(assets, vip.ClaimPrice),
            Sheet("VipHud", SheetOrder.Hud, VipWindows.HudIcon(assets).Pinned(Anchor.TopLeft, 10, -462)),
            Alone(new RewardForHardCurrencyInitializer { _service = vip.ClaimPrice }).SceneObject,
            door,
            .. spots,
            glance,
            Alone(service).SceneObject,
        ]);
    }

    /// <summary>A gold mark on the floor where a VIP stands, with its own pile of coins beside it.</summary>
    private static SceneObject Spot(Catalogue assets, StoreAssets store, ProgressionNode opens, int index, Xyz pile)
    {
        var coins = CoinPile.Build(store, assets.Boosters.Income.Booster);
        var mark = Group("Mark").At((0, 0.015f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.3f), Color = Palette.Gold.WithAlpha(0.6f) });
        // The spot shows only once VIPs come, but its pile stays: coins dropped on it are there to collect.
        return Group($"Vip spot {index}", mark.With(new BindActive { reference = opens.Ref(m => m.Unlocked) }), coins.SceneObject.At(pile))
            .With(new UnitCell(), new VipCustomerCell { _node = opens, _lootableBatch = coins });
    }
}
