/*
 * Tests buying, trying on, wearing and removing player skins that share one slot, _hats. Skin
 * builds a definition with its price routes and ownership node, Window puts definitions into a
 * service and returns its window, and Card finds the card of one skin in it. Tests press card or
 * window buttons and then read the skin's flags, the slot's value and the wallet. Ads pay out only
 * when a test calls the callback of a recorded request. Ownership lives in the purchase node and
 * the worn skin in the slot, so one can change without the other.
 */
using Modules.Loot;
using Modules.PlayerSkins;
using Modules.Progression;
using Modules.Purchases;

namespace Shopfloor.Tests.Game;

public sealed class PlayerSkinTests : IDisposable
{
    /// <summary>
    /// Each name used as a skin guid is also its title key, so a test with a new skin name needs
    /// that name added here. Field initialisers run from top to bottom, which puts the run in place
    /// before the assets and services below.
    /// </summary>
    private readonly TestRun _run = new(() => TestRun.Setup(_ => { }, _ => { }) with
    {
        Locales = [new Locale("en", new[] { "cap", "crown", "bow", "sunHat", "beanie", "apron" }.ToDictionary(name => name))],
    });
    private readonly LootableDefinition _coins = TestAssets.Enabled(TestWorld.Currency("coins"));
    private readonly LootableDefinition _gems = TestAssets.Enabled(TestWorld.Currency("gems"));
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly RecordedAds _ads = RecordedAds.Spawn();
    private readonly PlayerSkinItemType _hats;

    /// <summary>
    /// The slot starts on the guid "cap", so a skin with that guid counts as worn without being
    /// picked.
    /// </summary>
    public PlayerSkinTests() => _hats = TestAssets.Enabled(new PlayerSkinItemType { guid = "hats", initialValue = "cap" });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_skin_of_three_ads_counts_each_ad_on_its_card_and_is_owned_and_worn_at_the_third_while_one_of_one_ad_shows_no_count()
    {
        var (crown, bow) = (Skin("crown", ads: 3), Skin("bow", ads: 1));
        var window = Window(crown, bow);
        var (crownCard, bowCard) = (Card(window, crown), Card(window, bow));
        var labels = new List<string?>();
        for (var ad = 0; ad < 3; ad++)
        {
            // Read before the ad is finished, so the three rounds collect 0/3, 1/3 and 2/3; by the
            // third callback the skin is already owned.
            labels.Add(crownCard.LabelCostAds.Value);
            Assert.False(crown.IsPurchased.Value);
            crownCard.BtnPurchaseAds.Emit();
            // The callback plays the part of a finished ad. The newest request is taken because
            // earlier ones stay in the list.
            _ads.Requests[^1].Callback!("ad");
        }

        Assert.Equal(["0/3", "1/3", "2/3"], labels);
        Assert.Equal((true, true, "crown"), (crown.IsPurchased.Value, crown.IsSelected.Value, _hats.Value));
        Assert.Equal(["skin_crown", "skin_crown", "skin_crown"], _ads.Requests.Select(request => request.Placement));

        Assert.Equal("", bowCard.LabelCostAds.Value);
        bowCard.BtnPurchaseAds.Emit();
        _ads.Requests[^1].Callback!("ad");
        // Both skins use the same slot, so putting on the bow takes off the crown, which stays
        // owned with its count at 3.
        Assert.Equal((true, true, false), (bow.IsPurchased.Value, bow.IsSelected.Value, crown.IsSelected.Value));
        Assert.Equal(3, crown.AdsCounter.Value);
    }

