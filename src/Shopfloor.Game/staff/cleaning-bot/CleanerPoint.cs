using Modules.Stacks;

namespace Modules.CleaningBot;

/// <summary>A pile of items, such as a room's garbage, that a cleaning bot carries away one item at a time.</summary>
public class CleanerPoint : ComponentBehaviour<VMStackableBatchMulti>, ICleanerPoint
{
    public static readonly EntitySet<ICleanerPoint> CleanerPoints = OrvLocator.Set<ICleanerPoint>();

    public required CleanerType cleanerType;

    public virtual bool Dirty => !Entity.IsEmpty.Value;

    public virtual CleanerType Type => cleanerType;

    /// <summary>The top item flies to the bot and is put away.</summary>
    public virtual void Clean(Transform tf)
    {
        if (Entity.TryPop(out var item) && item is not null)
        {
            item.TweenRemove(tf, vibrate: false);
        }
    }

    protected override void OnEnable() => CleanerPoints.Add(this);

    protected override void OnDisable() => CleanerPoints.Remove(this);
}
