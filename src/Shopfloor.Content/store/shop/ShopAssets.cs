using Modules.Cooldowns;
using Modules.Loot;
using Modules.Shop;

namespace Shopfloor.Content;

/// <summary>
/// The shop: its sections, their cards, the free rewards' cooldowns, and the tags by which other features open it at a section.
/// Each store adds its own super worker and tip jar.
/// </summary>
public sealed class ShopAssets
{
    /// <summary>The trade of gems for coins, by the store's number from 1, then by the level of its reward node.</summary>
    private static readonly int[][] ExchangeRewards = [[1500, 2500, 4000], [6000, 10000, 16000], [22000, 36000, 60000]];

    /// <summary>What each store's tip jar pays for an ad, by its number from 1, then by the level of its reward node.</summary>
    private static readonly int[][] TipJarRewards = [[60, 100], [240, 400], [900, 1500]];

    private static readonly int[][] FreeCoinRewards = [[400, 700, 1000], [1600, 2800, 4000], [6000, 10000, 15000]];

    public ShopAssets(Catalogue assets)
    {
        Offers = new ShopTab { Name = "shop.offers", _title = Texts.ShopOffers, _sprite = Icons.Star };
        Gems = new ShopTab { Name = "shop.gems", _title = Texts.ShopGems, _sprite = Icons.Gem, _grid = ShopTabGrid.Cell };
        Money = new ShopTab { Name = "shop.coins", _title = Texts.ShopCoins, _sprite = Icons.Coin };
        Free = new ShopTab { Name = "shop.free", _title = Texts.ShopFree, _sprite = Icons.Gift };
        Tags = new Dictionary<ShopTab, ShopTabTag>
        {
            [Offers] = OffersTag,
            [Gems] = GemsTag,
            [Money] = MoneyTag,
            [Free] = FreeTag,
        };
        FreeCoins = Cooldown("shop.freeCoins");
        FreeGems = Cooldown("shop.freeGems");
        TipJars = [.. assets.Stores.Select(store => Cooldown($"store{store.Number}.tipJar"))];
        FillTabs(assets);
        Locals = [.. assets.Stores.Select(store => LocalContent(assets, store))];
        TabButton = ShopWindow.TabButton(assets, this);
        Button = Make.Template("ShopButton", () => new CanvasShopButton { _uiShopButton = null! }, button => ShopWindow.HudButton(assets, button));
    }

    public ShopTabTag OffersTag { get; } = new() { Name = "shop.offersTag" };

    /// <summary>Where a player short of gems is taken.</summary>
    public ShopTabTag GemsTag { get; } = new() { Name = "shop.gemsTag" };

    public ShopTabTag MoneyTag { get; } = new() { Name = "shop.coinsTag" };

    public ShopTabTag FreeTag { get; } = new() { Name = "shop.freeTag" };

    public ShopTab Offers { get; }

    public ShopTab Gems { get; }

    public ShopTab Money { get; }

    public ShopTab Free { get; }

    /// <summary>The tag of each tab's section.</summary>
    public IReadOnlyDictionary<ShopTab, ShopTabTag> Tags { get; }

    public RechargeableActionDefinition FreeCoins { get; }

    public RechargeableActionDefinition FreeGems { get; }

    /// <summary>By the store's number from 1 at index 0.</summary>
    public IReadOnlyList<RechargeableActionDefinition> TipJars { get; }

    /// <summary>One tab of the window's row.</summary>
    public Template<UiShopTabModel> TabButton { get; }

    /// <summary>The shop button of a store's dock.</summary>
    public Template<CanvasShopButton> Button { get; }

    /// <summary>The shop window, which lasts the run. It must come after the purchase service.</summary>
    public Template Window(Catalogue assets) => Make.Template("Shop", () => ShopWindow.Build(assets, this));

    /// <summary>What a store adds to the shop, and the cooldowns of the free cards, which run with the store.</summary>
    public SceneObject InStore(StoreAssets store) => World.Group("Shop",
        World.Group("Free coins").With(new RechargeableActionHandler { definition = FreeCoins }),
        World.Group("Free gems").With(new RechargeableActionHandler { definition = FreeGems }),
        World.Group("Tip jar").With(new RechargeableActionHandler { definition = TipJars[store.Number - 1] }))
        .With(new UiShopWindowLocalContent { _localShopContent = [.. Locals[store.Number - 1]] });

