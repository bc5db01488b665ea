using Core.Settings.Bool;
using Modules.GameStartOffers;
using Modules.Progression;
using Modules.PurchasePopup;
using Modules.StoreOffers;
using static Shopfloor.Content.Make;

namespace Shopfloor.Content;

/// <summary>
/// The offers of real-money products beyond the plain purchase popup: the store offers with their own popups and reminders, the
/// offers lying on the floor, what greets a returning player, the no-ads offer's count and the one-time gift of gems.
/// </summary>
public sealed class OfferAssets
{
    /// <summary>Hires of a store that open the spots of its floor offers, well past a new player's first minutes.</summary>
    public const int FloorOffersHires = 3;

    /// <summary>Before the player's income multiplies them, as it does every receipt.</summary>
    public const int GiftGems = 25;

    /// <summary>Store 1's hires that bring the gift of gems, a thank-you for a store well under way.</summary>
    public const int GiftHires = 4;

    public OfferAssets(Catalogue assets)
    {
        var purchases = assets.Purchases;
        var boosters = assets.Boosters;
        StarterPack = Offer(assets, "offers.starterPack", purchases.StarterPack.Product, new StoreOfferLook(
            Texts.StarterPack, Texts.StarterPackPitch, Texts.StarterPackShort, Icons.Gift, Tone.Pink,
            [(Icons.NoAds, Texts.NoAdsShort), (Icons.Gem, Texts.GemDealShort)], Texts.BestValue));
        BoosterBox = Offer(assets, "offers.boosterBox", purchases.BoosterBox.Product, new StoreOfferLook(
            Texts.BoosterBox, Texts.BoosterBoxPitch, Texts.BoosterBoxShort, Icons.Speed, Tone.Orange,
            [(Icons.Speed, Texts.SpeedBoost), (Icons.Income, Texts.IncomeBoost), (Icons.Stack, Texts.StackBoost)], Texts.ForGood));
        GemDeal = Offer(assets, "offers.gemDeal", purchases.GemPacks[0].Product, new StoreOfferLook(
            Texts.GemDeal, Texts.GemDealPitch, Texts.GemDealShort, Icons.Gem, Tone.Gems, [(Icons.Gem, Texts.GemDealShort)], Texts.SpecialOffer),
            timer: new() { Name = "offers.gemDeal.timer", Node = Node("offers.gemDeal.timer") });
        WorldBoosters = [.. purchases.EndlessBoosters.Select(offer => OnTheFloor($"{offer.Booster.Booster.guid}.onTheFloor", offer.Popup.Data))];
        StartOffers = [.. assets.Stores.Select(store => new GameStartOfferShowStoreDefinition
        {
            guid = $"store{store.Number}.startOffer",
            Name = $"store{store.Number}.startOffer",
            _node = purchases.StarterPack.Product.ProgressionNode,
            _priorityOffers = [purchases.NoAds.Popup, purchases.SuperWorkers[store.Number - 1].Popup],
            _waitWhileFocused = assets.Focus.Popups,
            _waitRest = FocusTags.PopupRest,
        })];
        WorldSuperWorkers = [.. purchases.SuperWorkers.Select((offer, index) => OnTheFloor($"store{index + 1}.superWorker.onTheFloor", offer.Popup.Data))];
    }

    /// <summary>No ads and gems together. Offered once, when it opens.</summary>
    public StoreOfferDefinition StarterPack { get; }

    /// <summary>The three boosters for good. Offered once, when it opens.</summary>
    public StoreOfferDefinition BoosterBox { get; }

    /// <summary>A pouch of gems, sold again and again: bought, its reminder comes back.</summary>
    public StoreOfferDefinition GemDeal { get; }

    public IReadOnlyList<StoreOfferDefinition> All => [StarterPack, BoosterBox, GemDeal];

    /// <summary>Each booster for good, as an object on the floor.</summary>
    public IReadOnlyList<ModelStoreOfferDefinition> WorldBoosters { get; }

    /// <summary>Each store's super worker, as an object on its floor, by its number from 1 at index 0.</summary>
    public IReadOnlyList<ModelStoreOfferDefinition> WorldSuperWorkers { get; }

    /// <summary>The no-ads offers made after interstitials so far; once one has been, the no-ads button shows.</summary>
    public ProgressionNode NoAdsOffers { get; } = Node("ads.noAdsOffers");

    /// <summary>The first step at a level's start: the camera shows the current quest.</summary>
    public GameStartOfferCommandDefinition QuestCamera { get; } = new() { guid = "start.questCamera", Name = "start.questCamera", delayAfter = 1.5f };

    /// <summary>
    /// The offer at the start of each store, by its number from 1 at index 0, once the first store offer has had its chance: so a
    /// returning player, never a new one.
    /// </summary>
    public IReadOnlyList<GameStartOfferShowStoreDefinition> StartOffers { get; }

    /// <summary>The second step at a level's start: the calendar of daily gifts starts, and opens once a day.</summary>
    public GameStartOfferDailyRewardDefinition Calendar { get; } = new() { guid = "start.calendar", Name = "start.calendar", _delayAfterVisible = 0.5f };

    public ScriptableBool GiftShown { get; } = Switch("gift.gems.shown", isOn: false);

    public ScriptableBool GiftClaimed { get; } = Switch("gift.gems.claimed", isOn: false);

    /// <summary>Every store offer, for the reminder row to find what it saved. It lasts the run.</summary>
    public Template Container() => Service(() => new StoreOffersContainer { AllOffers = [.. All] });

    private static StoreOfferDefinition Offer(Catalogue assets, string guid, Modules.Purchases.ProductDefinition product, StoreOfferLook look,
        Modules.Cooldowns.RechargeableActionDefinition? timer = null) => new()
        {
            guid = guid,
            Name = guid,
            ProductDefinition = product,
            PopupModel = StoreOfferPopups.Popup(assets, guid, look),
            ButtonTemplate = StoreOfferPopups.Button(assets, guid, look, timer),
        };

    private static ModelStoreOfferDefinition OnTheFloor(string guid, PurchasePopupData data) => new()
    {
        guid = guid,
        Name = guid,
        template = WorldOffers.Template(guid, data),
        productData = data,
    };
}
