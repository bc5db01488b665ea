using Shopfloor.Platform;

namespace Shopfloor.Content;

/// <summary>
/// Every asset of one run, by feature. A group may read those made before it at once; a template's builder runs later, and may
/// read any.
/// </summary>
public sealed class Catalogue
{
    public Catalogue(DesktopPlatform platform)
    {
        Ui = new UiKit(this);
        Settings = new SettingsAssets();
        Focus = new FocusTags();
        Feedback = new FeedbackAssets(Settings);
        Controls = new ControlAssets(this);
        DayNight = new DayNightAssets(this);
        Boosters = new BoosterAssets(DayNight);
        OfferDialogs = new OfferDialogs(this);
        Stores = [.. StoreTheme.All.Select((theme, index) => new StoreAssets(this, index + 1, theme))];
        DayNight.PayIn(Stores);
        Store1 = new Store1Nodes(Stores[0]);
        Store2 = new Store2Nodes(Stores[1]);
        Player = new PlayerAssets(this);
        DailyTasks = new DailyTasksAssets(this);
        Achievements = new AchievementAssets(this);
        Skins = new PlayerSkinAssets(this);
        Upgrades = new UpgradeAssets(this);
        Floor = new FloorAssets();
        Goods1 = new StoreGoods(this, Stores[0], Store1.Sneakers4, Store1.Cloth4);
        Goods2 = new StoreGoods(this, Stores[1], ProductLine.Sneakers.Worth(5), ProductLine.Shirts.Worth(5), Store2.Sneakers4, Store2.Cloth4);
        Workers = new WorkerAssets(this);
        Workers1 = StoreCrew.TwoZones(this, Stores[0], Goods1, Store1.Sneakers2, [Store1.ConverterSneakers, Store1.ConverterCloth], 250);
        Workers2 = StoreCrew.TwoZones(this, Stores[1], Goods2, Store2.Sneakers2, [Store2.ConverterSneakers, Store2.ConverterCloth], 750);
        Couriers = new CourierAssets(this);
        Replenishers = new ReplenisherAssets(this);
        Robbery = new RobberyAssets(this);
        CleaningBots = new CleaningBotAssets();
        Experience = new ExperienceAssets(this);
        Shoppers1 = new Store1Shoppers(this, Stores[0], Store1, Goods1);
        Shoppers2 = new Store2Shoppers(this, Stores[1], Store2, Goods2);
        Store3 = new Store3Nodes(Stores[2]);
        Goods3 = new StoreGoods(this, Stores[2], ProductLine.Rings.Worth(3), ProductLine.Hats.Worth(3), Store3.Ring4, Store3.Hats4);
        Towels3 = new Towels(Stores[2]);
        Shoppers3 = new Store3Shoppers(this, Stores[2], Store3, Goods3, Towels3);
        Nodes = [Store1, Store2, Store3];
        Goods = [Goods1, Goods2, Goods3];
        ShopperStreams = [Shoppers1, Shoppers2, Shoppers3];
        Workers3 = StoreCrew.TwoZones(this, Stores[2], Goods3, Store3.Ring2, [Store3.ConverterHats], 4500,
            litter: ([Goods3.Garbage, Towels3.Used], Texts.TidierSpaInfo));
        Staff = [Workers1, Workers2, Workers3];
        Ambient = new AmbientAssets(this);
        Ambience =
        [
            new StoreAmbience(Stores[0], Store1.Sneakers1, Store1.BuyZone),
            new StoreAmbience(Stores[1], Store2.Sneakers1, Store2.BuyZone),
            new StoreAmbience(Stores[2], Store3.Ring1, Store3.BuyZone),
        ];
        Upgrades.AddStaff(Staff);
        Upkeep = new UpkeepAssets(this);
        Ads = new AdAssets();
        Retention = new RetentionAssets(this, Ads.Retention);
        DailyRewards = new DailyRewardsCalendar(this);
        Purchases = new PurchaseAssets(this);
        Shop = new ShopAssets(this);
        Upgrades.ForGems.tag = Shop.GemsTag;
        Offers = new OfferAssets(this);
        Pickups = new PickupAssets(this);
        Helpers = new HelperAssets(this);
        LevelsMap = new LevelsMapAssets(this);
        Income = new IncomeAssets(this);
        Story = new StoryAssets(this);
        ContentPopups = new ContentPopupAssets(this);
        Onboarding = new OnboardingAssets(this);
        Quests = new QuestAssets(this);
        SalesRush = new SalesRushAssets(this, Store1.Cashier1);
        Critic = new CriticAssets(this);
        Critic.Stores =
        [
            new StoreCritic(Stores[0], LevelsMap.Cafes[0], Store1.BuyZone, Goods1.First.Kind, Store1.Warehouse1, Goods1.Second.Kind, Store1.Warehouse2, 400),
            new StoreCritic(Stores[1], LevelsMap.Cafes[1], Store2.BuyZone, Goods2.First.Kind, Store2.Warehouse1, Goods2.Second.Kind, Store2.Warehouse2, 1200),
            new StoreCritic(Stores[2], LevelsMap.Cafes[2], Store3.BuyZone, Goods3.First.Kind, Store3.Warehouse1, Goods3.Second.Kind, Store3.Warehouse2, 2600),
        ];
        SalesRush.SkipPrice.tag = Shop.GemsTag;
        Vip = new VipAssets(this);
        Vip.ClaimPrice.tag = Shop.GemsTag;
        Shell = new ShellAssets(this, platform);
    }

