using Modules.Customers;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>The people who shop in store 1: a stream for each zone once its first upgrader finishes goods, and more as it grows.</summary>
public sealed class Store1Shoppers
{
    /// <summary>Units a second by the level of the customer-speed card.</summary>
    private static readonly float[] Speeds = [1.7f, 1.85f, 2, 2.15f, 2.3f, 2.45f, 2.6f, 2.8f];

    public Store1Shoppers(Catalogue assets, StoreAssets store, Store1Nodes nodes, StoreGoods goods)
    {
        var sneakers = goods.Sneakers.Kind;
        var shirts = goods.Shirts.Kind;
        var plan = new ShopperPlan
        {
            Orders = [sneakers, shirts],
            Clothes = [new Outfit(sneakers, GoodsModels.Sneaker, OutfitPlace.Feet), new Outfit(shirts, GoodsModels.Shirt, OutfitPlace.Chest)],
            Speed = new ProgressionTable<float>(store.CustomerSpeed, Speeds),
        };
        var template = Shoppers.Template(assets, "Store1Shopper", plan);
        var triers = Shoppers.Template(assets, "Store1ShopperTriesOn", plan with { Orders = [sneakers], TriesOn = true });

        // More come with every showcase that opens, a few more each time, so that a busy floor keeps the tills busy.
        All =
        [
            Shoppers.Pool(assets, template, nodes.Sneakers1, maximum: [0, 4], seconds: 4),
            Shoppers.Pool(assets, template, nodes.ShowcaseSneakers2, maximum: [0, 3], seconds: 6),
            Shoppers.Pool(assets, template, nodes.ShowcaseSneakers4, maximum: [0, 3], seconds: 6),
            Shoppers.Pool(assets, template, nodes.Cloth1, maximum: [0, 4], seconds: 5),
            Shoppers.Pool(assets, template, nodes.ShowcaseCloth3, maximum: [0, 3], seconds: 6),
            Shoppers.Pool(assets, triers, nodes.FittingSneakers1, maximum: [0, 2], seconds: 8),
            FirstTrier(assets, plan with { Orders = [sneakers] }, nodes.FittingSneakers1),
        ];
    }

    public CustomerPoolManager[] All { get; }

    /// <summary>
    /// Once only, when the first fitting room opens: a shopper who walks in with a pair already bought, to show what the room is
    /// for. It pays only the room's fee, so no quest may count on it.
    /// </summary>
    private static CustomerPoolManagerOneTime FirstTrier(Catalogue assets, ShopperPlan plan, ProgressionNode room) => new()
    {
        done = Make.Switch("store1.firstTrier", isOn: false),
        template = Shoppers.Template(assets, "Store1FirstTrier", plan with { Brings = [1, 1, 0, 0] }),
        timer = new() { minCooldown = 2, noiseSpread = 1 },
        unlockCondition = new() { node = room, range = new(1, int.MaxValue) },
        maxAmount = new ProgressionTable<int>(room, 0, 1),
        externalConditions = [new() { reference = assets.DayNight.Service.Ref(m => m.IsDay) }],
    };
}
