using Core.Bindings.ObjectActive;
using Modules.Cooldowns;
using Modules.Loot;
using Modules.Progression;
using Modules.Purchases;
using Modules.Shop;
using Modules.StoreOffers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The cards of the shop, one builder for each kind: a section's header, a product for real money as a strip or a cell, a group,
/// the trade of gems for coins, and a free reward for an ad.
/// </summary>
internal static class ShopCards
{
    private const float CardHeight = 122;
    private const float PictureSide = 92;
    private const float ButtonWidth = 150;

    private static readonly TextStyle Small = TextStyle.Bold.Snug with { Size = 24 };
    private static readonly TextStyle Name = TextStyle.Heading.Left with { Size = 25 };
    private static readonly TextStyle Pitch = TextStyle.Body.Left with { Size = 18 };

    /// <summary>The header of a section, which the window scrolls to for the section's tag.</summary>
    /// <param name="sale">Shows a sticker while the section has something left.</param>
    public static Template<ShopCardModel> Separator(ShopTab tab, ShopTabTag tag, LocalizedString title, Sprite icon, bool sale = false) =>
        Card("ShopHeader", () => new ShopCardsSeparator { _connectedTab = tab }, _ => Area("Header",
                Icon(icon, 44).Pinned(Anchor.Left, 6, 0),
                Text(title, TextStyle.Heading.Left with { Size = 27 }).Inset(60, 4, 100, 4),
                Picture(Shapes.Bar, Palette.SoftInk.WithAlpha(0.25f)).Spanning(Anchor.Bottom, 4))
            .Holding(sale ? [Sticker(tab)] : [])
            .Tall(58)
            .With(new ShopTabTarget { _tags = [tag], _offsetY = -4 }));

    /// <summary>A strip that sells a product for real money, and hides once it is owned.</summary>
    public static Template<ShopCardModel> Product(Catalogue assets, ProductDefinition product, Sprite picture, LocalizedString title,
        LocalizedString pitch) => Card($"ShopProduct {product.Id}", () => new PurchaseProductCard { _definition = product },
        card => ProductStrip(assets, card, Picture(Shapes.Rounded, Palette.Cream).Sized(PictureSide, PictureSide).Holding(Icon(picture, 74)),
            Text(title, Name).Tall(32), Text(pitch, Pitch).Tall(56)));

    /// <summary>
    /// A strip for a store offer, shown while its product can be bought, whose button opens the offer's own popup with all it
    /// holds rather than buying it outright.
    /// </summary>
    public static Template<ShopCardModel> Offer(Catalogue assets, ProductDefinition product, Func<StoreOfferDefinition> offer, Sprite picture,
        LocalizedString title, LocalizedString pitch) => Card($"ShopOffer {product.Id}", () => new PurchaseProductCard { _definition = product },
        card =>
        {
            // The strip's view follows the product, and shows the card only while it can be bought; the button's own view only
            // passes its clicks on to the offer.
            var (view, click) = (new PurchaseProductView(), new PurchaseProductView());
            var see = assets.Ui.Button(Texts.SeeOffer, Tone.Pink, Emits(click.Ref(m => m.PurchaseButton))).Sized(ButtonWidth, 60)
                .With(click, new BindShowStoreOffer { reference = click.Ref(m => m.PurchaseButton), _offerDefinition = offer() });
            return Strip(Picture(Shapes.Rounded, Tone.Pink.Color.Lighter(0.6f)).Sized(PictureSide, PictureSide).Holding(Icon(picture, 74)),
                    Column(2, Text(title, Name).Tall(32), Text(pitch, Pitch).Tall(56)).Growing(0), see)
                .With(view, new PurchaseProductPresenter { _purchaseProductCard = card, _productView = view });
        });

    /// <summary>A strip that sells money of the current store: its picture and amount follow the store.</summary>
    public static Template<ShopCardModel> CoinPack(Catalogue assets, PackOffer pack, IReadOnlyList<Sprite> pictures, LocalizedString title) =>
        Card($"ShopProduct {pack.Product.Id}", () => new PurchaseProductCard { _definition = pack.Product }, card =>
        {
            var picture = Icon(pictures[0], 74).With(new SetImageSpriteByLevelIndex { _sprites = [.. pictures] });
            var amount = Ui.Row(6,
            Icon(Icons.Coin, 30),
            TextStyle.Heading.Snug.NewLabel("Amount").With(new SetLootRewardTextByLevelIndex { _lootReward = pack.Coins! }));
            return ProductStrip(assets, card, Picture(Shapes.Rounded, Palette.Cream).Sized(PictureSide, PictureSide).Holding(picture),
                Text(title, Name).Tall(32), amount.Tall(40));
        });

