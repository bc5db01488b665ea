/*
 * Starts an ad by placing it in the shared screen's Current; SimulatedAds runs its clock, clears
 * Current and then calls RaiseEnded.
 */
namespace Shopfloor.Platform;

/// <summary>The placeholder ads of one kind. Regular ones are always ready, high-value ones from their preload on.</summary>
internal sealed class FullScreenAds(SimulatedAds screen, AdKind kind) : IRewardedAds
{
    private bool _isHighValueLoaded;

    public event Action? Shown;

    public event Action? RewardEarned;

    public event Action? Closed;

    public bool IsReady(AdTier tier) => tier == AdTier.Regular || _isHighValueLoaded;

    public void PreloadHighValue() => _isHighValueLoaded = true;

    public void Show(AdTier tier, string placementName)
    {
        // Both kinds share one screen, so a request made while either shows is dropped without an
        // event.
        if (screen.Current is null && IsReady(tier))
        {
            screen.Current = new AdShowing(kind, tier, placementName);
            Listeners.Raise(Shown);
        }
    }

    public void RaiseEnded(AdShowing showing)
    {
        // An ad closed early raises only Closed; a finished rewarded one raises RewardEarned
        // first.
        if (showing is { Kind: AdKind.Rewarded, IsFinished: true })
        {
            Listeners.Raise(RewardEarned);
        }

        Listeners.Raise(Closed);
    }
}
