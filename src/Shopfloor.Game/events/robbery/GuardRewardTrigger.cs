using Modules.RewardedOfferDialog;

namespace Modules.Robbery;

/// <summary>The guard's offer at his post: for an ad or gems, never free, it fills his charges to the most.</summary>
public sealed class GuardRewardTrigger : AVMRewardedOfferTrigger
{
    private readonly ObservableData<int> _noWorks = new(0);
    private readonly ObservableData<bool> _noService = new(false);

    /// <summary>The guard whose post this is.</summary>
    public ModelGuard? guard;

    private static ServiceRobbery? Service => ServiceRobbery.Container.Resolve(ignoreEmpty: true);

    /// <summary>The charges left, for views.</summary>
    public ObservableData<int> WorksCount => Service?.GuardAvailableTimes ?? _noWorks;

    public ObservableData<bool> IsAvailable => Service?.IsGuardAvailable ?? _noService;

    protected override bool CheckFree() => false;

    protected override void ApplyReward(string impressionId)
    {
        if (Service is not { } service)
        {
            return;
        }

        service.GuardAvailableTimes.Value = service.guardTimes;
        OrvBus.Send(new EventGuardOffer());
    }
}
