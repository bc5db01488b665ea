/*
 * Mirrors one skin's state into observables for a card, and turns the card's buttons into
 * purchases, previews and changes of clothes. Init ties the card to a skin and a window; from then
 * on changes flow from the skin and its node through the handlers to the card, and to the window's
 * flags for the skin tried on. The buttons leave those observables alone: they pay or count an ad,
 * raise the node or write the slot, and the handlers bring the result back. Money, gems and ads
 * all end in Grant.
 */
using System.Globalization;
using Modules.Ads;
using Modules.Loot;

namespace Modules.PlayerSkins;

/// <summary>One skin in the window: its name and prices, whether it is owned, worn or tried on, and the buttons that buy it.</summary>
public sealed class VMPlayerSkinCard : ModelBehaviour
{
    public VMPlayerSkinWindow? Window { get; private set; }

    public PlayerSkinDefinition? SkinDefinition { get; private set; }

    public ObservableData<string?> Title { get; } = new("");

    public ObservableData<string?> LabelCostSoft { get; } = new("");

    public ObservableData<string?> LabelCostHard { get; } = new("");

    public ObservableData<string?> LabelCostAds { get; } = new("");

    public ObservableData<string?> LabelUnlockCondition { get; } = new("");

    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<int> GradeLevel { get; } = new(0);

    public ObservableData<bool> CustomCondition { get; } = new(false);

    public ObservableData<bool> IsPurchased { get; } = new(false);

    public ObservableData<bool> IsSelected { get; } = new(false);

    public ObservableData<bool> IsUnlocked { get; } = new(false);

    public ObservableData<bool> IsHidden { get; } = new(false);

    public ObservableData<bool> IsPreview { get; } = new(false);

    public ObservableData<bool> AllowSoft { get; } = new(false);

    public ObservableData<bool> AllowHard { get; } = new(false);

    public ObservableData<bool> AllowRewarded { get; } = new(false);

    public ObservableCommand BtnPurchaseSoft { get; } = new();

    public ObservableCommand BtnPurchaseHard { get; } = new();

    public ObservableCommand BtnPurchaseAds { get; } = new();

    public ObservableCommand BtnPreview { get; } = new();

    public ObservableCommand BtnSelect { get; } = new();

    public ObservableCommand BtnRemove { get; } = new();

    public ObservableCommand CmdPurchased { get; } = new();

    public ObservableCommand CmdSelected { get; } = new();

    public ObservableCommand CmdPreview { get; } = new();

    /// <summary>
    /// False before Init, while the node is locked and once the skin is owned, so a second press
    /// cannot pay again for an owned skin.
    /// </summary>
    private bool CanBuy => SkinDefinition is { } skin && skin.purchaseNode.Unlocked.Value && !skin.IsPurchased.Value;

    public void Init(VMPlayerSkinWindow window, PlayerSkinDefinition skin)
    {
        (Window, SkinDefinition) = (window, skin);
        // The window and skin are assigned before this because the handlers read both, and adding
        // a listener may call it with the current value.
        skin.IsSelected.AddListener(OnSelected);
        skin.IsPreview.AddListener(OnPreview);
        skin.purchaseNode.Progress.AddListener(OnLevel);
        skin.purchaseNode.Unlocked.AddListener(OnUnlocked);
        skin.AdsCounter.AddListener(OnAds);

        Title.Value = skin.title.Text;
        Icon.Value = skin.icon;
        LabelCostSoft.Value = skin.priceSoft.BuildUpgradeLabel();
        LabelCostHard.Value = skin.priceHard.BuildUpgradeLabel();
        CustomCondition.Value = skin.customCondition;
        // With customCondition off and unlockArg 5 the label is "5"; with it on and no text given,
        // it is empty.
        LabelUnlockCondition.Value = skin.customCondition
            ? skin.customConditionText?.Text ?? ""
            : skin.unlockArg.ToString(CultureInfo.InvariantCulture);
        (AllowSoft.Value, AllowHard.Value, AllowRewarded.Value) = (skin.allowSoft, skin.allowHard, skin.allowRewarded);
        GradeLevel.Value = skin.grade;

        BtnPurchaseSoft.AddListener(PurchaseSoft);
        BtnPurchaseHard.AddListener(PurchaseHard);
        BtnPurchaseAds.AddListener(PurchaseAds);
        // Trying on and taking off go straight to the skin, as neither depends on owning it;
        // wearing goes through the card's own Select, which checks that.
        BtnPreview.AddListener(skin.Preview);
        BtnSelect.AddListener(Select);
        BtnRemove.AddListener(skin.Remove);
    }

