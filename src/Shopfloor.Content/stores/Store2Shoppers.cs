/*
 * Builds the customer pools of store 2 once, in the constructor, from templates inherited from the
 * base and one made here for shirts. Each pool is tied to a progression node, so buying stations
 * is what brings in more shoppers. Store2 hands the finished list to its spawn point.
 */
using Modules.Customers;

namespace Shopfloor.Content;

/// <summary>The people who shop in store 2, a little quicker on their feet than store 1's, who come in larger groups as it grows, but never more than its showcases have spots for.</summary>
public sealed class Store2Shoppers : StoreShoppers
{
    public Store2Shoppers(Catalogue assets, StoreAssets store, Store2Nodes nodes, StoreGoods goods)
        : base(assets, store, goods, [1.8f, 1.95f, 2.1f, 2.25f, 2.4f, 2.55f, 2.7f, 2.9f])
    {
        // The clothes zone's fitting rooms take only shirts, so these triers order that kind
        // alone; the with expression copies Plan and leaves it unchanged.
        var shirtTriers = Shoppers.Template(assets, "Store2ShirtTrier", Plan with { Orders = [goods.Second.Kind], TriesOn = true });
        // Pools add up: the second entries of the four sneaker buyer pools total 4 + 3 + 2 + 2 =
        // 11.
        All =
        [
            Pool(Buyers, nodes.Sneakers1, maximum: [0, 4], seconds: 4),
            Pool(Buyers, nodes.ShowcaseSneakers2, maximum: [0, 3], seconds: 5),
            Pool(Buyers, nodes.ShowcaseSneakers3, maximum: [0, 2], seconds: 6),
            Pool(Buyers, nodes.ShowcaseSneakers4, maximum: [0, 2], seconds: 6),
            Pool(Buyers, nodes.Cloth1, maximum: [0, 4], seconds: 5),
            Pool(Buyers, nodes.ShowcaseCloth3, maximum: [0, 3], seconds: 6),
            Pool(Triers, nodes.FittingSneakers1, maximum: [0, 2], seconds: 8),
            Pool(Triers, nodes.FittingSneakers3, maximum: [0, 1], seconds: 9),
            Pool(shirtTriers, nodes.FittingCloth1, maximum: [0, 2], seconds: 8),
            Pool(shirtTriers, nodes.FittingCloth3, maximum: [0, 1], seconds: 9),
            FirstTrier(nodes.FittingSneakers1),
            Pool(SelfServed, nodes.SelfMachine1, maximum: [0, 2], seconds: 7),
            Pool(SelfServed, nodes.SelfMachine2, maximum: [0, 1], seconds: 8),
            Pool(SelfServed, nodes.SelfMachine3, maximum: [0, 1], seconds: 9),
        ];
    }

    /// <summary>
    /// Still null while the base constructor runs.
    /// </summary>
    public override CustomerPoolManager[] All { get; }
}
