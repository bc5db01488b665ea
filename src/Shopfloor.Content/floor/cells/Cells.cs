using Modules.Cells;
using Modules.Progression;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Spots that one character holds at a time, and routes that one walker takes at a time, placed in a store for those who come to
/// stand, sit or stroll. Each seat of a bench is a spot of its own, so that two never sit in one.
/// </summary>
public static class Cells
{
    /// <summary>Seat to seat along a bench.</summary>
    public const float SeatPitch = 0.8f;

    /// <summary>A place to stand, facing its +z.</summary>
    public static SceneObject Spot(string name) => Group(name).With(new UnitCell());

    /// <summary>A walk through the points, given in its own space, that counts once the node is unlocked.</summary>
    public static SceneObject Route(string name, ProgressionNode unlock, params Xyz[] points) => Group(name).With(
        new SplinePath { Spline = new Spline([.. points.Select(point => (Vector3)point)]) },
        new UnitCell(),
        new UnitSplineContainer { _node = unlock });

    /// <summary>A wooden bench along x, with its back to +z, and a spot on each seat facing the room (-z).</summary>
    public static SceneObject Bench(int seats, Color cushion)
    {
        var width = seats * SeatPitch;
        return Still(FurnitureModels.Bench(seats), cushion).Blocking(width + 0.1f, 0.7f).Holding(
            Enumerable.Range(0, seats).Select(seat =>
                Spot($"Seat{seat}").At(((seat + 0.5f) * SeatPitch - width / 2, FurnitureModels.SeatHeight, 0)).Turned(180)));
    }
}
