using Modules.Loot;
using Modules.Progression;

namespace Modules.PlayerSkins;

/// <summary>
/// A piece of the player's clothes in one slot: on sale once its node unlocks, owned once the node has been raised, bought with
/// money, gems or a number of ads, or given by another feature.
/// </summary>
public sealed class PlayerSkinDefinition : DataAssetWithGuid
{
    public required LocalizedString title;

    /// <summary>The number shown as what unlocks it.</summary>
    public int unlockArg;

    /// <summary>Shows <see cref="customConditionText"/> in place of <see cref="unlockArg"/>.</summary>
    public bool customCondition;

    public LocalizedString? customConditionText;

    public int grade;

    public required Sprite icon;

    public required PlayerSkinItemType setting;

    /// <summary>For a skin that its slot draws as one piece of its own, as an outfit over the torso, the piece's shape.</summary>
    public Mesh? model;

    /// <summary>What that piece is made of.</summary>
    public Material? material;

    /// <summary>Unlocked: on sale. Above 0: owned.</summary>
    public required ProgressionNode purchaseNode;

    public bool allowSoft = true;
    public NodeLevelInfo priceSoft = new();

    /// <summary>Its card stays hidden until it is owned.</summary>
    public bool hideIfNotPurchased;

    public bool allowHard = true;
    public NodeLevelInfo priceHard = new();

    public bool allowRewarded = true;
    public int priceAds = 3;
    public string rewardedPlacementId = "";

    /// <summary>Ads watched towards it. Never reset.</summary>
    public ObservableData<int> AdsCounter { get; } = new(0);

    public ObservableData<bool> IsPurchased { get; } = new(false);

    public ObservableData<bool> IsSelected { get; } = new(false);

    public ObservableData<bool> IsPreview { get; } = new(false);

    public ObservableData<bool> IsUnlocked => purchaseNode.Unlocked;

    /// <summary>Puts it on, without asking whether it is owned: a caller that gives it raises its node first.</summary>
    public void Select()
    {
        setting.Value = guid;
        setting.Skin.Value = this;
        Preview();
    }

    public void Preview() => setting.Preview.Value = this;

    /// <summary>Takes off whatever the slot wears; the preview stays.</summary>
    public void Remove()
    {
        setting.Value = "";
        setting.Skin.Value = null;
    }

    /// <summary>Whether it is on sale and the wallet covers its money or gems price.</summary>
    public bool CanPurchase()
    {
        if (IsPurchased.Value || !purchaseNode.Unlocked.Value || ServiceInventory.Container.Resolve(ignoreEmpty: true) is not { } wallet)
        {
            return false;
        }

        return (allowSoft && wallet.CanPay(priceSoft.ComposePrice())) || (allowHard && wallet.CanPay(priceHard.ComposePrice()));
    }

    protected override void OnEnable()
    {
        AdsCounter.ConnectPref("AdsWatched_" + guid, 0);
        setting.AddListener(OnSlotValue);
        setting.Preview.AddListener(OnSlotPreview);
        purchaseNode.Progress.AddListener(OnLevel);
    }

    protected override void OnDisable()
    {
        setting.RemoveListener(OnSlotValue);
        setting.Preview.RemoveListener(OnSlotPreview);
        purchaseNode.Progress.RemoveListener(OnLevel);
    }

    private void OnSlotValue(string? value)
    {
        IsSelected.Value = string.Equals(value, guid, StringComparison.Ordinal);
        if (IsSelected.Value)
        {
            setting.Skin.Value = this;
        }
    }

    private void OnSlotPreview(PlayerSkinDefinition? previewed) => IsPreview.Value = previewed == this;

    private void OnLevel(int level) => IsPurchased.Value = level > 0;
}
