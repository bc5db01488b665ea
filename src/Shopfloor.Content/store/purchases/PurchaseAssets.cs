using Core.Settings.Bool;
using Modules.Boosters;
using Modules.Cooldowns;
using Modules.Loot;
using Modules.PlayerSkins;
using Modules.Progression;
using Modules.PurchasePopup;
using Modules.Purchases;
using Modules.Workers;
using Shopfloor.Platform;

namespace Shopfloor.Content;

/// <summary>A store's super worker as it is sold: the product, the popup that offers it, and what it costs on the store.</summary>
public sealed record SuperWorkerOffer(ProductDefinition Product, PurchasePopupDataContainer Popup, WorkerDefinition Worker, decimal Dollars);

/// <summary>A booster sold for good: the product, the popup that offers it when a run of it ends, and what it costs.</summary>
public sealed record EndlessBoosterOffer(BoosterOffer Booster, ProductDefinition Product, PurchasePopupDataContainer Popup, decimal Dollars);

/// <summary>An effect sold for the length of a cooldown: the product, its popup, the cooldown, the switch it holds on, and its price.</summary>
public sealed record TemporaryOffer(
    ProductDefinition Product, PurchasePopupDataContainer Popup, RechargeableActionDefinition Cooldown, ScriptableBool Switch, decimal Dollars);

/// <summary>A skin sold for good: the product, a popup that may offer it, the skin, and its price.</summary>
public sealed record SkinOffer(ProductDefinition Product, PurchasePopupDataContainer Popup, PlayerSkinDefinition Skin, decimal Dollars);

/// <summary>
/// A pack of money, bought again and again: the product, a popup that may offer it, its price, and what it pays: a number of gems,
/// or the current store's money by its table.
/// </summary>
public sealed record PackOffer(ProductDefinition Product, PurchasePopupDataContainer Popup, decimal Dollars, int Gems = 0, LootReward? Coins = null);

/// <summary>
/// What the game sells for real money, the store's price table for it, and the purchase service that sells it, with the grants
/// below it that give each product its effect.
/// </summary>
public sealed class PurchaseAssets
{
    private static readonly decimal[] SuperWorkerDollars = [4.99m, 6.99m, 9.99m];

    private readonly LootableDefinition _gems;
    private readonly ProgressionNode _noAdsBought;
    private readonly ProgressionNode _superNoAdsBought;

    public PurchaseAssets(Catalogue assets)
    {
        var boosters = assets.Boosters;
        SuperWorkers = [.. assets.Staff.Select((staff, index) => SuperWorker(assets.Stores[index], staff))];
        EndlessBoosters =
        [
            Endless(boosters.Speed, Texts.EndlessSpeedBoost, Texts.EndlessSpeedBoostPitch, 2.99m),
            Endless(boosters.Income, Texts.EndlessIncomeBoost, Texts.EndlessIncomeBoostPitch, 3.99m),
            Endless(boosters.Stack, Texts.EndlessStackBoost, Texts.EndlessStackBoostPitch, 2.99m),
        ];
        DayWithoutAds = NoAdsForADay(assets.Ads.NoAds._temporaryNoAdsBool, assets.Settings.Always);
        var always = assets.Settings.Always;
        _gems = assets.Player.Gems;
        CoinPacks =
        [
            Pack("coinBag", Icons.Coin, Texts.CoinBag, Texts.CoinBagPitch, always, 0.99m, coins: [2000, 8000, 30000]),
            Pack("coinSack", Icons.Coin, Texts.CoinSack, Texts.CoinSackPitch, always, 2.99m, coins: [7000, 28000, 100000]),
            Pack("coinChest", Icons.Coin, Texts.CoinChest, Texts.CoinChestPitch, always, 5.99m, coins: [16000, 64000, 230000]),
        ];
        GemPacks =
        [
            Pack("gemPouch", Icons.Gem, Texts.GemPouch, Texts.GemPouchPitch, always, 1.99m, gems: 60),
            Pack("gemBox", Icons.Gem, Texts.GemBox, Texts.GemBoxPitch, always, 7.99m, gems: 330),
            Pack("gemChest", Icons.Gem, Texts.GemChest, Texts.GemChestPitch, always, 17.99m, gems: 900),
        ];
        StarApron = SkinOffer(assets.Skins.StarApron, SkinIcons.StarApron, Texts.StarApronPitch, 2.99m);
        (NoAds, _noAdsBought) = (NoAdsForGood(assets.Ads, assets.Settings.Always), assets.Ads.NoAdsBought);
        SuperNoAds = SuperNoAdsForGood(assets.Settings.Always);
        _superNoAdsBought = assets.Ads.NoAds._superNoAdsNode;
        StarterPack = Bundle("starterPack", Icons.Gift, Texts.StarterPack, Texts.StarterPackPitch, OpensAtHire(assets, 3), 5.99m,
            NoAds.Product, GemPacks[0].Product);
        BoosterBox = Bundle("boosterBox", Icons.Speed, Texts.BoosterBox, Texts.BoosterBoxPitch, OpensAtHire(assets, 5), 6.99m,
            [.. EndlessBoosters.Select(offer => offer.Product)]);
        Catalog = new ProductsCatalog { _purchaseAllDefinitions = [.. Products.Select(product => product.Product)] };
    }

