/*
 * Turns a click into a rewarded ad for the configured placement, and the ad's reward callback into
 * a reset followed by an attempt to spawn a critic.
 */
using Modules.Ads;

namespace Modules.RestaurantCritic;

/// <summary>Calls a critic at once after a rewarded ad, while the pause between visits runs.</summary>
public sealed class UiCriticRetryButton : ModelBehaviour
{
    public required string _placementId;

    public ObservableCommand Clicked { get; } = new();

    public void ShowRewardedVideo() => ServiceRewarded.Container.Resolve().Show(_ => OnReward(), _placementId);

    protected override void OnWake() => Clicked.AddListener(ShowRewardedVideo);

    protected override void OnDestroy() => Clicked.RemoveListener(ShowRewardedVideo);

    private static void OnReward()
    {
        // The service is looked up when the reward arrives, not at the click; with none attached
        // the reward does nothing.
        if (ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true) is not { } service)
        {
            return;
        }

        service.ActionDefinition.Reset.Emit();
        service.TrySpawnCritic();
    }
}
