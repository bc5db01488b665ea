using Modules.Ads;

namespace Modules.NewLevel;

/// <summary>Holds the next interstitial back for its usual while after a celebration has finished.</summary>
public sealed class ShowInterstitialAfterNewLevelAnimation : Component
{
    public required UiNewLevelAnimation _newLevelAnimation;

    protected override void OnWake() => _newLevelAnimation.Finished.AddListener(OnFinished);

    protected override void OnDestroy() => _newLevelAnimation.Finished.RemoveListener(OnFinished);

    private static void OnFinished() => ServiceInterstitial.Container.Resolve(ignoreEmpty: true)?.Forward();
}