    [Fact]
    public void Money_or_gems_buy_a_skin_only_when_the_wallet_covers_it_and_the_badge_counts_what_they_can_buy_now_but_not_ads()
    {
        var (sunHat, beanie, crown) = (Skin("sunHat", soft: 100), Skin("beanie", hard: 5), Skin("crown", ads: 3));
        var window = Window(sunHat, beanie, crown);
        // The badge is read after a step throughout this test, since it follows the wallet and the
        // nodes on the tick.
        _run.Step();
        Assert.Equal(0, window.NotificationAmount.Value);

        // The wallet is still empty, so the press must neither buy nor charge.
        Card(window, sunHat).BtnPurchaseSoft.Emit();
        Assert.False(sunHat.IsPurchased.Value);
        // 150 coins cover the price of 100 and 5 gems match the other price exactly. That makes
        // two skins within reach; the crown, sold for ads, is left out of the badge.
        _wallet.Receive(_coins, 150, LootTransactionReason.Other);
        _wallet.Receive(_gems, 5, LootTransactionReason.Other);
        _run.Step();
        Assert.Equal(2, window.NotificationAmount.Value);

        // Bought while tried on: the button under the body turns from "not yours" to wearing it.
        Card(window, sunHat).BtnPreview.Emit();
        Assert.False(window.PreviewedItemPurchased.Value);
        var bus = new BusRecorder();
        Card(window, sunHat).BtnPurchaseSoft.Emit();
        // A second press on an owned skin must do nothing: the coins end at 150 - 100 = 50, the
        // node stays at 1 and only one purchase event is expected.
        Card(window, sunHat).BtnPurchaseSoft.Emit();
        Assert.True(window.PreviewedItemPurchased.Value);
        Card(window, beanie).BtnPurchaseHard.Emit();
        _run.Step();
        Assert.Equal((50, 0, 1, 1), (_wallet.GetAmount(_coins), _wallet.GetAmount(_gems), sunHat.purchaseNode.Progress.Value, beanie.purchaseNode.Progress.Value));
        Assert.Equal([new EventSkinPurchased(sunHat, SkinPurchaseType.Soft), new EventSkinPurchased(beanie, SkinPurchaseType.Hard)],
            bus.Events.OfType<EventSkinPurchased>());
        // Buying also puts the skin on and moves the preview to it, so the beanie replaces the sun
        // hat in both.
        Assert.Equal((true, beanie), (beanie.IsSelected.Value, _hats.Preview.Value));
        Assert.Equal(0, window.NotificationAmount.Value);
    }

    [Fact]
    public void Trying_on_wears_only_what_is_owned_and_opening_or_closing_the_window_puts_the_worn_skin_back_on_the_body()
    {
        var cap = Skin("cap", owned: true);
        var crown = Skin("crown", ads: 3);
        // Has to exist before the window, because building the window already announces the worn
        // skin.
        var bus = new BusRecorder();
        var window = Window(cap, crown);
        Assert.Equal([new EventSkinChanged(cap)], bus.Events.OfType<EventSkinChanged>());
        Assert.True(cap.IsPreview.Value);

        window.Visible.Value = true;
        Card(window, crown).BtnPreview.Emit();
        Assert.Equal((true, false, false), (crown.IsPreview.Value, window.PreviewedItemPurchased.Value, cap.IsPreview.Value));
        // Both ways of wearing are tried, the window's button and the card's, and neither may put
        // on a skin that is not owned.
        window.BtnSkinSelectPreviewed.Emit();
        Card(window, crown).BtnSelect.Emit();
        Assert.Equal(("cap", true), (_hats.Value, cap.IsSelected.Value));

        window.Visible.Value = false;
        Assert.Equal((true, false), (cap.IsPreview.Value, crown.IsPreview.Value));

        // Given by another feature, it is owned but not worn until that feature puts it on.
        crown.purchaseNode.Upgrade(rewarded: false);
        Assert.False(crown.IsSelected.Value);
        window.Visible.Value = true;
        // The skin must be tried on again, since opening the window has put the preview back on
        // the worn cap.
        Card(window, crown).BtnPreview.Emit();
        window.BtnSkinSelectPreviewed.Emit();
        Assert.Equal(("crown", crown), (_hats.Value, _hats.Skin.Value));
    }

