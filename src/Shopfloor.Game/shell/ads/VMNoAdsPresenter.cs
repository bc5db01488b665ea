/*
 * Hangs one Refresh on the temporary switch and both nodes, and recomputes the flags from the
 * service's current state, whichever source reported.
 */
namespace Modules.Ads;

/// <summary>Keeps the flags of <see cref="ServiceNoAds"/> in step with what blocks ads.</summary>
public sealed class VMNoAdsPresenter : ModelBehaviour
{
    public ServiceNoAds? Service { get; private set; }

    public void Init(ServiceNoAds service)
    {
        // Must precede the subscriptions: a node's progress reports its present value on
        // subscribing, and Refresh reads Service.
        Service = service;
        service._temporaryNoAdsBool.AddListener(Refresh);
        service._defaultNoAdsNode.Progress.AddListener(Refresh);
        service._superNoAdsNode.Progress.AddListener(Refresh);
    }

    protected override void OnDestroy()
    {
        Service?._temporaryNoAdsBool.RemoveListener(Refresh);
        Service?._defaultNoAdsNode.Progress.RemoveListener(Refresh);
        Service?._superNoAdsNode.Progress.RemoveListener(Refresh);
    }

    private void Refresh<T>(T _)
    {
        Service!.CanShowBanner.Value = !Service.HasAnyBlock;
        Service.CanShowInterstitial.Value = !Service.HasAnyBlock;
        Service.CanShowRewardedVideo.Value = !Service.HasSuperBlock;
    }
}
