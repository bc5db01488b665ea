using Core.Settings.Bool;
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