    /// <summary>A square that sells a pack of gems, for a row of them.</summary>
    public static (SceneObject Cell, ShopCardModel Card) GemCell(Catalogue assets, PackOffer pack, Sprite picture)
    {
        var (card, view) = (new PurchaseProductCard { _definition = pack.Product }, new PurchaseProductView());
        var cell = Panel(Shapes.Card, Column(4,
                Icon(picture, 92).Named("Picture"),
                Ui.Row(4, Icon(Icons.Gem, 28), Amount(pack.Gems)).Tall(36),
                BuyButton(assets, view).Sized(0, 54)).Inset(12, 10, 12, 16))
            .Named($"ShopProduct {pack.Product.Id}").Sized(168, 216);
        return (cell.With(card, view, new PurchaseProductPresenter { _purchaseProductCard = card, _productView = view }), card);
    }

    /// <summary>Several cards under one title, hidden once none of them is left to offer.</summary>
    public static Template<ShopCardModel> Group(string name, LocalizedString title, LocalizedString pitch, float height,
        Func<IReadOnlyList<(SceneObject Object, ShopCardModel Card)>> members, bool asRow = false) =>
        Card(name, () => new ShopCardGroup(), group =>
        {
            var built = members();
            group._cards = [.. built.Select(member => member.Card)];
            var body = asRow ? Ui.Row(12, built.Select(member => member.Object)).Tall(height) : Column(8, built.Select(member => member.Object));
            return Panel(Shapes.Card, Column(8,
                    Text(title, TextStyle.Heading.Left with { Size = 25 }).Tall(32),
                    Text(pitch, Pitch).Tall(24),
                    body).Inset(16, 12, 16, 16))
                .With(new StackLayout { Padding = new Vector2(16, 12), StretchesChildren = true, Fit = Fit.Height });
        });

    /// <summary>A strip for a member of a group: a product for real money without a picture frame of its own.</summary>
    public static (SceneObject, ShopCardModel) GroupProduct(Catalogue assets, ProductDefinition product, Sprite icon, LocalizedString title)
    {
        var (card, view) = (new PurchaseProductCard { _definition = product }, new PurchaseProductView());
        var strip = Area("Member",
                Icon(icon, 56).Pinned(Anchor.Left, 4, 0),
                Text(title, Name with { Size = 22 }).Inset(72, 4, ButtonWidth + 12, 4),
                BuyButton(assets, view).Sized(ButtonWidth, 52).Pinned(Anchor.Right))
            .Named($"ShopProduct {product.Id}").Tall(64);
        return (strip.With(card, view, new PurchaseProductPresenter { _purchaseProductCard = card, _productView = view }), card);
    }

    /// <summary>Trades a fixed number of gems for the current store's money, by its table and its reward node.</summary>
    public static Template<ShopCardModel> Exchange(Catalogue assets, ProgressionNode node, LootEntry cost, int[][] rewards) =>
        Card("ShopExchange", () => new LootForLootCardModel
        {
            _node = node,
            _cost = cost,
            _levels = [.. rewards.Select(row => new RewardLootablePairs { _rewards = [.. row.Select(amount => new RewardLootablePair(amount))] })],
        }, card =>
        {
            var view = new LootForLootCardView();
            var reward = Ui.Row(6, Icon(Icons.Coin, 30), Text(view.Ref(m => m.RewardLabel), TextStyle.Heading.Snug)).Tall(40);
            var pay = assets.Ui.Button(Tone.Gems, Emits(view.Ref(m => m.Button)), Text(view.Ref(m => m.CostLabel), Small))
                .Named("Trade").Sized(ButtonWidth, 60);
            return Strip(Picture(Shapes.Rounded, Palette.Cream).Sized(PictureSide, PictureSide).Holding(Icon(ShopIcons.Exchange, 74)),
                    Column(2, Text(Texts.GemsForCoins, Name).Tall(32), reward).Growing(0), pay)
                .With(view, new LootForLootCardPresenter { _model = card, _view = view }, new MoneyParticlesOnPurchaseCompleted(),
                    new Modules.Feedback.BindFeedback { reference = view.Ref(m => m.Button), feedback = assets.Feedback.Coin });
        });

