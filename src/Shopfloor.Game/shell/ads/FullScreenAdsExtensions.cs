namespace Modules.Ads;

/// <summary>The choice of tier that interstitials and rewarded videos share.</summary>
internal static class FullScreenAdsExtensions
{
    public static void ShowBestReady(this IFullScreenAds ads, string placementName) =>
        ads.Show(ads.IsReady(AdTier.HighValue) ? AdTier.HighValue : AdTier.Regular, placementName);
}
