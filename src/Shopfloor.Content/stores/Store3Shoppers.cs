using Modules.Customers;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// The people who come to store 3: buyers of rings, and of hats once that zone opens, who wear what they bought,
/// some who try it on first, and some who have it wrapped; and bathers, a
/// few more with every shower.
/// </summary>
public sealed class Store3Shoppers : StoreShoppers
{
    private static readonly float[] Speeds = [1.75f, 1.9f, 2.05f, 2.2f, 2.35f, 2.5f, 2.65f, 2.85f];

    public Store3Shoppers(Catalogue assets, StoreAssets store, Store3Nodes nodes, StoreGoods goods, Towels towels)
        : base(assets, store, Speeds,
            new Outfit(goods.First.Kind, JewelleryModels.RingWorn, OutfitPlace.Hand), new Outfit(goods.Second.Kind, JewelleryModels.HatWorn, OutfitPlace.Head))
    {
        var hatTriers = Shoppers.Template(assets, "Store3HatTriers", Plan with { Orders = [goods.Second.Kind], TriesOn = true });
        var bathers = Bathers.Template(assets, "Store3Bather", towels.Towel, new ProgressionTable<float>(store.CustomerSpeed, Speeds));
        All =
        [
            Pool(Buyers, nodes.Ring1, maximum: [0, 4], seconds: 4),
            Pool(Buyers, nodes.ShowcaseRing2, maximum: [0, 3], seconds: 6),
            Pool(Buyers, nodes.ShowcaseRing4, maximum: [0, 3], seconds: 6),
            Pool(Buyers, nodes.Hats1, maximum: [0, 4], seconds: 5),
            Pool(Buyers, nodes.ShowcaseHats3, maximum: [0, 3], seconds: 6),
            Pool(Triers, nodes.FittingRing1, maximum: [0, 2], seconds: 8),
            Pool(hatTriers, nodes.FittingHats1, maximum: [0, 2], seconds: 8),
            FirstTrier(nodes.FittingRing1),
            Pool(SelfServed, nodes.SelfMachine1, maximum: [0, 2], seconds: 7),
            Pool(SelfServed, nodes.SelfMachine2, maximum: [0, 1], seconds: 9),
            Pool(SelfServed, nodes.SelfMachine3, maximum: [0, 1], seconds: 9),
            Pool(bathers, nodes.Shower1, maximum: [0, 2], seconds: 5),
            Pool(bathers, nodes.Shower3, maximum: [0, 1], seconds: 7),
            Pool(bathers, nodes.Shower5, maximum: [0, 1], seconds: 7),
        ];
    }

    public override CustomerPoolManager[] All { get; }
}
