namespace Modules.Customers;

/// <summary>
/// A customer's walk to a station's point. A station that has just been bought is still growing into its place, and its point moves
/// with it, so the walk aims afresh whenever the point has moved more than its drift since it last aimed.
/// </summary>
public sealed class StationWalk(float drift)
{
    private Vector3 _aimedAt;

    public void Aim(ACustomer walker, Transform point)
    {
        _aimedAt = point.Position;
        walker.WalkTo(point);
    }

    /// <summary>A frame of the walk: true once the walker is within <paramref name="radius"/> of the point, on the ground.</summary>
    public bool Arrived(ACustomer walker, Transform point, float radius)
    {
        if (Vector3.Distance(point.Position, _aimedAt) > drift)
        {
            Aim(walker, point);
        }

        return Helper.WithinRadius(walker.Tf, point, radius);
    }
}
