namespace Modules.Analytics;

/// <summary>Records its store as the furthest one reached, if it is.</summary>
public sealed class LevelTrackerEventEmitter : ModelBehaviour
{
    public required int curLevel;

    /// <summary>Saved: the highest <see cref="curLevel"/> seen.</summary>
    public ObservableData<int> Level { get; } = new(0);

    protected override void OnStart()
    {
        Level.ConnectPref("__MaxLevel", 0);
        if (Level.Value < curLevel)
        {
            Level.Value = curLevel;
            OrvBus.Send(new EventLevelTracker(curLevel));
        }
    }
}
