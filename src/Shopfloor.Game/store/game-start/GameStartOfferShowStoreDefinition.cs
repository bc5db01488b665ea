using Modules.FocusSystem;
using Modules.Onboarding;
using Modules.Progression;
using Modules.PurchasePopup;
using Modules.StoreOffers;

namespace Modules.GameStartOffers;

/// <summary>
/// A step that shows one offer to a returning player, once its node is open: now and then a priority product in the purchase
/// popup, otherwise a store offer, and only so many store offers in a run of the game.
/// </summary>
public sealed class GameStartOfferShowStoreDefinition : AGameStartOfferDefinition
{
    public required ProgressionNode _node;

    /// <summary>Store offers shown since the game started, from anywhere, beyond which the step shows none.</summary>
    public int _maxShowCountPerSession = 1;

    /// <summary>Seconds before choosing.</summary>
    public float _showOfferDelay = 0.5f;

    public LoadOffersType _loadOffersType = LoadOffersType.Global;

    public StoreOfferDefinition[] _localOffers = [];

    public float _priorityOfferChance = 0.5f;

    public PurchasePopupDataContainer[] _priorityOffers = [];

    /// <summary>Held by every open window: the offer waits for it to be let go.</summary>
    public FocusableTag? _waitWhileFocused;

    /// <summary>Real seconds of quiet, with that tag free and the pointer left alone, before it comes up.</summary>
    public float _waitRest;

    public override async Routine Show(EngineObject owner)
    {
        if (OrvLocator.Resolve<ServiceOnboarding>().IsFirstLaunch.Value
            || StoreOffersUtil.ShowCount.Value >= _maxShowCountPerSession
            || !_node.Unlocked.Value)
        {
            return;
        }

        if (_showOfferDelay > 0)
        {
            await owner.Delay(_showOfferDelay);
        }

        await owner.Await(owner.WhileFocused(_waitWhileFocused, _waitRest));

        // An offer due at a node's level comes once the start is over, in place of this one.
        if (ShowStoreOfferOnNodeLevel.Due.Count > 0)
        {
            return;
        }

        if (Helper.Chance(_priorityOfferChance)
            && _priorityOffers.Where(StoreOffersUtil.IsAvailable).ToList().GetRandomItem() is { } priority)
        {
            await owner.Await(UiPurchasesPopup.Container.Resolve().Show(priority.Data));
            return;
        }

        var source = _loadOffersType switch
        {
            LoadOffersType.Global => StoreOffersContainer.Container.Resolve().AllOffers,
            LoadOffersType.Local => _localOffers,
            _ => throw new ArgumentOutOfRangeException(nameof(_loadOffersType), _loadOffersType, "The start's store step has no such source."),
        };
        if (source.Where(StoreOffersUtil.IsAvailable).ToList().GetRandomItem() is { } offer)
        {
            await owner.Await(StoreOffersUtil.ShowOffer(offer));
        }
    }
}