    /// <summary>By the store's number from 1 at index 0.</summary>
    public IReadOnlyList<SuperWorkerOffer> SuperWorkers { get; }

    /// <summary>The offer of each store's super worker, by its number from 1 at index 0.</summary>
    public IReadOnlyList<PurchasePopupDataContainer> SuperWorkerPopups => [.. SuperWorkers.Select(offer => offer.Popup)];

    /// <summary>The speed, income and stack boosters, each offered for good once a run of it ends.</summary>
    public IReadOnlyList<EndlessBoosterOffer> EndlessBoosters { get; }

    /// <summary>No forced ads for a day. It is bought again and again, and each purchase starts the day afresh.</summary>
    public TemporaryOffer DayWithoutAds { get; }

    /// <summary>The current store's money, more in each later store, from the smallest pack up. For the shop to sell.</summary>
    public IReadOnlyList<PackOffer> CoinPacks { get; }

    /// <summary>Gems, from the smallest pack up. For the shop to sell.</summary>
    public IReadOnlyList<PackOffer> GemPacks { get; }

    /// <summary>The smallest pack of money.</summary>
    public PackOffer CoinBag => CoinPacks[0];

    /// <summary>Sixty gems.</summary>
    public PackOffer GemPouch => GemPacks[0];

    /// <summary>A skin sold for good, which is put on at once. For the shop to sell.</summary>
    public SkinOffer StarApron { get; }

    /// <summary>No forced ads, for good. Withdrawn once the super no-ads is owned.</summary>
    public PackOffer NoAds { get; }

    /// <summary>No forced ads, and every ad's reward without the ad, for good. For the shop to sell.</summary>
    public PackOffer SuperNoAds { get; }

    /// <summary>No forced ads and a pouch of gems, for less than the two apart. Opens with store 1's third hire.</summary>
    public PackOffer StarterPack { get; }

    /// <summary>The three boosters for good, for less than the three apart. Opens with store 1's fifth hire.</summary>
    public PackOffer BoosterBox { get; }

    public ProductsCatalog Catalog { get; }

    /// <summary>The name of each product, by its store id, for the store's sheet.</summary>
    public IReadOnlyDictionary<string, LocalizedString> Titles => Products.ToDictionary(offer => offer.Product.Id, offer => offer.Popup.Data.PurchaseTitle);

    /// <summary>What the store asks for each product.</summary>
    public IEnumerable<PriceTag> PriceTable =>
        Products.Select(offer => new PriceTag(offer.Product.Id, offer.Product._productType == ProductType.Consumable, offer.Dollars));

    private IEnumerable<(ProductDefinition Product, PurchasePopupDataContainer Popup, decimal Dollars)> Products =>
    [
        .. SuperWorkers.Select(offer => (offer.Product, offer.Popup, offer.Dollars)),
        .. EndlessBoosters.Select(offer => (offer.Product, offer.Popup, offer.Dollars)),
        (DayWithoutAds.Product, DayWithoutAds.Popup, DayWithoutAds.Dollars),
        .. CoinPacks.Concat(GemPacks).Select(pack => (pack.Product, pack.Popup, pack.Dollars)),
        (StarApron.Product, StarApron.Popup, StarApron.Dollars),
        (NoAds.Product, NoAds.Popup, NoAds.Dollars),
        (SuperNoAds.Product, SuperNoAds.Popup, SuperNoAds.Dollars),
        (StarterPack.Product, StarterPack.Popup, StarterPack.Dollars),
        (BoosterBox.Product, BoosterBox.Popup, BoosterBox.Dollars),
    ];

