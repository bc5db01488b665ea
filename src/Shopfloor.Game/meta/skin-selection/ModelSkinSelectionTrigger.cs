using Modules.Ads;
using Modules.Progression;
using Modules.Triggers;

namespace Modules.SkinSelection;

/// <summary>
/// The spot beside a station where the player chooses the look it wears. Standing there offers a button that opens the look
/// window; looks 1 and 2 are taken at once, the rare look 3 for an ad. The chosen look is saved under the zone's own key.
/// </summary>
public sealed class ModelSkinSelectionTrigger : ModelBehaviour
{
    public const int RareSkin = 3;

    /// <summary>The zone's identity in the save. It never changes, or the looks chosen are lost.</summary>
    public required string saveGuid;

    /// <summary>The placement of the rare look's ad.</summary>
    public required string analyticsName;

    /// <summary>The zone does nothing while this fails, as before its station is built.</summary>
    public required NodeCondition unlockCondition;

    /// <summary>Counts the window as shown from the start, so that it never opens by itself.</summary>
    public bool autoSelect;

    private bool _isDataLoaded;

    public ObservableData<bool> UpgradeWindowVisible { get; } = new(false);

    public ObservableData<bool> UpgradeButtonVisible { get; } = new(false);

    public ObservableData<bool> UpgradeWindowWasShown { get; } = new(false);

    /// <summary>0 while none is chosen, 1 and 2 the ordinary looks, 3 the rare one.</summary>
    public ObservableData<int> SkinId { get; } = new(0);

    /// <summary>The look being tried in the window, 0 for none.</summary>
    public ObservableData<int> SkinPreview { get; } = new(0);

    /// <summary>What the station shows: the preview while there is one, else the chosen look.</summary>
    public ObservableData<int> SkinDisplay { get; } = new(0);

    public ObservableCommand<SignalTrigger> TriggerUpgrade { get; } = new();

    public ObservableCommand<int> BtnBuy { get; } = new();

    public ObservableCommand BtnUpgrade { get; } = new();

    public ObservableCommand BtnClose { get; } = new();

    public ObservableCommand<int> BtnPreview { get; } = new();

    public ObservableCommand Closed { get; } = new();

    public ObservableCommand AnyPreviewButtonClicked { get; } = new();

    public TriggerInvoker? Invoker { get; private set; }

    public bool IsUnlocked => unlockCondition.Ok;

    private static ServiceRewarded Rewarded => OrvLocator.Resolve<ServiceRewarded>();

    /// <summary>Binds the saved values, once; companions may ask before the zone wakes.</summary>
    public void LoadData()
    {
        if (_isDataLoaded)
        {
            return;
        }

        SkinId.ConnectPref("skin_" + saveGuid, 0);
        UpgradeWindowWasShown.ConnectPref("selectionWasShown_" + saveGuid, autoSelect);
        if (SkinId.Value > 0)
        {
            UpgradeWindowWasShown.Value = true;
        }

        _isDataLoaded = true;
    }

    public void BtnShow()
    {
        if (!IsUnlocked)
        {
            return;
        }

        UpgradeWindowVisible.Value = true;
        UpgradeWindowWasShown.Value = true;
        OrvBus.Send(new EventRewardedSuggested(analyticsName));
    }

    protected override void OnWake()
    {
        if (string.IsNullOrEmpty(saveGuid))
        {
            // A key made up now would be another one at the next start, and the look bought for an ad would be gone.
            Log.Error($"The look zone '{SceneObject.Path}' has no save key, so its looks are not kept.");
        }

        LoadData();
        TriggerUpgrade.AddListener(OnTrigger);
        BtnBuy.AddListener(Buy);
        BtnPreview.AddListener(Preview);
        BtnUpgrade.AddListener(BtnShow);
        BtnClose.AddListener(Close);
    }

    protected override void OnUpdate() => SkinDisplay.Value = SkinPreview.Value > 0 ? SkinPreview.Value : SkinId.Value;

    protected override void OnDestroy()
    {
        TriggerUpgrade.RemoveListener(OnTrigger);
        BtnBuy.RemoveListener(Buy);
        BtnPreview.RemoveListener(Preview);
        BtnUpgrade.RemoveListener(BtnShow);
        BtnClose.RemoveListener(Close);
    }

    private void OnTrigger(SignalTrigger signal)
    {
        if (!IsUnlocked)
        {
            return;
        }

        switch (signal.State)
        {
            case TriggerState.Enter:
                Invoker = signal.Invoker;
                UpgradeButtonVisible.Value = SkinId.Value < RareSkin;
                break;
            case TriggerState.Exit:
                Invoker = null;
                UpgradeButtonVisible.Value = false;
                break;
        }
    }

    private void Preview(int skin)
    {
        SkinPreview.Value = skin;
        AnyPreviewButtonClicked.Emit();
    }

    private void Buy(int skin)
    {
        switch (skin)
        {
            case 1 or 2:
                SkinId.Value = skin;
                Close();
                break;
            case RareSkin:
                if (Rewarded is var service && service.Exists())
                {
                    service.Show(OnRareRewarded, analyticsName);
                }

                break;
        }
    }

    private void OnRareRewarded(string impressionId)
    {
        SkinId.Value = RareSkin;
        Close();
    }

    private void Close()
    {
        UpgradeWindowVisible.Value = false;
        if (Invoker is not null)
        {
            UpgradeButtonVisible.Value = SkinId.Value < RareSkin;
        }

        SkinPreview.Value = 0;
        Closed.Emit();
    }
}
