using Modules.FocusSystem;

namespace Modules.StoreOffers;

/// <summary>
/// Gives a store offer one chance, when its product's node first stands at a level: it is shown then if it may still be sold,
/// once any window the player has open is closed, and never again either way.
/// </summary>
public sealed class ShowStoreOfferOnNodeLevel : ModelBehaviour
{
    public required StoreOfferDefinition _offerDefinition;

    /// <summary>Only this level itself: a node raised past it in one go never shows the offer.</summary>
    public int _targetLevel;

    /// <summary>Held by every open window; the offer waits for it to be let go.</summary>
    public FocusableTag? _waitWhileFocused;

    private bool _isWaiting;

    /// <summary>The offer has had its chance. Offers of one product share it.</summary>
    public ObservableData<bool> OfferPerformed { get; } = new(false);

    protected override void OnWake()
    {
        OfferPerformed.ConnectPref("OfferPerformed_" + _offerDefinition.ProductDefinition.guid, false);
        _offerDefinition.ProductDefinition.ProgressionNode.Progress.AddListener(OnLevel);
    }

    protected override void OnDestroy() => _offerDefinition.ProductDefinition.ProgressionNode.Progress.RemoveListener(OnLevel);

    private void OnLevel(int level)
    {
        if (OfferPerformed.Value || level != _targetLevel || _isWaiting)
        {
            return;
        }

        _ = Offer();
    }

    private async Routine Offer()
    {
        _isWaiting = true;
        await this.Await(this.WhileFocused(_waitWhileFocused));
        StoreOffersUtil.TryShowOffer(_offerDefinition, out var shown);
        await this.Await(shown);
        OfferPerformed.Value = true;
        _isWaiting = false;
    }
}
