using System.Diagnostics.CodeAnalysis;
using Core.Settings.Bool;
using Modules.Ads;
using Modules.Progression;

namespace Shopfloor.Tests;

/// <summary>A model of one value and two commands, for binding a view to. It need not be in a scene.</summary>
public sealed class Source<T>(T initial) : ModelBehaviour
{
    public ObservableData<T> Data { get; } = new(initial);

    public ObservableCommand Fired { get; } = new();

    public ObservableCommand<T> Sent { get; } = new();

    public ObservableDataReference<T> DataRef => this.Ref(m => m.Data);

    public ObservableCommandReference FiredRef => this.Ref(m => m.Fired);

    public ObservableCommandReference<T> SentRef => this.Ref(m => m.Sent);
}

/// <summary>Makes assets in the middle of a run, enabled at once.</summary>
public static class TestAssets
{
    public static T Enabled<T>(T asset) where T : Asset
    {
        Assets.EnableNew();
        return asset;
    }

    public static ProgressionNode Node(string guid, ProgressionNode? parent = null, int initialStep = 0) =>
        Enabled(new ProgressionNode { guid = guid, analyticsName = guid, parent = parent, initialStep = initialStep });

    public static ScriptableBool Switch(string guid, bool isOn) => Enabled(new ScriptableBool { guid = guid, initialValue = isOn });
}

/// <summary>Keeps every event sent on the bus from its creation on.</summary>
public sealed class BusRecorder : IOrvBusListener
{
    public BusRecorder() => OrvBus.Listeners.Add(this);

    public List<IOrvBusEvent> Events { get; } = [];

    public void Send<T>(T ev) where T : IOrvBusEvent => Events.Add(ev);
}

/// <summary>Keeps each request for a rewarded video, to be answered by the test.</summary>
public sealed class RecordedAds : ServiceRewarded
{
    [SetsRequiredMembers]
    public RecordedAds()
    {
        var never = new ProgressionNode { guid = "ads.never", analyticsName = "never" };
        _serviceNoAds = new ServiceNoAds
        {
            guid = "ads.noAds",
            template = TestWorld.Plain<VMNoAdsPresenter>(),
            _temporaryNoAdsBool = new ScriptableBool { guid = "ads.block" },
            _defaultNoAdsNode = never,
            _superNoAdsNode = never,
        };
        (_rvEnabled, _rvShowLimit, _rvShowLimitCooldown) = (new(), new(), new());
        counter = new ScriptableInt { guid = "ads.counter" };
    }

    /// <summary>The callbacks and placements, oldest first.</summary>
    public List<(Action<string>? Callback, string Placement)> Requests { get; } = [];

    public static RecordedAds Spawn() => TestRun.Spawn(new RecordedAds());

    public override void Show(Action<string>? callback, string placementId) => Requests.Add((callback, placementId));
}