    /// <summary>A reward for an ad: a few times in a row, then a countdown, or for ever when infinite.</summary>
    public static Template<ShopCardModel> Free(Catalogue assets, string name, RechargeableActionDefinition cooldown, LocalizedString title,
        Sprite picture, Func<GetDailyRewardOnActionPerformed> reward, string placementId, bool infinite = false) =>
        Card(name, () => new DailyRewardShopCardModel
        {
            _actionDefinition = cooldown,
            _placementId = placementId,
            _infinite = infinite,
            _rewardModel = null!,
        }, card =>
        {
            var payment = reward();
            var view = new DailyRewardShopCardView { _defaultView = null!, _cooldownView = null! };
            card._rewardModel = payment;
            var amount = Ui.Row(6, Icon(payment._isHardCurrency ? Icons.Gem : Icons.Coin, 30),
                Text(view.Ref(m => m.RewardText), TextStyle.Heading.Snug)).Tall(40);
            var claim = assets.Ui.Button(Tone.Ad, Emits(card.Ref(m => m.Clicked)), Icon(Icons.Film, 30), Text(Texts.Free, Small))
                .Named("ClaimFree").Sized(ButtonWidth, 54);
            var left = infinite ? Area("Always").Tall(24)
                : Text(view.Ref(m => m.RvCountText), TextStyle.Body with { Size = 18 }, Texts.ClaimsLeft.Text).Named("ClaimsLeft").Tall(24);
            view._defaultView = Column(2, claim, left).Named("Ready");
            view._cooldownView = Panel(Tone.Plain.Face, Column(0,
                    Text(Texts.BackIn, TextStyle.Caption).Tall(24),
                    Text(view.Ref(m => m.TimerText), TextStyle.Bold.Snug with { Size = 26 }).Tall(32)).Inset(8, 4, 8, 12))
                .Named("Cooling").Sized(ButtonWidth, 80);
            return Strip(Picture(Shapes.Rounded, Palette.Cream).Sized(PictureSide, PictureSide).Holding(Icon(picture, 74)),
                    Column(2, Text(title, Name).Tall(32), amount).Growing(0),
                    Area("Buttons", view._defaultView, view._cooldownView).Sized(ButtonWidth, 84))
                .With(payment, view, new DailyRewardShopCardPresenter { _model = card, _view = view }, new MoneyParticlesOnPurchaseCompleted());
        });

    private static SceneObject Amount(int amount)
    {
        var label = TextStyle.Heading.Snug.NewLabel("Amount");
        label.Get<Label>()!.Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return label;
    }

    private static SceneObject ProductStrip(Catalogue assets, PurchaseProductCard card, SceneObject picture, SceneObject name, SceneObject about)
    {
        var view = new PurchaseProductView();
        return Strip(picture, Column(2, name, about).Growing(0), BuyButton(assets, view).Sized(ButtonWidth, 60))
            .With(view, new PurchaseProductPresenter { _purchaseProductCard = card, _productView = view });
    }

    /// <summary>Green with the store's price while it can be bought; a plain panel once it cannot.</summary>
    private static SceneObject BuyButton(Catalogue assets, PurchaseProductView view) => Area("Buy",
        assets.Ui.Button(Tone.Green, Emits(view.Ref(m => m.PurchaseButton)), Text(view.Ref(m => m.Price), Small)).Named("BuyProduct").Inset(0, 0)
            .With(new BindActive { reference = view.Ref(m => m.ButtonActive) }),
        Panel(Tone.Plain.Face, Icon(Icons.Done, 30).Inset(8, 3, 8, 11)).Named("Owned").Inset(0, 0)
            .With(new BindActive { reference = view.Ref(m => m.ButtonActive), invert = true }));

    private static SceneObject Strip(params SceneObject[] contents) => UiKit.Card(CardHeight, contents);

    private static SceneObject Sticker(ShopTab tab) => Panel(Tone.Pink.Face, Text(Texts.ShopSale, TextStyle.Caption).Inset(8, 2, 8, 8))
        .Sized(90, 40).Pinned(Anchor.Right, -4, 0).With(new SetActiveByShopTabCompletedStatus { _connectedTab = tab });

    /// <summary>A card's template: its model on the top object of what the builder makes.</summary>
    private static Template<ShopCardModel> Card<T>(string name, Func<T> create, Func<T, SceneObject> build) where T : ShopCardModel =>
        new(name, () =>
        {
            var card = create();
            build(card).Add(card);
            return card;
        });
}
