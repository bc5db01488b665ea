/*
 * Holds the state of one offer dialog and turns its buttons into a single string answer for
 * whoever opened it. Show fills the observable fields and stores the callback. The free and paid
 * handlers call Relay at once, while the ad handler passes Relay to ServiceRewarded, which calls
 * it later. Relay answers through Callback and then closes.
 */
using Modules.Ads;
using Modules.Loot;

namespace Modules.RewardedOfferDialog;

/// <summary>The rewarded-offer dialog. Its buttons answer only while it is open, so that a closing dialog takes nothing.</summary>
public sealed class VMRewardedOfferDialog : ModelBehaviour
{
    /// <summary>The price of the pay button, the same for every offer.</summary>
    public required LootEntry paidCost;

    private readonly List<LootEntry> _paidCosts = [];
    private LootEntry[] _cost = [];

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<LocalizedString?> Title { get; } = new(null);

    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<bool> Free { get; } = new(false);

    public ObservableData<LocalizedString?> Description { get; } = new(null);

    public ObservableData<string?> PaidCost { get; } = new(null);

    public ObservableData<bool> PaidAllowed { get; } = new(false);

    public ObservableData<bool> ShowTimeLabel { get; } = new(false);

    public ObservableCommand Dismiss { get; } = new();

    public ObservableCommand AcceptHard { get; } = new();

    public ObservableCommand Accept { get; } = new();

    public ObservableCommand AcceptFree { get; } = new();

    public ServiceRewardedOfferDialog? Service { get; set; }

    public Action<string>? Callback { get; private set; }

    public string? PlacementId { get; private set; }

    /// <summary>A new offer takes the place of one still showing, which then never hears back.</summary>
    public void Show(RewardedOfferDialogData data, Action<string> callback)
    {
        (Title.Value, Icon.Value, Free.Value) = (data.title, data.icon, data.Free);
        (Description.Value, ShowTimeLabel.Value, PlacementId) = (data.description, data.showTimeLabel, data.placementId);
        Visible.Value = true;
        Callback = callback;
        OrvBus.Send(new EventRewardedSuggested(data.placementId));
    }

    protected override void OnStart()
    {
        _paidCosts.Add(paidCost);
        // Built once at start, so the check in OnUpdate and the payment in OnAcceptHard use the
        // same array.
        _cost = [.. _paidCosts];
        Dismiss.AddListener(Close);
        Accept.AddListener(OnAccept);
        AcceptHard.AddListener(OnAcceptHard);
        AcceptFree.AddListener(OnAcceptFree);
        PaidCost.Value = paidCost.ComposeLabel();
    }

    protected override void OnUpdate()
    {
        if (Visible.Value)
        {
            // Polled while the dialog is open, so the pay button follows a changing balance; once
            // closed, it keeps its last value.
            PaidAllowed.Value = OrvLocator.Resolve<ServiceInventory>().CanPay(_cost);
        }
    }

    private void OnAccept()
    {
        if (Visible.Value)
        {
            OrvLocator.Resolve<ServiceRewarded>().Show(Relay, PlacementId ?? "");
        }
    }

    private void OnAcceptHard()
    {
        // Visibility is tested first because TryPay spends: a press on a closed dialog costs
        // nothing. If the payment fails, the dialog stays open and keeps its callback.
        if (Visible.Value && OrvLocator.Resolve<ServiceInventory>().TryPay(_cost))
        {
            Relay("hard");
        }
    }

    private void OnAcceptFree()
    {
        if (Visible.Value)
        {
            Relay("free");
        }
    }

    private void Relay(string how)
    {
        // Must come before Close, which clears Callback.
        Callback?.Invoke(how);
        Close();
    }

    /// <summary>
    /// Dismiss comes straight here, so a dismissed offer's callback is not called; only the
    /// service's OnClosed tells of it.
    /// </summary>
    private void Close()
    {
        Visible.Value = false;
        Callback = null;
        Service?.OnClosed.Emit();
    }
}
