using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>A corner of an unlit, textured triangle, with a premultiplied colour.</summary>
internal readonly record struct FlatVertex(Vector4 InClip, Vector2 Uv, uint Color);

/// <summary>Gathers unlit triangles, and draws them in order with one call for as long as texture and clip stay the same.</summary>
internal sealed class FlatBatch(GL gl)
{
    private readonly Shader _shader = new(gl, """
        layout(location = 0) in vec4 inClip;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        out vec2 uv;
        out vec4 color;
        void main() {
            uv = cornerUv;
            color = cornerColor;
            gl_Position = inClip;
        }
        """, """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 color;
        out vec4 pixel;
        void main() { pixel = texture(picture, uv) * color; }
        """);

    // A full-screen shade under a window is a layer of pixels of its own; without a GPU, looking up a picture for each costs more
    // than blending it.
    private readonly Shader _plain = new(gl, """
        layout(location = 0) in vec4 inClip;
        layout(location = 2) in vec4 cornerColor;
        out vec4 color;
        void main() {
            color = cornerColor;
            gl_Position = inClip;
        }
        """, """
        in vec4 color;
        out vec4 pixel;
        void main() { pixel = color; }
        """);

    private readonly TriangleStream<FlatVertex> _triangles = new(gl, Field.Float4, Field.Float2, Field.Bytes4);

    /// <summary>Stands for a texture where triangles take only the colour of their corners.</summary>
    private const uint Plain = 0;

    public bool IsDepthTested { get; set => Change(ref field, value); }

    /// <summary>The part of the target, in pixels, that may be drawn on.</summary>
    public Rect? Clip { get; set => Change(ref field, value); }

    private uint Texture { get; set => Change(ref field, value); }

    /// <summary>Draws a part of a texture on a rectangle of a plane.</summary>
    public void AddQuad(in FlatPlane plane, Rect rect, uint texture, Rect uv, Color color)
    {
        Texture = texture;
        var packed = Premultiplied(color);
        _triangles.AddQuad(
            new(plane.ToClip(rect.Min), uv.Min, packed),
            new(plane.ToClip(new(rect.Max.X, rect.Min.Y)), new(uv.Max.X, uv.Min.Y), packed),
            new(plane.ToClip(rect.Max), uv.Max, packed),
            new(plane.ToClip(new(rect.Min.X, rect.Max.Y)), new(uv.Min.X, uv.Max.Y), packed));
    }

    /// <summary>Fills a rectangle of a plane with one colour.</summary>
    public void AddPlainQuad(in FlatPlane plane, Rect rect, Color color) => AddQuad(plane, rect, Plain, default, color);

    public void AddTriangle(uint texture, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        Texture = texture;
        _triangles.AddTriangle(a, b, c);
    }

    public static uint Premultiplied(Color color) => (color * new Color(color.A, color.A, color.A)).Pack();

    public void Flush()
    {
        if (_triangles.IsEmpty)
        {
            return;
        }

        if (Clip is { } clip)
        {
            gl.ScissorTo(clip);
        }

        // The offset lets a sign lie exactly on the floor.
        gl.Switch(EnableCap.DepthTest, IsDepthTested);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -4);
        gl.DepthMask(false);
        gl.BlendOver();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        (Texture == Plain ? _plain : _shader).Use();
        _triangles.Draw();
        _triangles.Clear();
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            Flush();
            setting = value;
        }
    }
}
