using Modules.Customers;

namespace Shopfloor.Content;

/// <summary>The people who shop in store 1: a stream for each zone once its first upgrader finishes goods, and more as it grows.</summary>
public sealed class Store1Shoppers : StoreShoppers
{
    public Store1Shoppers(Catalogue assets, StoreAssets store, Store1Nodes nodes, StoreGoods goods)
        : base(assets, store, goods, [1.7f, 1.85f, 2, 2.15f, 2.3f, 2.45f, 2.6f, 2.8f])
    {
        // More come with every showcase that opens, a few more each time, so that a busy floor keeps the tills busy. Those that
        // come with the clothes want shirts alone: the sneakers already have their triers and wrappers, and as the line serves
        // only its head, a product wanted beyond what its shelves can hold keeps everybody else waiting.
        var shirtBuyers = Shoppers.Template(assets, "Store1ShirtBuyer", Plan with { Orders = [goods.Second.Kind] });
        var shirtTriers = Shoppers.Template(assets, "Store1ShirtTrier", Plan with { Orders = [goods.Second.Kind], TriesOn = true });
        All =
        [
            Pool(Buyers, nodes.Sneakers1, maximum: [0, 4], seconds: 4),
            Pool(Buyers, nodes.ShowcaseSneakers2, maximum: [0, 3], seconds: 6),
            Pool(Buyers, nodes.ShowcaseSneakers4, maximum: [0, 3], seconds: 6),
            Pool(shirtBuyers, nodes.Cloth1, maximum: [0, 4], seconds: 5),
            Pool(shirtBuyers, nodes.ShowcaseCloth3, maximum: [0, 3], seconds: 6),
            Pool(Triers, nodes.FittingSneakers1, maximum: [0, 2], seconds: 8),
            Pool(shirtTriers, nodes.FittingCloth1, maximum: [0, 2], seconds: 8),
            FirstTrier(nodes.FittingSneakers1),
            Pool(SelfServed, nodes.SelfMachine1, maximum: [0, 2], seconds: 7),
            Pool(SelfServed, nodes.SelfMachine2, maximum: [0, 1], seconds: 9),
            Pool(SelfServed, nodes.SelfMachine3, maximum: [0, 1], seconds: 9),
        ];
    }

    public override CustomerPoolManager[] All { get; }
}
