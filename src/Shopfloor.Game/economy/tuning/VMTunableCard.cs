/*
 * Presents one product as observable values and passes the card's commands on to that product.
 * Init must come first, as it sets the product that the other methods read. The values are copies,
 * taken anew at each Refresh, so a change in the product shows only then. Choosing a look goes to
 * the product, which asks the window's service for focus; the window then calls UpdateFocus on its
 * cards, and that refreshes them.
 */
namespace Modules.Tuning;

/// <summary>One product's card in the tuning window, with its two looks to choose between.</summary>
public sealed class VMTunableCard : ModelBehaviour
{
    public TunableDefinition Definition { get; private set; } = null!;

    public ObservableData<bool> Available { get; } = new(false);

    public ObservableData<string?> Title { get; } = new("");

    public ObservableData<string?> Description { get; } = new("");

    public ObservableData<string?> UpgradeCost { get; } = new("");

    public ObservableData<bool> RewardedPurchased { get; } = new(false);

    public ObservableData<bool> RewardedSelected { get; } = new(false);

    public ObservableData<Sprite?> BasicIcon { get; } = new(null);

    /// <summary>
    /// Follows the product's current cost, so once the premium look is unlocked it shows the same
    /// figure as RewardedCost.
    /// </summary>
    public ObservableData<string?> BasicCost { get; } = new("");

    public ObservableCommand SelectBasic { get; } = new();

    public ObservableData<bool> BasicFocused { get; } = new(false);

    public ObservableData<Sprite?> RewardedIcon { get; } = new(null);

    public ObservableData<string?> RewardedCost { get; } = new("");

    public ObservableCommand SelectRewarded { get; } = new();

    /// <summary>
    /// Differs from RewardedSelected: a look still locked can be focused, but the product does not
    /// select it.
    /// </summary>
    public ObservableData<bool> RewardedFocused { get; } = new(false);

    public ObservableCommand PurchaseRewarded { get; } = new();

    public ObservableCommand PurchaseHard { get; } = new();

    public void Init(TunableDefinition definition)
    {
        Definition = definition;
        SelectBasic.AddListener(definition.SelectBasic);
        SelectRewarded.AddListener(definition.SelectRewarded);
        PurchaseRewarded.AddListener(definition.UnlockRewardedSkin);
        PurchaseHard.AddListener(definition.UnlockRewardedSkinHard);
    }

    public void UpdateFocus(TunableDefinition? definition, bool rewarded)
    {
        // A null product matches no initialised card, so it clears both focus flags.
        var ok = Definition == definition;
        if (ok)
        {
            Definition.SuggestRewardedUpgrade();
        }

        (RewardedFocused.Value, BasicFocused.Value) = (ok && rewarded, ok && !rewarded);
        Refresh();
    }

    public void Refresh()
    {
        Available.Value = Definition.TuningUnlocked.Value;
        Title.Value = Definition.title?.Text ?? "";
        Description.Value = Definition.description;
        UpgradeCost.Value = Definition.GetUpgradeCost();
        (BasicIcon.Value, RewardedIcon.Value) = (Definition.basicIcon, Definition.rewardedIcon);
        (BasicCost.Value, RewardedCost.Value) = (Definition.GetBasicCostLabel(), Definition.GetRewardedCostLabel());
        (RewardedPurchased.Value, RewardedSelected.Value) = (Definition.RewardedUnlocked.Value, Definition.RewardedSelected.Value);
        // Sent at each refresh, so one focus change sends it once per card.
        Definition.SuggestRewardedUnlock();
    }

    protected override void OnDestroy()
    {
        // Init may never have run, and then there is nothing to detach.
        if (Definition is { } definition)
        {
            SelectBasic.RemoveListener(definition.SelectBasic);
            SelectRewarded.RemoveListener(definition.SelectRewarded);
            PurchaseRewarded.RemoveListener(definition.UnlockRewardedSkin);
            PurchaseHard.RemoveListener(definition.UnlockRewardedSkinHard);
        }
    }
}
