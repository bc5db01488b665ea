using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>Copies a scene out with smooth edges: by multisampling on a GPU, by a cheaper filter without one.</summary>
internal sealed class EdgeSmoother(GL gl, Quality quality)
{
    // Blends each pixel with its neighbours along the edge it lies on, never across. Filtered look-ups would cost thrice as much.
    private const string Filter = """
        uniform sampler2D source;
        uniform vec2 texel;
        in vec2 uv;
        out vec4 pixel;
        vec4 neighbour(float x, float y) { return texture(source, uv + texel * vec2(x, y)); }
        void main() {
            vec4 left = neighbour(-1.0, 0.0), right = neighbour(1.0, 0.0), below = neighbour(0.0, -1.0), above = neighbour(0.0, 1.0);
            vec2 contrast = vec2(dot(abs(right - left), vec4(1.0)), dot(abs(above - below), vec4(1.0))) + 0.001;
            vec4 along = 0.5 * mix(left + right, below + above, contrast.x / (contrast.x + contrast.y));
            pixel = mix(neighbour(0.0, 0.0), along, min(0.6, 4.0 * (contrast.x + contrast.y)));
        }
        """;

    private readonly Shader? _filter = quality.Samples > 0 ? null : new(gl, Shader.WholeTarget, Filter);

    private readonly List<Rect> _uncovered = [];

    /// <summary>Leaves the destination as the target of drawing.</summary>
    /// <param name="cover">Where the filter may leave the destination as it is.</param>
    public void Resolve(Stage stage, uint destination, Cover cover)
    {
        var (scene, picture) = (stage.Scene, stage.Picture);
        if (_filter is null)
        {
            // Some drivers resolve samples only into the very same format, which the window's may not be.
            picture.Bind(scene.Width, scene.Height);
            Copy(scene, picture.Framebuffer);
            if (destination != picture.Framebuffer)
            {
                Copy(picture, destination);
            }
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        if (_filter is not null)
        {
            cover.Outside(new Vector2(scene.Width, scene.Height), _uncovered);
            _filter.Filter(scene, cover.Rects.Count > 0 ? _uncovered : null);
        }
    }

    private void Copy(Surface source, uint destination)
    {
        var (width, height) = (source.Width, source.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }
}
