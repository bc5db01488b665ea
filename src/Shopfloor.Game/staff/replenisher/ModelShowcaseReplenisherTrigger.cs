using Modules.RewardedOfferDialog;

namespace Modules.ShowcasesRefilling;

/// <summary>The visitor's offer: for an ad, or gems, never for free, it refills the showcases.</summary>
public sealed class ModelShowcaseReplenisherTrigger : AVMRewardedOfferTrigger
{
    private readonly ObservableData<bool> _withoutService = new(false);

    /// <summary>Whether the offer can be taken now, for views: the visitor waits at its spot by day.</summary>
    public ObservableData<bool> Active => ServiceShowcasesRefilling.Container.Resolve(ignoreEmpty: true)?.IsAwaiting ?? _withoutService;

    protected override bool CheckFree() => false;

    protected override void ApplyReward(string impressionId) => ResolveParent<ModelShowcasesReplenisher>()?.Work();
}
