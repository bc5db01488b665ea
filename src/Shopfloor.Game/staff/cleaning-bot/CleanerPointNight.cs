using Modules.Circadian;

namespace Modules.CleaningBot;

/// <summary>Lets a cleaning bot of its kind finish the night's task at this point, at once.</summary>
public sealed class CleanerPointNight : ComponentBehaviour<VMNightRoutinePoint>, ICleanerPoint
{
    public static EntitySet<ICleanerPoint> Set => CleanerPoint.CleanerPoints;

    public required CleanerType cleanerType;

    public bool Dirty => Entity.Active.Value;

    public CleanerType Type => cleanerType;

    public void Clean(Transform tf) => Entity.SetClean();

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);
}