    public UiKit Ui { get; }

    public FloorAssets Floor { get; }

    public CourierAssets Couriers { get; }

    public ReplenisherAssets Replenishers { get; }

    public RobberyAssets Robbery { get; }

    public CleaningBotAssets CleaningBots { get; }

    public SettingsAssets Settings { get; }

    public FocusTags Focus { get; }

    public FeedbackAssets Feedback { get; }

    public ControlAssets Controls { get; }

    public DayNightAssets DayNight { get; }

    public BoosterAssets Boosters { get; }

    public OfferDialogs OfferDialogs { get; }

    public IReadOnlyList<StoreAssets> Stores { get; }

    public Store1Nodes Store1 { get; }

    public Store2Nodes Store2 { get; }

    public PlayerAssets Player { get; }

    public AchievementAssets Achievements { get; }

    public PlayerSkinAssets Skins { get; }

    public UpgradeAssets Upgrades { get; }

    /// <summary>What store 1 sells, and its garbage.</summary>
    public StoreGoods Goods1 { get; }

    /// <summary>What store 2 sells, and its garbage.</summary>
    public StoreGoods Goods2 { get; }

    public ExperienceAssets Experience { get; }

    public WorkerAssets Workers { get; }

    /// <summary>Store 1's crew and packers.</summary>
    public StoreWorkers Workers1 { get; }

    /// <summary>Store 2's crew and packers.</summary>
    public StoreWorkers Workers2 { get; }

    /// <summary>Store 3's crew and packer.</summary>
    public StoreWorkers Workers3 { get; }

    public HelperAssets Helpers { get; }

    /// <summary>Each store's quest chain, the game's tutorial.</summary>
    internal QuestAssets Quests { get; }

    public SalesRushAssets SalesRush { get; }

    /// <summary>The VIPs of every store, and the gems of their multiplied claim.</summary>
    public VipAssets Vip { get; }

    /// <summary>The restaurant critic, and each store's.</summary>
    public CriticAssets Critic { get; }

    /// <summary>Each store's workers, by its number from 1 at index 0.</summary>
    public IReadOnlyList<StoreWorkers> Staff { get; }

    public Store1Shoppers Shoppers1 { get; }

    public Store2Shoppers Shoppers2 { get; }

    public Store3Nodes Store3 { get; }

    /// <summary>What store 3 sells: rings and hats.</summary>
    public StoreGoods Goods3 { get; }

    /// <summary>The towels of store 3's showers.</summary>
    public Towels Towels3 { get; }

    public Store3Shoppers Shoppers3 { get; }

    /// <summary>Each store's node graph, by its number from 1 at index 0.</summary>
    public IReadOnlyList<StoreNodes> Nodes { get; }

    /// <summary>What each store sells, by its number from 1 at index 0.</summary>
    public IReadOnlyList<StoreGoods> Goods { get; }

    /// <summary>Each store's shoppers, by its number from 1 at index 0.</summary>
    public IReadOnlyList<StoreShoppers> ShopperStreams { get; }

    public PurchaseAssets Purchases { get; }

    public ShopAssets Shop { get; }

    public OfferAssets Offers { get; }

    /// <summary>The sacks of money and the boosters that lie on the floor for an ad.</summary>
    public PickupAssets Pickups { get; }

    /// <summary>The dirt and the lawn of every store, and their machines' boosters.</summary>
    public UpkeepAssets Upkeep { get; }

    /// <summary>The people who come into every store only to look about.</summary>
    public AmbientAssets Ambient { get; }

    /// <summary>When each store's ambient people come, by its number from 1 at index 0.</summary>
    public IReadOnlyList<StoreAmbience> Ambience { get; }

    public AdAssets Ads { get; }

    /// <summary>The notices for a player who has closed the game, and the question for a rating.</summary>
    public RetentionAssets Retention { get; }

    public DailyRewardsCalendar DailyRewards { get; }

    /// <summary>The story's people and their dialogs, which quest steps show.</summary>
    public StoryAssets Story { get; }

    /// <summary>The popups that announce new content, and the game's end.</summary>
    public ContentPopupAssets ContentPopups { get; }

    /// <summary>What a player is shown once ever, and the waits before features arrive.</summary>
    public OnboardingAssets Onboarding { get; }

    /// <summary>The day's tasks, counted in every store.</summary>
    public DailyTasksAssets DailyTasks { get; }

    public ShellAssets Shell { get; }

    /// <summary>The cafés of the levels map, one for each store.</summary>
    public LevelsMapAssets LevelsMap { get; }

    /// <summary>The passive income of every store, and the map button.</summary>
    public IncomeAssets Income { get; }
}
