using Modules.Progression;

namespace Modules.Cleaning;

/// <summary>A patrol of a cleaning machine, open once its node is unlocked, through the points whose own nodes are.</summary>
public sealed class ProgressionPointsPath : ProgressioNodeProvider
{
    /// <summary>Whether it may be walked from its last point to its first.</summary>
    public bool _canBeInverted;

    public required ProgressionPoint[] _points;

    public bool CanBeInverted => _canBeInverted;

    public IReadOnlyList<ProgressionPoint> Points => _points;
}
