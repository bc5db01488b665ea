using Modules.OfferSpots;
using Modules.Pooling;
using Modules.PurchasePopup;

namespace Modules.StoreOffers;

/// <summary>
/// A product offered by an object on the floor: the object, how long it waits for the player, the pauses before it comes again,
/// and what the purchase popup says of the product.
/// </summary>
public sealed class ModelStoreOfferDefinition : AOfferDefinition, ISpawnedOfferKind<ModelStoreOfferAbstract>
{
    public required Template<ModelStoreOfferAbstract> template;

    /// <summary>Seconds it waits for the player, counted while the purchase popup is closed.</summary>
    public float awaitingTime = 60;

    /// <summary>Seconds before it may come again once its object has left, ignored or bought.</summary>
    public float cooldownCollected = 60;

    /// <summary>Seconds before it may come again once its object is placed or has moved.</summary>
    public float cooldownRecentlySpawned;

    public required PurchasePopupData productData;

    /// <summary>Neither counts towards the spawner's limit nor is held back by it.</summary>
    public bool ignoreMaxAmount;

    /// <summary>Game seconds since the start, before which it may not come. Not saved.</summary>
    public float ReadyTime { get; set; }

    /// <summary>While its product may still be sold: one owned for good is never put out again.</summary>
    public bool IgnoresLimit => ignoreMaxAmount;

    public bool IsReady => productData.Definition.ProgressionNode.Unlocked.Value
        && productData.Definition.CanBeShownInOffer()
        && Time.Total > ReadyTime;

    public ModelStoreOfferAbstract Spawn(OfferSpawnPoint spot)
    {
        var offer = template.SpawnPoolable();
        offer.Init(this, spot);
        return offer;
    }

    public void PushReadyTime(float seconds) => ReadyTime = MathF.Max(ReadyTime, (float)Time.Total + seconds);

    protected override void OnEnable() => ReadyTime = 0;
}
