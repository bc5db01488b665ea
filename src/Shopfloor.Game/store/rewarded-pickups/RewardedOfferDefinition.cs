using Modules.Boosters;
using Modules.OfferSpots;
using Modules.Pooling;

namespace Modules.RewardedPickups;

/// <summary>
/// A kind of pickup that lies on the floor for an ad: its object, the pauses before it comes again, and the booster whose run keeps
/// it away.
/// </summary>
public sealed class RewardedOfferDefinition : AOfferDefinition, ISpawnedOfferKind<ModelRewardedOfferAbstract>
{
    public required Template<ModelRewardedOfferAbstract> template;

    /// <summary>Seconds before it comes again once one was taken.</summary>
    public float cooldownCollected = 60;

    /// <summary>Seconds before it may be placed or moved again once it was.</summary>
    public float cooldownRecentlySpawned;

    /// <summary>While this runs, the kind is not offered; one bought for good keeps it away for good.</summary>
    public BoosterDefinition? booster;

    /// <summary>Neither counts towards the spawner's limit nor is held back by it.</summary>
    public bool ignoreMaxAmount;

    /// <summary>Game seconds since the start, before which it may not come. Not saved.</summary>
    public float ReadyTime { get; set; }

    /// <summary>How often the one lying now has moved unseen.</summary>
    public int IgnoreStep { get; set; }

    public bool IgnoresLimit => ignoreMaxAmount;

    public bool IsReady => !(booster?.CurrentSeconds.Value > 0) && Time.Total > ReadyTime;

    public ModelRewardedOfferAbstract Spawn(OfferSpawnPoint spot)
    {
        var offer = template.SpawnPoolable();
        IgnoreStep = 0;
        offer.Init(this, template, spot);
        return offer;
    }

    /// <summary>Keeps the later of the pause under way and one of so many seconds from now.</summary>
    public void PushReadyTime(float seconds) => ReadyTime = MathF.Max(ReadyTime, (float)Time.Total + seconds);

    protected override void OnEnable() => ReadyTime = 0;
}
