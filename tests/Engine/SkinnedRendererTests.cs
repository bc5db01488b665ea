/*
 * Checks the mesh a skinned renderer draws for a blend shape weight, using a triangle whose third
 * vertex alone depends on the given height. The base peak is at y = 1 and the shape's at y = 3, so
 * that vertex shows directly how far the pose has gone.
 */
namespace Shopfloor.Tests.Engine;

public sealed class SkinnedRendererTests
{
    private static Mesh Triangle(float height) => new("Triangle",
        [
            new Vertex(Vector3.Zero, Vector3.UnitZ, Color.White, 0),
            new Vertex(Vector3.UnitX, Vector3.UnitZ, Color.White, 0),
            new Vertex(new Vector3(0, height, 0), Vector3.UnitZ, Color.White, 0),
        ],
        [0, 1, 2]);

    [Fact]
    public void A_pose_lies_between_the_two_shapes_and_is_shared_by_every_renderer_near_its_weight()
    {
        var mesh = new Mesh("Triangle", Triangle(1).Vertices.ToArray(), [0, 1, 2]) { BlendShape = new BlendShape(Triangle(3)) };
        SkinnedRenderer Posed(float weight)
        {
            var renderer = new SkinnedRenderer { Mesh = mesh };
            renderer.SetBlendShapeWeight(0, weight);
            return renderer;
        }

        // With no weight set, the base shape is drawn.
        Assert.Equal(1, new SkinnedRenderer { Mesh = mesh }.DrawnMesh!.Vertices[2].Position.Y, 0.001f);
        var half = Posed(50).DrawnMesh!;
        // Half way from 1 to 3 is 2. The bounds must follow the blended vertices rather than stay
        // those of the base mesh.
        Assert.Equal((2, 2), (half.Vertices[2].Position.Y, half.Bounds.Max.Y));

        // Weights are rounded to sixteenths, so that bodies in nearly the same pose are drawn as instances of one mesh.
        Assert.Same(half, Posed(51).DrawnMesh);
        // In sixteenths, 50 and 51 make 8 and 8.16, both rounded to 8, whereas 60 makes 9.6 and
        // rounds to 10.
        Assert.NotSame(half, Posed(60).DrawnMesh);
        Assert.Equal(3, Posed(100).DrawnMesh!.Vertices[2].Position.Y, 0.001f);
    }
}
