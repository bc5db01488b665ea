/*
 * Compares the renderer's View, FlatPlane and ShadowArea with the engine's own camera mathematics.
 * Points are made from pixels with ScreenToWorld or ScreenToRay, so the expected answer is known
 * before the renderer is asked. Both tests share a tilted camera, which keeps a mixed-up axis from
 * passing by chance.
 */
using Shopfloor.Desktop;

namespace Shopfloor.Tests.Desktop;

public sealed class ViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThingsAreDrawnWhereTheEngineSaysTheyAreAndCulledOnlyOutOfSight(bool isOrthographic)
    {
        using var test = new TestRun();
        var camera = TiltedCamera(isOrthographic);
        var view = View.Of(camera);
        var point = camera.ScreenToWorld(new Vector2(1000, 200), 20);

        var drawnAt = FlatPlane.Of(Matrix4x4.CreateTranslation(point), view).ToPixels(Vector2.Zero);

        Assert.InRange(Vector2.Distance(drawnAt, new Vector2(1000, 200)), 0, 0.05f);
        Assert.True(view.Depth(point) < view.Depth(point + camera.Transform.Forward));
        // A box this large surrounds the camera, so it must be kept although its corners lie far
        // outside the picture.
        Assert.True(Sees(640, 360, 20, extent: 500));
        // The centre is 20 pixels left of the picture. An extent of 1 reaches back into sight, but
        // one of 0.05 does not.
        Assert.True(Sees(-20, 360, 20, extent: 1));
        Assert.False(Sees(-20, 360, 20, extent: 0.05f));
        Assert.False(Sees(640, 740, 20, extent: 0.05f));
        // Five units behind the camera, and an extent of 1 does not reach its front.
        Assert.False(Sees(640, 360, -5, extent: 1));
        Assert.False(Sees(640, 360, 210, extent: 1));

        bool Sees(float x, float y, float distance, float extent) =>
            view.MaySee(new Bounds(camera.ScreenToWorld(new Vector2(x, y), distance), new Vector3(extent)));
    }

    [Fact]
    public void TheShadowAreaAlwaysCoversTheViewYetSeldomMoves()
    {
        using var test = new TestRun();
        var camera = TiltedCamera(isOrthographic: false);
        var (area, moves) = (default(ShadowArea), 0);

        for (var frame = 0; frame < 600; frame++)
        {
            camera.Transform.Position += new Vector3(0.06f, 0, 0.04f);
            // The area is fed back in each frame, and an equal result means that it was kept
            // rather than moved.
            var next = area.Following(camera, texels: 1024);
            (area, moves) = (next, next == area ? moves : moves + 1);
            foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
            {
                var ray = camera.ScreenToRay(corner * Screen.Size);
                // Going along the ray by -origin.Y / direction.Y lands on the ground at height 0,
                // so the four picture corners give the ground in view.
                Assert.True(area.Touches(new Bounds(ray.At(-ray.Origin.Y / ray.Direction.Y), Vector3.Zero)));
            }
        }

        // The camera travels 36 units in x and 24 in z over the 600 frames, yet the area may
        // change at most 20 times.
        Assert.InRange(moves, 2, 20);
        // Along the sunbeam only the map's depth may change, so a shadow falls on the same texel
        // as its caster.
        var alongSunbeam = Vector3.TransformNormal(camera.Lighting.SunDirection, area.WorldToMap);
        Assert.InRange(alongSunbeam.XY().Length(), 0, 1e-6f);
    }

    private static Camera TiltedCamera(bool isOrthographic)
    {
        var camera = TestRun.Spawn(new Camera { IsOrthographic = isOrthographic });
        camera.Transform.SetLocalPose(new Vector3(3, 18, -15), Rotations.Euler(45, 30, 0), Vector3.One);
        return camera;
    }
}
