using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>Draws the meshes that a camera sees. Light is worked out at the vertices; a pixel only looks up its shadow.</summary>
internal sealed class MeshPass(GL gl, MeshQueue queue)
{
    private const float BroadArea = 16;

    /// <summary>Below this, a mesh that can be seen through lies on the floor.</summary>
    private const float FloorMarkHeight = 0.05f;

    // An opaque mesh is drawn at full alpha, so the fourth channel of its colour carries whether moving shadows fall on it: one
    // value fewer to interpolate for each pixel.
    private const string VertexShader = MeshInstance.ShaderInputs + """
        uniform mat4 worldToClip, worldToShadow;
        uniform vec3 toSun, sun, ambientAbove, ambientBelow;
        uniform vec2 shadowBias; // along the normal in world units, and in the map's height
        centroid out vec4 shaded;
        centroid out vec3 sunlight;
        #ifdef OPAQUE
        out vec3 inShadowMap;
        #else
        out vec4 inShadowMap;
        #endif
        void main() {
            vec3 world = toWorld(vec4(position, 1.0));
            vec3 scaleSquared = rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz;
            vec3 facing = normalize(toWorld(vec4(normal / max(scaleSquared, 1e-12), 0.0)) + 1e-12);
            vec3 surface = color.rgb * (tint0.rgb * slot.x + tint1.rgb * slot.y + tint2.rgb * slot.z + slot.w);
            float glow = dot(traits.xyz, slot.xyz);
            vec3 ambient = mix(ambientBelow, ambientAbove, facing.y * 0.5 + 0.5);
            sunlight = surface * sun * (max(dot(facing, toSun), 0.0) * (1.0 - glow) * tint0.a);
            vec3 lifted = world + facing * (shadowBias.x * (1.0 - facing.y));
            vec3 mapped = (worldToShadow * vec4(lifted, 1.0)).xyz + vec3(0.0, 0.0, shadowBias.y);
            #ifdef OPAQUE
            shaded = vec4(surface * mix(ambient, vec3(1.0), glow), traits.w);
            inShadowMap = mapped;
            #else
            shaded = vec4(surface * mix(ambient, vec3(1.0), glow), 1.0) * tint0.a;
            inShadowMap = vec4(mapped, traits.w);
            #endif
            gl_Position = worldToClip * vec4(world, 1.0);
        }
        """;

    private const string FragmentShader = """
        uniform sampler2D shadowMap;
        centroid in vec4 shaded;
        centroid in vec3 sunlight;
        #ifdef OPAQUE
        in vec3 inShadowMap;
        #else
        in vec4 inShadowMap;
        #endif
        out vec4 pixel;
        void main() {
            vec4 casters = texture(shadowMap, inShadowMap.xy);
            vec2 shadow = clamp((casters.yw - casters.xz * inShadowMap.z) * 32.0, vec2(0.0), casters.xz);
            #ifdef OPAQUE
            pixel = vec4(shaded.rgb + sunlight * (1.0 - max(shadow.x, shadow.y * shaded.a)), 1.0);
            #else
            pixel = vec4(shaded.rgb + sunlight * (1.0 - max(shadow.x, shadow.y * inShadowMap.w)), shaded.a);
            #endif
        }
        """;

    private readonly Shader _opaque = new(gl, "#define OPAQUE\n" + VertexShader, "#define OPAQUE\n" + FragmentShader);
    private readonly Shader _seeThrough = new(gl, VertexShader, FragmentShader);

    /// <summary>Draws either the opaque meshes or, from far to near, the others; none that lies wholly under the cover.</summary>
    public void Draw(List<PlacedMesh> meshes, bool opaque, in View view, Lighting lighting, ShadowMap shadows, Cover cover)
    {
        foreach (var placed in meshes)
        {
            if (placed.IsOpaque == opaque && view.MaySee(placed.Box) && !IsCovered(placed.Box, view, cover))
            {
                var rank = opaque ? OpaqueRank(placed.Mesh.Bounds) : SeeThroughRank(placed.Box, view);
                queue.Add(placed.OnGpu, MeshInstance.Of(placed.Renderer), rank);
            }
        }

        var shader = opaque ? _opaque : _seeThrough;
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("worldToShadow", shadows.Area.WorldToMap);
        shader.Set("shadowBias", shadows.Bias);
        shader.Set("toSun", -lighting.SunDirection.Normalized());
        shader.Set("sun", lighting.Sun);
        shader.Set("ambientAbove", lighting.AmbientAbove);
        shader.Set("ambientBelow", lighting.AmbientBelow);
        gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(opaque);
        gl.BlendOver();
        gl.Switch(EnableCap.Blend, !opaque);
        queue.Flush();
    }

    /// <summary>
    /// Broad meshes, which are many pixels and few triangles, go first: a software renderer fills them on its other threads while
    /// it works through the vertices of the rest. Among them a floor goes before the broader ground that it hides.
    /// </summary>
    /// <summary>
    /// From far to near, but for flat marks on the floor such as grime, which lie under all else that can be seen through, and so
    /// go first, each mesh of them in one call. Where two of one colour overlap, blending gives the same either way round.
    /// </summary>
    private static float SeeThroughRank(in Bounds box, in View view) =>
        box.Max.Y < FloorMarkHeight ? float.MinValue : -view.Depth(box.Center);

    private static bool IsCovered(in Bounds box, in View view, Cover cover) =>
        cover.Rects.Count > 0 && view.PixelsAround(box) is { } pixels && cover.Hides(pixels);

    private static float OpaqueRank(Bounds box) => 4 * box.Extents.X * box.Extents.Z is > BroadArea and var area ? -1 / area : 0;
}
