/*
 * Checks rotations, curves, noise and transforms at the inputs where such formulas tend to break:
 * straight up or down, zero scale, times outside the keys and very large coordinates.
 */
namespace Shopfloor.Tests.Engine;

public sealed class MathsTests
{
    /// <summary>
    /// A turn of 90 about y takes +Z to +X, and 90 about x points it down. The roll of 77 leaves
    /// forward alone, as it is applied first and turns about that very axis.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(45, 180, 77, 0, -0.7071f, -0.7071f)]
    public void Euler_angles_turn_forward_the_agreed_way(float x, float y, float z, float forwardX, float forwardY, float forwardZ) =>
        AssertNear(new Vector3(forwardX, forwardY, forwardZ), Rotations.Euler(x, y, z).Rotate(Vector3.UnitZ));

    /// <summary>
    /// At an x of 90 or -90, y and z turn about the same axis, so only cases with z = 0 can be read
    /// back unchanged.
    /// </summary>
    [Theory]
    [InlineData(20, -130, 45)]
    [InlineData(-80, 179, -10)]
    [InlineData(90, 30, 0)]
    [InlineData(-90, -60, 0)]
    public void Euler_angles_read_back(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Rotations.Euler(x, y, z).ToEuler()) < 0.05f);

    [Fact]
    public void Looking_is_harmless_without_a_direction_or_along_up()
    {
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        // Straight down is parallel to the usual up direction, which leaves the sideways axis
        // undetermined. The next line settles it by passing another up.
        AssertNear(-Vector3.UnitY, Rotations.Look(-Vector3.UnitY).Rotate(Vector3.UnitZ));
        AssertNear(Vector3.UnitX, Rotations.Look(-Vector3.UnitY, Vector3.UnitX).Rotate(Vector3.UnitY));
    }

    [Fact]
    public void A_parent_of_zero_scale_gives_no_NaN()
    {
        var parent = new SceneObject("window");
        parent.Transform.LocalScale = new Vector3(2, 0, 0);
        var child = parent.AddChild(new SceneObject("child")).Transform;

        child.Position = new Vector3(4, 5, 6);

        // On x, 4 / 2 = 2. On the flat axes a division by 0 would give infinity, so the result
        // there is 0.
        Assert.Equal(new Vector3(2, 0, 0), child.LocalPosition);
    }

    [Fact]
    public void A_smooth_curve_passes_through_its_keys_and_may_overshoot_the_last()
    {
        var curve = Curve.Smooth((0, 0), (0.3f, 0.5f), (0.6f, 1.2f), (1, 1));

        // Before the first key and after the last the curve holds their values: -1 reads as 0, and
        // 2 reads as 1.
        Assert.Equal([0, 0.5f, 1.2f, 1], new[] { -1, 0.3f, 0.6f, 2 }.Select(curve.Evaluate));
        Assert.InRange(curve.Evaluate(0.8f), 1.01f, 1.19f);
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-12345.5f)]
    [InlineData(int.MaxValue)]
    public void Noise_drifts_smoothly_however_far_out_it_is_read(float x)
    {
        // As a float int.MaxValue rounds up to 2147483648, which no longer fits an int. Only y
        // moves, by 0.01, since steps that small would vanish in x.
        var samples = Enumerable.Range(0, 2000).Select(step => Noise.Perlin(x, step * 0.01f)).ToArray();

        Assert.InRange(samples.Max() - samples.Min(), 0.3f, 1);
        // The lower limit above rules out noise that has gone flat; this one rules out jumps
        // between neighbouring samples.
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.True(MathF.Abs(pair.First - pair.Second) < 0.02f));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
