using Core.Settings.Bool;
using Modules.Progression;
using Modules.Retention;

namespace Modules.Analytics;

/// <summary>Reports a number each time it is enabled, and at every change while it is.</summary>
public abstract class AAttributionNumberEmitter : Component
{
    protected abstract ObservableData<int> Number { get; }

    protected override void OnEnable() => Number.AddListener(Report);

    protected override void OnDisable() => Number.RemoveListener(Report);

    protected abstract void Report(int number);
}

/// <summary>Reports the count of interstitials.</summary>
public sealed class AttributionInterstitialEventEmitter : AAttributionNumberEmitter
{
    public required ScriptableInt counter;

    protected override ObservableData<int> Number => counter.Observable;

    protected override void Report(int number) => OrvBus.Send(new EventAttributionInterstitial(number));
}

/// <summary>Reports the count of rewarded videos.</summary>
public sealed class AttributionRewardedEventEmitter : AAttributionNumberEmitter
{
    public required ScriptableInt counter;

    protected override ObservableData<int> Number => counter.Observable;

    protected override void Report(int number) => OrvBus.Send(new EventAttributionRewarded(number));
}

/// <summary>Reports a node's level as the player's.</summary>
public sealed class AttributionLevelAchievedEventEmitter : AAttributionNumberEmitter
{
    public required ProgressionNode node;

    protected override ObservableData<int> Number => node.Progress;

    protected override void Report(int number) => OrvBus.Send(new EventAttributionLevelAchieved(number));
}

/// <summary>Reports the days since install each time it is enabled.</summary>
public sealed class AttributionRetentionEventEmitter : Component
{
    public required ServiceRetentionHandler serviceRetentionHandler;

    protected override void OnEnable() =>
        OrvBus.Send(new EventAttributionRetention(serviceRetentionHandler.ComputeRetentionDays()));
}

/// <summary>Reports each whole minute by which this session outlasts the longest before it.</summary>
public sealed class AttributionSessionTimeEventEmitter : Component
{
    /// <summary>The longest session in whole minutes.</summary>
    public required ScriptableInt counter;

    protected override void OnUpdate()
    {
        var minutes = (int)(Time.Real / 60);
        if (minutes > counter.Value)
        {
            counter.Value = minutes;
            OrvBus.Send(new EventAttributionSessionTime(minutes));
        }
    }
}
