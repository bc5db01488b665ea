using Modules.Customers;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// The people who shop in a store, who order its two products and wear what they bought. A store says which pools of them come
/// when, as it grows.
/// </summary>
public abstract class StoreShoppers
{
    private readonly Catalogue _assets;
    private readonly int _number;

    /// <param name="speeds">Units a second by the level of the customer-speed card.</param>
    protected StoreShoppers(Catalogue assets, StoreAssets store, StoreGoods goods, float[] speeds)
        : this(assets, store, speeds,
            new Outfit(goods.First.Kind, GoodsModels.SneakerWorn, OutfitPlace.Feet), new Outfit(goods.Second.Kind, GoodsModels.Shirt, OutfitPlace.Chest))
    {
    }

    /// <param name="first">How the first product is worn; the triers try it on.</param>
    /// <param name="second">How the second product is worn.</param>
    protected StoreShoppers(Catalogue assets, StoreAssets store, float[] speeds, Outfit first, Outfit second)
    {
        (_assets, _number) = (assets, store.Number);
        Plan = new ShopperPlan
        {
            Orders = [first.Kind, second.Kind],
            Clothes = [first, second],
            Speed = new ProgressionTable<float>(store.CustomerSpeed, speeds),
        };
        Buyers = Shoppers.Template(assets, $"Store{_number}Shopper", Plan);
        Triers = Shoppers.Template(assets, $"Store{_number}ShopperTriesOn", Plan with { Orders = [first.Kind], TriesOn = true });
        SelfServed = Shoppers.Template(assets, $"Store{_number}ShopperSelfServed", Plan with { Orders = [first.Kind], Converts = true });
    }

    public abstract CustomerPoolManager[] All { get; }

    protected ShopperPlan Plan { get; }

    /// <summary>Order either product and take it to a till.</summary>
    protected Template<ACustomer> Buyers { get; }

    /// <summary>Buy the first product and try it on in a fitting room.</summary>
    protected Template<ACustomer> Triers { get; }

    /// <summary>Buy the first product and have it wrapped, washed or ironed at a self-service machine.</summary>
    protected Template<ACustomer> SelfServed { get; }

    protected CustomerPoolManager Pool(Template<ACustomer> template, ProgressionNode unlock, int[] maximum, float seconds) =>
        Shoppers.Pool(_assets, template, unlock, maximum, seconds);

    /// <summary>
    /// Once only, when the first fitting room opens: a shopper who walks in with a pair already bought, to show what the room is
    /// for. It pays only the room's fee, so no quest may count on it.
    /// </summary>
    protected CustomerPoolManagerOneTime FirstTrier(ProgressionNode room) => new()
    {
        done = Make.Switch($"store{_number}.firstTrier", isOn: false),
        template = Shoppers.Template(_assets, $"Store{_number}FirstTrier", Plan with { Orders = [Plan.Orders[0]], Brings = [1, 1, 0, 0] }),
        timer = new() { minCooldown = 2, noiseSpread = 1 },
        unlockCondition = new() { node = room, range = new(1, int.MaxValue) },
        maxAmount = new ProgressionTable<int>(room, 0, 1),
        externalConditions = [new() { reference = _assets.DayNight.Service.Ref(m => m.IsDay) }],
    };
}