    /// <summary>
    /// The skin is an asset that outlives the card, so handlers left on it would keep running for a
    /// destroyed card. A card that was never initialised has none to remove.
    /// </summary>
    protected override void OnDestroy()
    {
        if (SkinDefinition is not { } skin)
        {
            return;
        }

        skin.IsSelected.RemoveListener(OnSelected);
        skin.IsPreview.RemoveListener(OnPreview);
        skin.purchaseNode.Progress.RemoveListener(OnLevel);
        skin.purchaseNode.Unlocked.RemoveListener(OnUnlocked);
        skin.AdsCounter.RemoveListener(OnAds);
    }

    private void OnSelected(bool selected)
    {
        IsSelected.Value = selected;
        if (selected)
        {
            OrvBus.Send(new EventSkinChanged(SkinDefinition!));
            Window?.CmdSkinChanged.Emit();
            CmdSelected.Emit();
        }
    }

    private void OnPreview(bool previewed)
    {
        IsPreview.Value = previewed;
        // The flags are written only when the preview arrives. A card losing it leaves them alone,
        // as they may already describe the skin tried on next.
        if (previewed && Window is { } window)
        {
            window.CmdSkinPreview.Emit();
            window.PreviewedItemUnlocked.Value = SkinDefinition!.purchaseNode.Unlocked.Value;
            window.PreviewedItemPurchased.Value = SkinDefinition.IsPurchased.Value;
        }

        if (previewed)
        {
            CmdPreview.Emit();
        }
    }

    /// <summary>
    /// Runs for a gift as well as a purchase, since both raise the node. Level 0 with
    /// hideIfNotPurchased hides the card, and level 1 shows it again.
    /// </summary>
    private void OnLevel(int level)
    {
        IsPurchased.Value = level > 0;
        IsHidden.Value = level <= 0 && SkinDefinition!.hideIfNotPurchased;
        if (IsPreview.Value && Window is { } window)
        {
            // Bought or given while tried on: what the window offers for the body changes with it.
            window.PreviewedItemPurchased.Value = level > 0;
        }

        if (level > 0)
        {
            Window?.CmdSkinPurchased.Emit();
            CmdPurchased.Emit();
        }
    }

    private void OnUnlocked(bool unlocked)
    {
        IsUnlocked.Value = unlocked;
        // The window has one flag for whichever skin is tried on, so other cards must not write
        // it.
        if (IsPreview.Value && Window is { } window)
        {
            window.PreviewedItemUnlocked.Value = unlocked;
        }
    }

    /// <summary>
    /// With priceAds 3 and one ad watched this gives "1/3"; below 2 there is no count worth
    /// showing, so the label is empty.
    /// </summary>
    private void OnAds(int watched) => LabelCostAds.Value = SkinDefinition!.priceAds >= 2
        ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", watched, SkinDefinition.priceAds)
        : "";

    private void PurchaseSoft() => Purchase(SkinDefinition?.priceSoft, SkinPurchaseType.Soft);

    private void PurchaseHard() => Purchase(SkinDefinition?.priceHard, SkinPurchaseType.Hard);

    private void Purchase(Modules.Progression.NodeLevelInfo? price, SkinPurchaseType type)
    {
        // TryPay stands last because it takes the payment: a skin that cannot be bought, or a
        // missing price or wallet, ends the test before anything is spent.
        if (!CanBuy || price is null || ServiceInventory.Container.Resolve(ignoreEmpty: true) is not { } wallet
            || !wallet.TryPay(price.ComposePrice()))
        {
            return;
        }

        Grant(type, rewarded: false);
    }

    private void PurchaseAds()
    {
        if (CanBuy && OrvLocator.Resolve<ServiceRewarded>(ignoreEmpty: true) is { } ads)
        {
            ads.Show(OnAdWatched, SkinDefinition!.rewardedPlacementId);
        }
    }

    /// <summary>
    /// Asks CanBuy again because the skin may have been bought or given while the ad ran; such an
    /// ad is not counted. With priceAds 3, a count going from 2 to 3 grants the skin.
    /// </summary>
    private void OnAdWatched(string impression)
    {
        if (!CanBuy)
        {
            return;
        }

        var skin = SkinDefinition!;
        skin.AdsCounter.Value++;
        if (skin.AdsCounter.Value >= skin.priceAds)
        {
            Grant(SkinPurchaseType.Rewarded, rewarded: true);
        }
    }

    private void Grant(SkinPurchaseType type, bool rewarded)
    {
        var skin = SkinDefinition!;
        // The node goes up first: that marks the skin as owned, which Select on the skin does not
        // check, and listeners to the purchase event then find it owned.
        skin.purchaseNode.Upgrade(rewarded);
        OrvBus.Send(new EventSkinPurchased(skin, type));
        skin.Select();
    }

    /// <summary>Only an owned skin is worn from its card.</summary>
    private void Select()
    {
        if (SkinDefinition is { IsPurchased.Value: true } skin)
        {
            skin.Select();
        }
    }
}
