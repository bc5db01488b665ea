/*
 * Builds one card per product of its service and shows the details of whichever product is
 * focused. Focus is the single place where those details are written; it is reached when the
 * window becomes visible, when a look is chosen on a card and after a purchase. The buttons only
 * forward to the focused product, which pays, changes its own state and then asks the service to
 * focus it again, so the new figures arrive by that route.
 */
using Modules.Window;

namespace Modules.Tuning;

/// <summary>The tuning window: a card for each product, and the focused product's level, prices and buttons.</summary>
public sealed class VMTuningWindow : VMWindow
{
    public required Template<VMTunableCard> cardTemplate;

    /// <summary>Where the cards go.</summary>
    public required Transform group;

    /// <summary>
    /// In the order of the service's products; the first is the one focused on opening.
    /// </summary>
    public List<VMTunableCard> entries { get; } = [];

    public ServiceTuningWindow? Service { get; private set; }

    public ObservableData<bool> HasFocus { get; } = new(false);

    public ObservableData<bool> RewardedFocused { get; } = new(false);

    public ObservableData<TunableDefinition?> Focused { get; } = new(null);

    public ObservableData<bool> HasUpgrade { get; } = new(false);

    /// <summary>The focused look is to be had.</summary>
    public ObservableData<bool> IsUnlocked { get; } = new(false);

    public ObservableData<string?> UpgradeCost { get; } = new("");

    public ObservableData<Sprite?> CurrencyIcon { get; } = new(null);

    /// <summary>Counted from 1.</summary>
    public ObservableData<int> CurrentLevel { get; } = new(0);

    /// <summary>
    /// Written only while the focused product has an upgrade, as are UpgradeCost and NextCost;
    /// otherwise they keep their previous values, so read HasUpgrade first.
    /// </summary>
    public ObservableData<int> NextLevel { get; } = new(0);

    public ObservableData<int> CurrentCost { get; } = new(0);

    public ObservableData<int> NextCost { get; } = new(0);

    public ObservableCommand BtnUpgradePaid { get; } = new();

    public ObservableCommand BtnUpgradeHard { get; } = new();

    public ObservableCommand BtnUpgradeRewarded { get; } = new();

    public ObservableCommand BtnUnlockRewardedSkin { get; } = new();

    public ObservableCommand BtnUnlockRewardedSkinHard { get; } = new();

    /// <summary>
    /// Emitted by the product after it has refocused the window, so listeners already find the
    /// raised level here.
    /// </summary>
    public ObservableCommand CmdUpgradeDone { get; } = new();

    public ObservableCommand CmdSkinUnlockDone { get; } = new();

    /// <summary>
    /// Adds a card per product without clearing earlier ones, so a second call would double them.
    /// </summary>
    public void Init(ServiceTuningWindow service)
    {
        Service = service;
        foreach (var tunable in service.tunables)
        {
            var card = cardTemplate.Instantiate(group.SceneObject);
            card.Init(tunable);
            entries.Add(card);
        }
    }

    public void Focus(TunableDefinition? definition, bool rewarded)
    {
        foreach (var card in entries)
        {
            card.UpdateFocus(definition, rewarded);
        }

        (Focused.Value, RewardedFocused.Value, HasFocus.Value) = (definition, rewarded, definition is not null);
        // The basic look always counts as unlocked, even with no product, so this does not replace
        // HasFocus.
        IsUnlocked.Value = !rewarded || definition?.RewardedUnlocked.Value == true;
        // For a locked look, level, cost, icon and HasUpgrade stay as the last unlocked focus left
        // them.
        if (definition is null || !IsUnlocked.Value)
        {
            return;
        }

        (CurrentLevel.Value, CurrentCost.Value) = (definition.TuningLevel.Value + 1, definition.CurrentCost);
        (CurrencyIcon.Value, HasUpgrade.Value) = (definition.costCurrency?.icon, definition.HasUpgrade);
        // The stored level starts from 0: a stored 2 shows as level 3, with 4 as the next.
        if (!HasUpgrade.Value)
        {
            return;
        }

        (UpgradeCost.Value, NextLevel.Value, NextCost.Value) = (definition.GetUpgradeCost(), definition.TuningLevel.Value + 2, definition.NextCost);
    }

    protected override void OnEnable()
    {
        Visible.AddListener(OnVisible);
        BtnUpgradePaid.AddListener(UpgradePaid);
        BtnUpgradeHard.AddListener(UpgradeHard);
        BtnUpgradeRewarded.AddListener(UpgradeRewarded);
        BtnUnlockRewardedSkin.AddListener(UnlockRewardedSkin);
        BtnUnlockRewardedSkinHard.AddListener(UnlockRewardedSkinHard);
    }

    protected override void OnDisable()
    {
        Visible.RemoveListener(OnVisible);
        BtnUpgradePaid.RemoveListener(UpgradePaid);
        BtnUpgradeHard.RemoveListener(UpgradeHard);
        BtnUpgradeRewarded.RemoveListener(UpgradeRewarded);
        BtnUnlockRewardedSkin.RemoveListener(UnlockRewardedSkin);
        BtnUnlockRewardedSkinHard.RemoveListener(UnlockRewardedSkinHard);
    }

    /// <summary>
    /// Recounted each frame, so a change in what the player can afford shows without any event; 0
    /// until Init has set the service.
    /// </summary>
    protected override void OnUpdate() => NotificationAmount.Value = Service?.CalculateNotificationAmount() ?? 0;

    private void OnVisible(bool isVisible)
    {
        // With no cards there is no first product to focus.
        if (!isVisible || entries.Count == 0)
        {
            return;
        }

        entries.ForEach(card => card.Refresh());
        // Each opening starts at the first product's basic look, whatever was focused before.
        Focus(entries[0].Definition, rewarded: false);
    }

    /// <summary>
    /// Does nothing while no product is focused, like the four handlers below.
    /// </summary>
    private void UpgradePaid() => Focused.Value?.UpgradePaid();

    private void UpgradeHard() => Focused.Value?.UpgradeHard();

    private void UpgradeRewarded() => Focused.Value?.UpgradeRewarded();

    private void UnlockRewardedSkin() => Focused.Value?.UnlockRewardedSkin();

    private void UnlockRewardedSkinHard() => Focused.Value?.UnlockRewardedSkinHard();
}
