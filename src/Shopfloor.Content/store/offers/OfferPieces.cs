using Core.Bindings.ObjectActive;
using Modules.Ads;
using Modules.Feedback;
using Modules.GameStartOffers;
using Modules.HardCurrencyPopup;
using Modules.Loot;
using Modules.Plix;
using Modules.StoreOffers;
using static Shopfloor.Content.Make;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The offers' part of every store's screen: the row of reminders, the no-ads button and what comes up by itself, each in its
/// turn and never over a window the player has open.
/// </summary>
internal static class OfferPieces
{

    /// <summary>The reminder buttons side by side, in the order their offers were closed. Pin it by its left end, where it grows from.</summary>
    public static SceneObject OfferRow()
    {
        var row = Area("OfferRow").With(new StackLayout { IsRow = true, Spacing = 4, Fit = Fit.Width }).Tall(108);
        return row.With(new StoreOfferButtonsModel { _buttonsRoot = row });
    }

    /// <summary>
    /// Shows once the no-ads offer has come after an interstitial, until no-ads is bought; no ads at all, bought in the shop, takes
    /// it away too, and with it the room it takes.
    /// </summary>
    public static SceneObject NoAdsButton(Catalogue assets)
    {
        var (model, click) = (new UiNoAdsButtonModel(), new Button());
        var view = new UiNoAdsButtonView { _button = click };
        var allGone = new Modules.Progression.VMNodeProvider { node = assets.Ads.NoAds._superNoAdsNode };
        var button = assets.Ui.HudButton(Texts.NoAdsShort, Icons.NoAds, Tone.Ad, click)
            .With(new BindActiveScale { reference = model.Ref(m => m.Visible), duration = 0.2f });
        var unlessAllGone = Area("UnlessAllGone", button).Sized(104, 108)
            .With(new BindActiveIntRange { reference = allGone.Ref(m => m.NodeProgress), condition = new(int.MinValue, 0) });
        return Area("NoAdsButton", unlessAllGone).With(new StackLayout { IsRow = true, Fit = Fit.Width }).Tall(108).With(
            allGone,
            new CanvasNoAdsButton { _noAdsNode = assets.Ads.NoAdsBought, _noAdsCounterNode = assets.Offers.NoAdsOffers, _blockers = assets.Focus.All },
            model, view, new UiNoAdsButtonPresenter { _dataContainer = assets.Purchases.NoAds.Popup, _buttonModel = model, _buttonView = view });
    }

    /// <summary>What offers something by itself in a store: after interstitials, at a node's level, at the start, and the gift.</summary>
    public static SceneObject InStore(Catalogue assets, StoreAssets store, ModelBalanceLabel gems)
    {
        var (offers, purchases, busy) = (assets.Offers, assets.Purchases, assets.Focus.Popups);
        return World.Group("Offers",
            World.Alone(new ShowNoAdsPopup
            {
                _serviceNoAds = assets.Ads.NoAds,
                _firstCountToShow = Remote(() => PLIX.NoAdsFirstIs),
                _countToShow = Remote(() => PLIX.NoAdsFrequencyAfterIs),
                _randomPurchasePopupData = [purchases.NoAds.Popup, purchases.DayWithoutAds.Popup],
                _counter = offers.NoAdsOffers,
            }).SceneObject,
            // Before the offers at a node's level, which ask it whether the start is over.
            World.Alone(new ServiceGameStartOffers { sceneManager = assets.Shell.SceneManager, offers = [offers.QuestCamera, offers.Calendar, offers.StartOffers[store.Number - 1]] }).SceneObject,
            World.Alone(new ShowStoreOfferOnNodeLevel { _offerDefinition = offers.StarterPack, _targetLevel = 0, _waitWhileFocused = busy }).SceneObject,
            World.Alone(new ShowStoreOfferOnNodeLevel { _offerDefinition = offers.BoosterBox, _targetLevel = 0, _waitWhileFocused = busy }).SceneObject,
            Gift(assets, gems));
    }

    private static SceneObject Gift(Catalogue assets, ModelBalanceLabel gems)
    {
        var model = new VMHardCurrencyPopup
        {
            _node = assets.Staff[0].Hire,
            _minLevel = OfferAssets.GiftHires,
            _lootableDefinition = assets.Player.Gems,
            _amount = OfferAssets.GiftGems,
            _wasShownBool = assets.Offers.GiftShown,
            _completedBool = assets.Offers.GiftClaimed,
            _balanceLabel = gems,
            _waitWhileFocused = assets.Focus.Popups,
        };
        var amount = new GiftAmount { Gift = model };
        var picture = Picture(Shapes.Rounded, Tone.Gems.Color.Lighter(0.6f)).Sized(156, 156).Holding(
            Icon(Icons.Gem, 112),
            Panel(Tone.Gems.Face, Text(amount.Ref(m => m.Gems), TextStyle.Bold.Snug, "+{0}").Inset(10, 2, 10, 10))
                .Sized(100, 50).Pinned(Anchor.Bottom, up: -18));
        var claim = assets.Ui.Button(Texts.ClaimGift, Tone.Green, Emits(model.Ref(m => m.Claim))).Sized(260, 80);
        return assets.Ui.Window(Texts.HardGiftTitle, Tone.Gems, model.Ref(m => m.Visible), model.Ref(m => m.Claim),
                Card(210, picture, Text(Texts.HardGiftPitch, TextStyle.Body.Left.Paragraph).Growing(0)),
                Area("Gap").Tall(8),
                Row(0, claim).Tall(92))
            .Named("GemGift")
            .With(model, amount, new BindFeedback { reference = model.Ref(m => m.ClaimAnimation), feedback = assets.Feedback.Gem },
                new BindMoneyParticles { reference = model.Ref(m => m.ClaimAnimation), _lootableDefinition = assets.Player.Gems });
    }
}
