namespace Shopfloor.Platform;

/// <summary>The placeholder banner, which is visible once it has been both loaded and shown.</summary>
internal sealed class BannerAds : IBannerAds
{
    private bool _isLoaded;
    private bool _isShown;

    public bool IsVisible => _isLoaded && _isShown;

    public void Load() => _isLoaded = true;

    public void Show() => _isShown = true;

    public void Hide() => _isShown = false;
}
