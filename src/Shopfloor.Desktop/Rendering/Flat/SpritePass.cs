/*
 * Draws the enabled sprite renderers and the emitters' particles that the camera's culling mask
 * lets through, with the depth test on. Both public methods reduce an item to a pose, size and
 * colour for the private Draw, which drops what cannot show in the view and hands the rest to the
 * painter. Each ends by flushing the batch, while the depth setting it chose still holds.
 */
namespace Shopfloor.Desktop;

/// <summary>Draws the sprites that stand in the world, which meshes can cover.</summary>
internal sealed class SpritePass(FlatBatch batch, SpritePainter painter)
{
    private readonly List<(int SortingOrder, float Nearness, int Index)> _order = new(256);

    public void DrawSprites(Camera camera, in View view)
    {
        var renderers = Enabled<SpriteRenderer>.All;
        _order.Clear();
        for (var i = 0; i < renderers.Length; i++)
        {
            if (renderers[i] is { Sprite: not null, Color.A: > 0, Material.ArcDegrees: > 0 } renderer
                && Layers.Includes(camera.CullingMask, renderer.SceneObject.Layer))
            {
                // Tuples sort by sorting order, then by negated depth, so that far sprites come
                // first and nearer ones blend over them; the index settles ties.
                _order.Add((renderer.SortingOrder, -view.Depth(renderer.Transform.Position), i));
            }
        }

        _order.Sort();
        batch.IsDepthTested = true;
        foreach (var (_, _, index) in _order)
        {
            var renderer = renderers[index];
            var share = renderer.Material.ArcDegrees / 360;
            Draw(renderer.Sprite!, renderer.Transform.WorldMatrix, renderer.Size, renderer.Color, share, view);
        }

        batch.Flush();
    }

    public void DrawParticles(Camera camera, in View view)
    {
        var facing = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        batch.IsDepthTested = true;
        foreach (var emitter in Enabled<ParticleEmitter>.All)
        {
            if (emitter.Sprite is not { } sprite || !Layers.Includes(camera.CullingMask, emitter.SceneObject.Layer))
            {
                continue;
            }

            foreach (ref readonly var particle in emitter.Particles)
            {
                // The roll comes before the turn to the camera, so a particle spins within the
                // plane that faces the viewer.
                var pose = Matrix4x4.CreateRotationZ(particle.RollDegrees * Maths.DegreesToRadians) * facing;
                pose.Translation = particle.Position;
                // A particle's size is its width, and the height follows: a sprite of 2 by 1 at
                // size 4 becomes 4 by 2.
                Draw(sprite, pose, sprite.Size * (particle.Size / sprite.Size.X), particle.Color, share: 1, view);
            }
        }

        batch.Flush();
    }

    private void Draw(Sprite sprite, in Matrix4x4 pose, Vector2 size, Color color, float share, in View view)
    {
        var (plane, rect) = (FlatPlane.Of(pose, view), new Rect(-size / 2, size / 2));
        if (plane.MayShow(rect, new Rect(Vector2.Zero, view.PixelSize)))
        {
            painter.DrawSector(sprite, plane, rect, color, share);
        }
    }
}
