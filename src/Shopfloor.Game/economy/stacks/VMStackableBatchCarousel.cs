/*
 * Moves a batch's items along a looping path: each late update advances one shared offset, and an
 * item's place follows from its index in the inherited list plus that offset.
 */
namespace Modules.Stacks;

/// <summary>A batch whose items ride a looping path, evenly spaced by its capacity.</summary>
public sealed class VMStackableBatchCarousel : VMStackableBatchMulti
{
    public required SplinePath spline;

    /// <summary>Path length units per second.</summary>
    public float scrollingSpeed = 1;

    /// <summary>
    /// Measured on first use and kept, so a path reshaped later still counts with its first length.
    /// </summary>
    private float? _splineLength;
    private float _offset;

    public float SplineLength => _splineLength ??= spline.Length;

    public float Step => SplineLength / Math.Max(Capacity.Value, 1);

    public override bool GridPos(int index, out Vector3 position, out Vector3 tangent, out Vector3 normal)
    {
        // With length 12, capacity 4 and offset 5, index 3 lies at 14, wraps to 2 and gives 1/6.
        var along = SplineLength > 0 ? Maths.Repeat(Step * index + _offset, SplineLength) / SplineLength : 0;
        (position, tangent, normal) = (spline.PositionAt(along), spline.TangentAt(along), spline.Transform.Up);
        return true;
    }

    protected override void OnLateUpdate()
    {
        _offset += Time.Delta * scrollingSpeed;
        for (var index = 0; index < Items.Count; index++)
        {
            GridPos(index, out var position, out var tangent, out var up);
            Items[index].Tf.Position = position;
            // Without a direction to face, the item keeps its last rotation.
            if (tangent != Vector3.Zero)
            {
                Items[index].Tf.Rotation = Rotations.Look(tangent, up);
            }
        }
    }
}
