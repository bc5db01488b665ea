namespace Modules.CleaningBot;

/// <summary>A place that a cleaning bot of its kind can tidy, one step at a time.</summary>
public interface ICleanerPoint
{
    Transform Tf { get; }

    bool Dirty { get; }

    CleanerType Type { get; }

    /// <param name="tf">The bot that cleans.</param>
    void Clean(Transform tf);
}
