using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>Brings a shadow map up to date: exact still shadows when one has changed, and a patch for each moving mesh.</summary>
internal sealed class ShadowPass(GL gl, MeshQueue queue)
{
    /// <summary>Floors and rugs below this height cast nothing.</summary>
    private const float LowestCaster = 0.08f;

    private const float SmallestMovingExtent = 0.07f;

    /// <summary>Around the ground where still casters changed, texels that are drawn again: more than the blur reaches.</summary>
    private const int RedrawnMargin = 4;

    private readonly Shader _still = new(gl, MeshInstance.ShaderInputs + FormattableString.Invariant($$"""
        uniform mat4 worldToMap;
        out float height;
        void main() {
            vec3 world = toWorld(vec4(position, 1.0));
            vec3 inMap = (worldToMap * vec4(world, 1.0)).xyz;
            height = inMap.z;
            // The near plane cuts away what lies too low.
            gl_Position = vec4(inMap.xy * 2.0 - 1.0, (world.y - {{LowestCaster}}) * 0.01 - 1.0, 1.0);
        }
        """), """
        in float height;
        out vec4 texel;
        void main() { texel = vec4(1.0, height, 0.0, 0.0); }
        """);

    private readonly Shader _blur = new(gl, Shader.WholeTarget, """
        uniform sampler2D source;
        uniform vec2 texel;
        in vec2 uv;
        out vec4 blurred;
        void main() {
            vec2 a = texel * vec2(1.2, 0.45), b = texel * vec2(-0.45, 1.2);
            blurred = 0.2 * (texture(source, uv) + texture(source, uv + a) + texture(source, uv - a)
                + texture(source, uv + b) + texture(source, uv - b));
        }
        """);

    private readonly Shader _patch = new(gl, """
        layout(location = 0) in vec2 inMap;
        layout(location = 1) in vec4 corner;
        out vec4 ellipse;
        void main() {
            ellipse = corner;
            gl_Position = vec4(inMap * 2.0 - 1.0, 0.0, 1.0);
        }
        """, """
        in vec4 ellipse; // place, height, strength
        out vec4 texel;
        void main() {
            float cover = (1.0 - smoothstep(0.3, 1.0, dot(ellipse.xy, ellipse.xy))) * ellipse.w;
            texel = vec4(0.0, 0.0, cover, cover * ellipse.z);
        }
        """);

    public void Update(ShadowMap map, Camera camera, List<PlacedMesh> meshes)
    {
        var area = map.Area.Following(camera, map.Texels);
        var digest = StillDigest(meshes, area);
        gl.Disable(EnableCap.DepthTest);
        if (area != map.Area)
        {
            (map.Area, map.StillDigest) = (area, digest);
            map.StillCasters.Clear();
            Remember(map, meshes);
            DrawStill(map, meshes, region: null);
        }
        else if (digest != map.StillDigest)
        {
            map.StillDigest = digest;
            if (Remember(map, meshes) is { } changed)
            {
                DrawStill(map, meshes, changed);
            }
        }

        DrawMoving(map, meshes);
    }

    private static bool CastsStill(in PlacedMesh placed, in ShadowArea area) =>
        placed.Renderer.Shadow == Shadow.Still && placed.IsOpaque && placed.Box.Max.Y > LowestCaster && area.Touches(placed.Box);

    /// <summary>A sum, because the engine lists renderers in no particular order.</summary>
    private static long StillDigest(List<PlacedMesh> meshes, in ShadowArea area)
    {
        var digest = 0L;
        foreach (var placed in meshes)
        {
            if (CastsStill(placed, area))
            {
                digest += HashCode.Combine(placed.OnGpu.Id, placed.Renderer.Transform.WorldMatrix);
            }
        }

        return digest;
    }