    [Fact]
    public void Taking_a_skin_off_empties_its_slot_in_the_save_and_hides_it_on_the_body_while_the_preview_body_still_shows_it()
    {
        var cap = Skin("cap", owned: true);
        var window = Window(cap);
        // One binding follows the worn skin and the other, in preview mode, the skin being tried
        // on. Removal clears only the first.
        var worn = TestRun.Spawn(new BindPlayerSkinItemActive { definition = cap });
        var tried = TestRun.Spawn(new BindPlayerSkinItemActive { definition = cap, previewMode = true });
        Assert.True(worn.SceneObject.IsActive);

        Card(window, cap).BtnRemove.Emit();
        // The key is "Setting" followed by the slot's guid. The fallback "?" would show up if
        // nothing had been saved under it.
        Assert.Equal(("", false, true), (_run.Preferences.GetString("Settinghats", "?"), worn.SceneObject.IsActive, tried.SceneObject.IsActive));
        Assert.Equal((false, null), (cap.IsSelected.Value, _hats.Skin.Value));
    }

    [Fact]
    public void A_purchase_that_raises_the_skins_node_puts_the_skin_on()
    {
        var apron = Skin("apron");
        TestRun.Spawn(new SetSkinOnPurchased { _skinDefinition = apron });
        // Lets the component start before the node is raised; it reacts to a raise and puts the
        // skin on within the next two steps, not at once.
        _run.Step();
        apron.purchaseNode.Upgrade(rewarded: false);
        Assert.False(apron.IsSelected.Value);
        _run.Step(2);
        Assert.Equal(("apron", true), (_hats.Value, apron.IsSelected.Value));
    }

    /// <summary>
    /// A price of 0 closes that way of buying, because each allow flag is derived from its amount.
    /// With no amounts at all the skin can only be gained by raising its node.
    /// </summary>
    private PlayerSkinDefinition Skin(string guid, int soft = 0, int hard = 0, int ads = 0, bool owned = false)
    {
        // Owned means the node stands at 1 from the start, without a purchase or its event.
        var node = TestAssets.Node(guid + ".owned", initialStep: owned ? 1 : 0);
        return TestAssets.Enabled(new PlayerSkinDefinition
        {
            guid = guid,
            Name = guid,
            title = new LocalizedString(guid),
            icon = null!,
            setting = _hats,
            purchaseNode = node,
            allowSoft = soft > 0,
            priceSoft = new NodeLevelInfo(new PriceEntry { currency = _coins, amount = new() { fallbackValue = soft } }),
            allowHard = hard > 0,
            priceHard = new NodeLevelInfo(new PriceEntry { currency = _gems, amount = new() { fallbackValue = hard } }),
            allowRewarded = ads > 0,
            priceAds = ads,
            rewardedPlacementId = "skin_" + guid,
        });
    }

    private static VMPlayerSkinWindow Window(params PlayerSkinDefinition[] skins)
    {
        // The factory in the template builds the window by hand, with its card group as a child.
        // Reading Instance hands over the window of this service, for which one card per entry is
        // expected.
        var service = TestAssets.Enabled(new ServicePlayerSkinSystem
        {
            guid = "skins",
            entries = [.. skins],
            template = new("Skins", () =>
            {
                var cards = new SceneObject("Cards");
                var window = new SceneObject("Window").Add(new VMPlayerSkinWindow
                {
                    unlockNode = new ProgressionNode { guid = "always", analyticsName = "always" },
                    cardTemplate = TestWorld.Plain<VMPlayerSkinCard>(),
                    cardsGroup = cards,
                });
                window.SceneObject.AddChild(cards);
                return window;
            }),
        });
        return service.Instance;
    }

    /// <summary>
    /// Single throws when a skin has no card or more than one, so each lookup also checks that the
    /// cards match the entries.
    /// </summary>
    private static VMPlayerSkinCard Card(VMPlayerSkinWindow window, PlayerSkinDefinition skin) =>
        window.cardsGroup.GetAllInChildren<VMPlayerSkinCard>().Single(card => card.SkinDefinition == skin);
}
