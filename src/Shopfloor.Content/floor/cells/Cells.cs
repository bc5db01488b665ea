using Modules.Cells;
using Modules.Progression;
using Modules.VisualNpc;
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

    /// <summary>How far in front of a bench's middle its sitters stand before they sit down, clear of it on the floor.</summary>
    private const float SeatReach = BenchDepth / 2 + Navigation.Clearance + 0.08f;

    private const float BenchDepth = 0.7f;

    /// <summary>
    /// A wooden bench along x, with its back to +z, whose seats count once the node is unlocked. Each seat is a spot of its own on
    /// the floor in front of it, facing it, and holds the place on the cushion, facing the room (-z), where a sitter's body goes.
    /// </summary>
    public static SceneObject Bench(int seats, Color cushion, ProgressionNode opens)
    {
        var width = seats * SeatPitch;
        return Still(FurnitureModels.Bench(seats), cushion).Blocking(width + 0.1f, BenchDepth).Holding(
            Enumerable.Range(0, seats).Select(seat => Seat($"Seat{seat}", opens).At(((seat + 0.5f) * SeatPitch - width / 2, 0, -SeatReach))));
    }

    private static SceneObject Seat(string name, ProgressionNode opens)
    {
        var onSeat = new NpcSittingPoint();
        var cushion = Group("On the seat").At((0, FurnitureModels.SeatHeight - Person.HipHeight, SeatReach)).Turned(180).With(onSeat);
        return Group(name, cushion).With(new UnitCell(), new VisualNpcChairPoint { _node = opens, _npcSittingPoint = onSeat });
    }
}