    /// <summary>By the store's number from 1 at index 0: the store's super worker and its tip jar.</summary>
    private IReadOnlyList<ShopContentData[]> Locals { get; }

    private ShopContentData[] LocalContent(Catalogue assets, StoreAssets store)
    {
        var worker = assets.Purchases.SuperWorkers[store.Number - 1];
        return
        [
            new ShopContentData(Offers, [ShopCards.Product(assets, worker.Product, Icons.SuperWorker, Texts.SuperWorker, Texts.SuperWorkerPitch)]),
            new ShopContentData(Free, [ShopCards.Free(assets, $"ShopTipJar{store.Number}", TipJars[store.Number - 1], Texts.TipJar, Icons.Income,
                () => new GetDailyRewardOnActionPerformed { _softRewards = Rows(TipJarRewards) }, "Shop_TipJar", infinite: true)]),
        ];
    }

    private static RechargeableActionDefinition Cooldown(string guid) => new() { Name = guid, Node = Make.Node(guid, initialStep: 1) };

    private static DailyRewardData[] Rows(int[][] table) => [.. table.Select(row => new DailyRewardData { _rewardsByMoneyLevel = row })];

    private void FillTabs(Catalogue assets)
    {
        var (purchases, always) = (assets.Purchases, assets.Settings.Always);
        Offers._cardModels =
        [
            ShopCards.Separator(Offers, OffersTag, Texts.ShopOffersHeader, Icons.Star, sale: true),
            ShopCards.Offer(assets, purchases.StarterPack.Product, () => assets.Offers.StarterPack, Icons.Gift, Texts.StarterPack, Texts.StarterPackPitch),
            ShopCards.Offer(assets, purchases.BoosterBox.Product, () => assets.Offers.BoosterBox, Icons.Speed, Texts.BoosterBox, Texts.BoosterBoxPitch),
            ShopCards.Group("ShopEndlessBoosters", Texts.EndlessBoosters, Texts.EndlessBoostersPitch, 0, () =>
                [.. purchases.EndlessBoosters.Select(offer => ShopCards.GroupProduct(assets, offer.Product, offer.Booster.Icon, offer.Popup.Data.PurchaseTitle))]),
            ShopCards.Product(assets, purchases.StarApron.Product, SkinIcons.StarApron, Texts.SkinStarApron, Texts.StarApronPitch),
            ShopCards.Product(assets, purchases.SuperNoAds.Product, ShopIcons.SuperNoAds, Texts.SuperNoAds, Texts.SuperNoAdsPitch),
            ShopCards.Product(assets, purchases.DayWithoutAds.Product, Icons.Film, Texts.DayWithoutAds, Texts.DayWithoutAdsPitch),
        ];
        Gems._cardModels =
        [
            ShopCards.Separator(Gems, GemsTag, Texts.ShopGemsHeader, Icons.Gem),
            ShopCards.Group("ShopGemPacks", Texts.GemPacks, Texts.GemPacksPitch, 216, () =>
                [.. purchases.GemPacks.Select((pack, tier) => ShopCards.GemCell(assets, pack, ShopIcons.GemPacks[tier]))], asRow: true),
        ];
        Money._cardModels =
        [
            ShopCards.Separator(Money, MoneyTag, Texts.ShopCoinsHeader, Icons.Coin),
            .. purchases.CoinPacks.Select((pack, tier) => ShopCards.CoinPack(assets, pack, ShopIcons.CoinPacks[tier], pack.Popup.Data.PurchaseTitle)),
            ShopCards.Exchange(assets, always, new LootEntry(assets.Player.Gems, 20), ExchangeRewards),
        ];
        Free._cardModels =
        [
            ShopCards.Separator(Free, FreeTag, Texts.ShopFreeHeader, Icons.Gift),
            ShopCards.Free(assets, "ShopFreeCoins", FreeCoins, Texts.FreeCoins, Icons.Coin,
                () => new GetDailyRewardOnActionPerformed { _softRewards = Rows(FreeCoinRewards) }, "Shop_FreeCoins"),
            ShopCards.Free(assets, "ShopFreeGems", FreeGems, Texts.FreeGems, Icons.Gem,
                () => new GetDailyRewardOnActionPerformed { _isHardCurrency = true, _hardLootEntry = new LootEntry(assets.Player.Gems, 5) }, "Shop_FreeGems"),
        ];
    }
}