    /// <summary>The service, which lasts the run. Its grants sit below it, so that they hear restores.</summary>
    public Template Service() => Make.Template("Purchases", () => new QuentaInAppPurchasesService { _catalog = Catalog }, _ =>
        World.Group("Purchases", [
            .. SuperWorkers.Select(offer => Grant(offer.Product, offer.Worker.unlockNode!)),
            .. EndlessBoosters.Select(offer => Grant(offer.Product, offer.Booster.Booster.infinitePurchased!).With(
                new ExecuteInfiniteBoosterOnPurchaseCompleted { _productDefinition = offer.Product, _boosterDefinition = offer.Booster.Booster })),
            Grant(NoAds.Product, _noAdsBought),
            Grant(SuperNoAds.Product, _superNoAdsBought),
            .. CoinPacks.Select(pack => World.Group($"Grant {pack.Product.Id}").With(
                new GetMoneyOnPurchaseCompleted { _productDefinition = pack.Product, _lootReward = pack.Coins }, new MoneyParticlesOnPurchaseCompleted())),
            .. GemPacks.Select(pack => World.Group($"Grant {pack.Product.Id}").With(new GetMoneyOnPurchaseCompleted
            {
                _productDefinition = pack.Product,
                _isHardCurrency = true,
                _hardLootEntry = new LootEntry(_gems, pack.Gems),
            }, new MoneyParticlesOnPurchaseCompleted())),
            Grant(StarApron.Product, StarApron.Skin.purchaseNode).With(new SetSkinOnPurchased { _skinDefinition = StarApron.Skin }),
        ]));

    /// <summary>
    /// What every store holds of the purchases: a watch on each booster, to offer it for good when a run of it ends, and the
    /// cooldown of the day without ads, which holds its switch on.
    /// </summary>
    public SceneObject InStore() => World.Group("Purchases", [
        .. EndlessBoosters.Select(offer =>
        {
            var tracker = new ServiceBoosterStateTracker { booster = offer.Booster.Booster };
            return World.Group(offer.Booster.Booster.Name).With(
                tracker, new ShowBoosterPopupAfterFirstAppearing { _purchasePopupData = offer.Popup.Data, _boosterStateTracker = tracker });
        }),
        World.Group("Day without ads").With(
            new RechargeableActionHandler { definition = DayWithoutAds.Cooldown },
            new SetBoolTemporaryOnPurchaseCompleted { _definition = DayWithoutAds.Product, _scriptableBool = DayWithoutAds.Switch }),
    ]);

    private static SceneObject Grant(ProductDefinition product, ProgressionNode node) =>
        World.Group($"Grant {product.Id}").With(new UpgradeNodeOnPurchaseCompleted { _productDefinition = product, _progressionNode = node });

    /// <summary>Unlocked, at level 0, once store 1 has hired so many: well past a new player's first minutes.</summary>
    private static ProgressionNode OpensAtHire(Catalogue assets, int hires)
    {
        var node = Make.Node($"offers.opensAtHire{hires}");
        (node.parent, node.parentStep) = (assets.Staff[0].Hire, hires);
        return node;
    }

    private static PackOffer NoAdsForGood(AdAssets ads, ProgressionNode always)
    {
        var product = Product("ads.noAdsProduct", "shopfloor.noads", always);
        product._disableNode = ads.NoAds._superNoAdsNode;
        return new PackOffer(product, Popup("ads.noAdsPopup", product, Icons.NoAds, Texts.SpecialOffer, Texts.NoAds, Texts.NoAdsPitch), 3.99m);
    }

    private static PackOffer SuperNoAdsForGood(ProgressionNode always)
    {
        var product = Product("ads.superNoAdsProduct", "shopfloor.noads.super", always);
        var popup = Popup("ads.superNoAdsPopup", product, ShopIcons.SuperNoAds, Texts.SpecialOffer, Texts.SuperNoAds, Texts.SuperNoAdsPitch);
        return new PackOffer(product, popup, 9.99m);
    }

