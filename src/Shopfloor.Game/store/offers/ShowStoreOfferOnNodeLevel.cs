using Modules.FocusSystem;
using Modules.GameStartOffers;

namespace Modules.StoreOffers;

/// <summary>
/// Gives a store offer one chance, when its product's node first stands at a level: it is shown then if it may still be sold,
/// once any window the player has open is closed, and never again either way. One that is due as a level starts waits until the
/// start's greetings are over, and stands in for the start's own offer, so that a returning player meets one offer.
/// </summary>
public sealed class ShowStoreOfferOnNodeLevel : ModelBehaviour
{
    /// <summary>The offers that are due and wait for their turn.</summary>
    public static EntitySet<ShowStoreOfferOnNodeLevel> Due => OrvLocator.Set<ShowStoreOfferOnNodeLevel>();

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

    protected override void OnDestroy()
    {
        _offerDefinition.ProductDefinition.ProgressionNode.Progress.RemoveListener(OnLevel);
        Due.Remove(this);
    }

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
        Due.Add(this);
        try
        {
            while (ServiceGameStartOffers.Container.Resolve(ignoreEmpty: true) is { IsFinished: false })
            {
                await this.NextFrame();
            }

            await this.Await(this.WhileFocused(_waitWhileFocused));
        }
        finally
        {
            Due.Remove(this);
        }

        StoreOffersUtil.TryShowOffer(_offerDefinition, out var shown);
        await this.Await(shown);
        OfferPerformed.Value = true;
        _isWaiting = false;
    }
}
