namespace Modules.NavigationTargets;

/// <summary>Where a walking character is to stand and which way it is to face there. Its model publishes it; a binding walks it.</summary>
/// <param name="Direction">World space, not necessarily of unit length.</param>
/// <param name="Warp">Put the body at the position at once.</param>
/// <param name="DisableAgent">Switch path finding off and glide straight towards the position.</param>
public readonly record struct NavMeshTarget(Vector3 Position, Vector3 Direction, bool Warp, bool DisableAgent);

public static class NavMeshTargetExt
{
    /// <summary>The transform's place, facing its forward.</summary>
    public static NavMeshTarget ToNavMeshTarget(this Transform transform, bool warp = false, bool disableAgent = false) =>
        new(transform.Position, transform.Forward, warp, disableAgent);
}