    /// <summary>Owned through its members: a grant never hangs on the bundle itself, or a member bought alone would give it free.</summary>
    private static PackOffer Bundle(string name, Sprite icon, LocalizedString title, LocalizedString pitch, ProgressionNode opensWith,
        decimal dollars, params ProductDefinition[] members)
    {
        var product = Product($"offers.{name}Product", $"shopfloor.{name.ToLowerInvariant()}", opensWith);
        product._isBundle = true;
        product._bundleDefinitions = members;
        return new PackOffer(product, Popup($"offers.{name}Popup", product, icon, Texts.SpecialOffer, title, pitch), dollars);
    }

    private static TemporaryOffer NoAdsForADay(ScriptableBool noAds, ProgressionNode always)
    {
        var product = Product("ads.dayWithoutAdsProduct", "shopfloor.noads.day", always, ProductType.Consumable);
        product._disableBool = noAds;
        var popup = Popup("ads.dayWithoutAdsPopup", product, Icons.Film, Texts.SpecialOffer, Texts.DayWithoutAds, Texts.DayWithoutAdsPitch);
        var cooldown = new RechargeableActionDefinition { Name = "ads.dayWithoutAds", Node = Make.Node("ads.dayWithoutAds") };
        return new TemporaryOffer(product, popup, cooldown, noAds, 1.99m);
    }

    private static PackOffer Pack(
        string name, Sprite icon, LocalizedString title, LocalizedString pitch, ProgressionNode always, decimal dollars, int gems = 0, int[]? coins = null)
    {
        var product = Product($"shop.{name}Product", $"shopfloor.{name.ToLowerInvariant()}", always, ProductType.Consumable);
        var popup = Popup($"shop.{name}Popup", product, icon, Texts.SpecialOffer, title, pitch);
        var table = coins is null ? null : new LootReward { Name = $"{name}.rewards", _rewards = coins };
        return new PackOffer(product, popup, dollars, gems, table);
    }

    /// <summary>A product whose assets are named <paramref name="key"/>, sold as <paramref name="id"/> once <paramref name="opensWith"/> opens.</summary>
    private static ProductDefinition Product(string key, string id, ProgressionNode opensWith, ProductType type = ProductType.NonConsumable) =>
        new() { guid = key, Name = key, _id = id, _progressionNode = opensWith, _productType = type };

    /// <summary>What the purchase popup shows of a product: its picture, the popup's heading, and the product's name and pitch.</summary>
    private static PurchasePopupDataContainer Popup(string name, ProductDefinition product, Sprite icon, LocalizedString heading,
        LocalizedString title, LocalizedString pitch) => new()
        {
            Name = name,
            Data = new PurchasePopupData
            {
                Definition = product,
                Icon = icon,
                PopupTitle = heading,
                PurchaseTitle = title,
                PurchaseDescription = pitch,
            },
        };

    private static SkinOffer SkinOffer(PlayerSkinDefinition skin, Sprite icon, LocalizedString pitch, decimal dollars)
    {
        var product = Product($"{skin.guid}.product", $"shopfloor.{skin.guid}", skin.purchaseNode);
        var popup = Popup($"{skin.guid}.popup", product, icon, Texts.SpecialOffer, skin.title, pitch);
        return new SkinOffer(product, popup, skin, dollars);
    }

    private static EndlessBoosterOffer Endless(BoosterOffer offer, LocalizedString title, LocalizedString pitch, decimal dollars)
    {
        var booster = offer.Booster;
        var product = Product($"{booster.guid}.endlessProduct", $"shopfloor.{booster.guid}.endless", booster.infinitePurchased!);
        var popup = Popup($"{booster.guid}.endlessPopup", product, offer.Icon, Texts.KeepItGoing, title, pitch);
        return new EndlessBoosterOffer(offer, product, popup, dollars);
    }

    private static SuperWorkerOffer SuperWorker(StoreAssets store, StoreWorkers staff)
    {
        var product = Product($"store{store.Number}.superWorkerProduct", $"shopfloor.store{store.Number}.superworker", staff.Hire);
        var popup = Popup($"store{store.Number}.superWorkerPopup", product, Icons.SuperWorker, Texts.SpecialOffer, Texts.SuperWorker, Texts.SuperWorkerPitch);
        return new SuperWorkerOffer(product, popup, staff.SuperWorker, SuperWorkerDollars[store.Number - 1]);
    }
}
