using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>Copies a scene to its destination with smooth edges: by multisampling on a GPU, by a cheaper filter without one.</summary>
internal sealed class EdgeSmoother(GL gl, bool multisamples)
{
    // Four taps between the pixel and its neighbours find an edge's direction; two more blend along it.
    private const string Filter = """
        uniform sampler2D source;
        uniform vec2 texel;
        in vec2 uv;
        out vec4 pixel;
        float brightness(float x, float y) { return dot(texture(source, uv + texel * vec2(x, y)).rgb, vec3(0.3, 0.55, 0.15)); }
        void main() {
            float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
            float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
            vec2 along = vec2(falling - rising, falling + rising);
            vec2 offset = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.04), -1.0, 1.0) * texel * 0.6;
            pixel = 0.5 * (texture(source, uv + offset) + texture(source, uv - offset));
        }
        """;

    private readonly Shader? _filter = multisamples ? null : new Shader(gl, Shader.WholeTarget, Filter);

    public Surface NewScene() => new(gl, hasDepth: true, samples: multisamples ? 4u : 0u);

    /// <summary>Leaves the destination as the target of drawing.</summary>
    public void Resolve(Surface scene, uint destination)
    {
        if (_filter is null)
        {
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
            var (width, height) = (scene.Width, scene.Height);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        _filter?.Filter(scene);
    }
}