    /// <summary>
    /// Notes the still casters as they are now, and returns the part of the map, in whole texels with a margin, that the shadows of
    /// those that came, went, moved or changed their mesh covered before or cover now. Null if none did.
    /// </summary>
    private static Rect? Remember(ShadowMap map, List<PlacedMesh> meshes)
    {
        var (min, max, seen) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), ++map.StillChanges);
        foreach (var placed in meshes)
        {
            if (CastsStill(placed, map.Area))
            {
                var now = new StillCaster(placed.OnGpu.Id, placed.Renderer.Transform.WorldMatrix, placed.Box, seen);
                if (!map.StillCasters.TryGetValue(placed.Renderer, out var was) || (was.Mesh, was.World) != (now.Mesh, now.World))
                {
                    Include(now.Box);
                    if (was.Seen > 0)
                    {
                        Include(was.Box);
                    }
                }

                map.StillCasters[placed.Renderer] = now;
            }
        }

        foreach (var (renderer, was) in map.StillCasters)
        {
            if (was.Seen != seen)
            {
                Include(was.Box);
                map.StillCasters.Remove(renderer);
            }
        }

        var texels = new Vector2(map.Texels);
        var (low, high) = (min * texels, max * texels);
        var first = Vector2.Max(new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)) - new Vector2(RedrawnMargin), Vector2.Zero);
        var last = Vector2.Min(new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)) + new Vector2(RedrawnMargin), texels);
        return Vector2.LessThanAll(first, last) ? new Rect(first / texels, last / texels) : null;

        void Include(in Bounds box)
        {
            var inMap = InMap(box, map.Area);
            (min, max) = (Vector2.Min(min, inMap.Min), Vector2.Max(max, inMap.Max));
        }
    }

    /// <summary>The part of the map in which a box's shadow may lie.</summary>
    private static Rect InMap(in Bounds box, in ShadowArea area)
    {
        var inMap = box.Transformed(area.WorldToMap);
        return new Rect(inMap.Min.XY(), inMap.Max.XY());
    }

    /// <summary>Adds the shadow of the ellipsoid that fills the mesh's own box.</summary>
    private static void AddPatch(ShadowMap map, in PlacedMesh placed)
    {
        var toMap = placed.Renderer.Transform.WorldMatrix * map.Area.WorldToMap;
        var (center, extents) = (Vector3.Transform(placed.Mesh.Bounds.Center, toMap), placed.Mesh.Bounds.Extents * 1.25f);
        var us = new Vector3(toMap.M11, toMap.M21, toMap.M31) * extents;
        var vs = new Vector3(toMap.M12, toMap.M22, toMap.M32) * extents;

        // Two conjugate radii of the ellipse, widened so that a thin limb never falls between texels.
        var blurSquared = 2f / (map.Texels * map.Texels);
        var width = MathF.Sqrt(us.LengthSquared() + blurSquared);
        var across = new Vector2(width, Vector3.Dot(us, vs) / width);
        var along = new Vector2(0, MathF.Sqrt(MathF.Max(vs.LengthSquared() - across.Y * across.Y, 0) + blurSquared));
        var (height, strength) = (Maths.Clamp01(placed.Box.Max.Y / ShadowArea.MaxHeight), placed.Renderer.MaterialAt(0).Color.A);
        map.Patches.AddQuad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));

        PatchCorner Corner(float x, float y) => new(center.XY() + across * x + along * y, new Vector2(x, y), height, strength);
    }

    /// <summary>Draws the still shadows afresh within a region of the map, or all over it if none is given.</summary>
    /// <param name="region">In the map's coordinates, on whole texels. Outside it, the map keeps what it holds.</param>
    private void DrawStill(ShadowMap map, List<PlacedMesh> meshes, Rect? region)
    {
        foreach (var placed in meshes)
        {
            if (CastsStill(placed, map.Area) && (region is not { } part || part.Touches(InMap(placed.Box, map.Area))))
            {
                queue.Add(placed.OnGpu, MeshInstance.Of(placed.Renderer));
            }
        }

        map.Unblurred.Bind(map.Texels, map.Texels);
        if (region is { } redrawn)
        {
            var (first, size) = (Vector2.Round(redrawn.Min * map.Texels), Vector2.Round(redrawn.Size * map.Texels));
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)first.X, (int)first.Y, (uint)size.X, (uint)size.Y);
        }

        gl.ClearTo(Color.Clear);
        gl.BlendMax();
        gl.Disable(EnableCap.CullFace);
        _still.Use();
        _still.Set("worldToMap", map.Area.WorldToMap);
        queue.Flush();

        // Blurring wipes the moving shadows only within the region; those outside are wiped when the moving ones are drawn again.
        map.Surface.Bind(map.Texels, map.Texels);
        _blur.Filter(map.Unblurred);
        gl.Disable(EnableCap.ScissorTest);
        if (region is null)
        {
            map.Patches.Clear();
        }
    }

    private void DrawMoving(ShadowMap map, List<PlacedMesh> meshes)
    {
        map.Surface.Bind(map.Texels, map.Texels);
        _patch.Use();

        // Drawing the last frame's patches times zero wipes them, far sooner than clearing two channels of the whole map would.
        gl.BlendOver();
        gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.Zero);
        gl.ColorMask(false, false, true, true);
        map.Patches.Draw();
        gl.ColorMask(true, true, true, true);

        map.Patches.Clear();
        foreach (var placed in meshes)
        {
            if (placed.Renderer.Shadow == Shadow.Moving && placed.Box.Extents.Length() > SmallestMovingExtent
                && map.Area.Touches(placed.Box))
            {
                AddPatch(map, placed);
            }
        }

        gl.BlendMax();
        map.Patches.Draw();
    }
}
