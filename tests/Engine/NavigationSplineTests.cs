/*
 * Reads splines at fractions of their length and compares the results with small measured steps or
 * with positions worked out by hand.
 */
using static Shopfloor.Tests.Engine.NavigationScene;

namespace Shopfloor.Tests.Engine;

public sealed class NavigationSplineTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_smooth_spline_is_read_at_an_even_pace_along_its_tangent(bool isClosed)
    {
        var spline = new Spline([At(0, 0), At(1, 0), At(8, 3), At(6, 9)], isClosed);
        for (var t = 0f; t < 0.997f; t += 0.002f)
        {
            // The distance moved over the arc length it should cover has length one only if the
            // pace is even.
            var step = (spline.PositionAt(t + 0.002f) - spline.PositionAt(t)) / (0.002f * spline.Length);
            AssertNear(spline.TangentAt(t + 0.001f), step, 0.06f);
        }

        AssertNear(At(0, 0), spline.PositionAt(-1), 0);
        AssertNear(isClosed ? At(0, 0) : At(6, 9), spline.PositionAt(2), 1e-4f);
    }

    [Fact]
    public void Moved_knots_take_effect_and_repeated_ones_are_harmless()
    {
        var spline = new Spline([Vector3.One, Vector3.One, Vector3.One]);
        Assert.Equal((0, Vector3.One, Vector3.Zero), (spline.Length, spline.PositionAt(0.5f), spline.TangentAt(0.5f)));

        spline[2] = new(1, 11, 1);
        AssertNear(Vector3.UnitY, spline.TangentAt(0));
        // The length stays 10, from y = 1 to y = 11, so 0.05 lies at y = 1.5 and 0.7 at y = 8,
        // wherever the middle knot is.
        spline[1] = new(1, 2, 1);
        AssertNear(new(1, 1.5f, 1), spline.PositionAt(0.05f), 1e-4f);
        AssertNear(new(1, 8, 1), spline.PositionAt(0.7f), 1e-4f);
    }

    [Fact]
    public void A_path_is_read_at_its_objects_pose()
    {
        using var run = new TestRun();
        var path = TestRun.Spawn(new SplinePath { Spline = new([At(0, 0), At(0, 3), At(1, 3)], isSmooth: false) });
        path.Transform.SetLocalPose(At(10, 0), Rotations.Euler(0, 90, 0), Vector3.One);
        Assert.Equal(4, path.Length, 1e-4f);
        // 0.9 of length 4 is 3 along z and 0.6 along x. The yaw of 90 turns that into 3 along x
        // and -0.6 along z.
        AssertNear(At(13, -0.6f), path.PositionAt(0.9f), 1e-4f);
        AssertNear(At(1, 0), path.TangentAt(0.5f), 1e-4f);
    }
}
