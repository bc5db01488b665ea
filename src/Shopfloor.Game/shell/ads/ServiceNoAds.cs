using Core.Settings.Bool;
using Modules.Progression;

namespace Modules.Ads;

/// <summary>Says which kinds of ads may run. All may until its presenter has been made, so prewarm it at start-up.</summary>
public sealed class ServiceNoAds : ScriptableService<VMNoAdsPresenter>
{
    public required ScriptableBool _temporaryNoAdsBool;
    public required ProgressionNode _defaultNoAdsNode;

    /// <summary>Also makes rewarded videos free.</summary>
    public required ProgressionNode _superNoAdsNode;

    public ObservableData<bool> CanShowBanner { get; } = new(true);

    public ObservableData<bool> CanShowInterstitial { get; } = new(true);

    public ObservableData<bool> CanShowRewardedVideo { get; } = new(true);

    public bool HasTemporaryBlock => _temporaryNoAdsBool.Value;

    public bool HasDefaultBlock => _defaultNoAdsNode.Progress.Value > 0;

    public bool HasSuperBlock => _superNoAdsNode.Progress.Value > 0;

    public bool HasAnyBlock => HasTemporaryBlock || HasDefaultBlock || HasSuperBlock;

    protected override void PrepareInstance(VMNoAdsPresenter newInstance)
    {
        newInstance.Init(this);
        newInstance.SceneObject.KeepAcrossLoads();
    }
}
