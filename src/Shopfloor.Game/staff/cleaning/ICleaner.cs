using Modules.Boosters;
using Modules.NavigationTargets;

namespace Modules.Cleaning;

/// <summary>The machine of a cleaning service, which waits at its parking place, patrols under its booster, or is carried.</summary>
public interface ICleaner
{
    /// <summary>Its parking place, in the world.</summary>
    Vector3 DefaultPosition { get; }

    /// <summary>How it faces while parked, in degrees.</summary>
    Vector3 RotationOnAwait { get; }

    NavMeshAgentExtended Agent { get; }

    NodePointsPath Path { get; }

    BoosterDefinition BoosterDefinition { get; }

    ObservableData<bool> IsCleaning { get; }

    ObservableData<bool> IsManualCleaning { get; }

    /// <summary>Whether its offer point shows.</summary>
    ObservableData<bool> IsTriggerEnabled { get; }

    ObservableCommand ManualCleaningStarted { get; }

    ObservableCommand ManualCleaningCompleted { get; }

    void Init(IReadOnlyList<ProgressionPointsPath> paths, IServiceCleaning service);
}
