using Modules.Progression;
using Modules.Purchases;

namespace Modules.PurchasePopup;

/// <summary>
/// The one modal window that offers a single product for real money. It shows a record until the player closes it or the
/// purchase of that product completes; whether an offer may still be made is the caller's to know.
/// </summary>
public sealed class UiPurchasesPopup : ModelBehaviour
{
    public static readonly SingleContainer<UiPurchasesPopup> Container = OrvLocator.Single<UiPurchasesPopup>();

    public ShowPopupChanceType _showPopupChanceType = ShowPopupChanceType.Chance;

    /// <summary>From 0 to 1.</summary>
    public float _showPopupChance = 0.5f;

    /// <summary>At least 1.</summary>
    public int _countToShow = 3;

    /// <summary>The record shown, or last shown.</summary>
    public ObservableData<PurchasePopupData?> CurrentPurchaseData { get; } = new(null);

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<bool> IsConsumable { get; } = new(false);

    public ObservableCommand CloseButton { get; } = new();

    /// <summary>A chance of nothing refuses every <see cref="TryShow"/>, a first launch's too.</summary>
    public bool IsStrictlyDisabled => _showPopupChanceType == ShowPopupChanceType.Chance && _showPopupChance <= 0;

    /// <summary>Shows the record whatever the rule, and ends once the popup has closed.</summary>
    public async Routine Show(PurchasePopupData? data)
    {
        Open(data);
        while (Visible.Value)
        {
            await this.NextFrame();
        }
    }

    /// <summary>Shows the record if the rule lets it, and says whether it did. It reads the counter and never raises it.</summary>
    /// <param name="counter">The caller's count of chances to offer, raised by the caller.</param>
    public bool TryShow(PurchasePopupData? data, ProgressionNode counter, bool isFirstLaunch)
    {
        if (!Passes(data, counter.Progress.Value, isFirstLaunch))
        {
            return false;
        }

        Open(data);
        return true;
    }

    public void Close() => Visible.Value = false;

    protected override void OnWake()
    {
        Container.Attach(this);
        CloseButton.AddListener(Close);
        CurrentPurchaseData.AddListener(OnData);
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        CloseButton.RemoveListener(Close);
        CurrentPurchaseData.RemoveListener(OnData);
    }

    private bool Passes(PurchasePopupData? data, int count, bool isFirstLaunch)
    {
        if (IsStrictlyDisabled)
        {
            return false;
        }

        if (count == 0 || isFirstLaunch)
        {
            return true;
        }

        if (data is { OverrideShowCondition: true })
        {
            return count % data.CountToShowPopup == 0;
        }

        return _showPopupChanceType switch
        {
            ShowPopupChanceType.EveryN => count % _countToShow == 0,
            ShowPopupChanceType.EverySecond => count % 2 == 1,
            ShowPopupChanceType.Chance => Rng.Value < _showPopupChance,
            _ => false,
        };
    }

    private void Open(PurchasePopupData? data)
    {
        CurrentPurchaseData.Value = data;
        Visible.Value = true;
    }

    private void OnData(PurchasePopupData? data)
    {
        if (data is not null)
        {
            IsConsumable.Value = data.Definition.ProductType.Value == ProductType.Consumable;
        }
    }
}
