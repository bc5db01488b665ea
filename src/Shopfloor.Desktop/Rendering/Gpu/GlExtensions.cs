using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>The sequences of OpenGL calls that several passes share.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Makes and binds an empty texture of four bytes a texel.</summary>
    /// <param name="isSmooth">Whether a look-up blends the four nearest texels.</param>
    public static uint NewTexture(this GL gl, int width, int height, bool isSmooth = true)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var filter = (int)(isSmooth ? GLEnum.Linear : GLEnum.Nearest);
        var texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Describes the bound buffer's records as consecutive shader inputs, from a location on.</summary>
    public static void Describe<T>(this GL gl, uint location, bool perInstance, params ReadOnlySpan<Field> fields) where T : unmanaged
    {
        var offset = 0;
        foreach (var field in fields)
        {
            var (count, type) = field == Field.Bytes4 ? (4, GLEnum.UnsignedByte) : ((int)field, GLEnum.Float);
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, type, field == Field.Bytes4, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
            offset += field == Field.Bytes4 ? 4 : count * sizeof(float);
        }
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Lays premultiplied colours over what is there.</summary>
    public static void BlendOver(this GL gl)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Keeps the greater value of each channel.</summary>
    public static void BlendMax(this GL gl)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
    }

    /// <summary>Sets the depth within rectangles of pixels to the nearest, so that nothing that is tested against it shows there.</summary>
    public static void ClearDepthWithin(this GL gl, List<Rect> pixels)
    {
        gl.DepthMask(true);
        gl.ClearDepth(0);
        foreach (var rect in pixels)
        {
            gl.ScissorTo(rect);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        gl.ClearDepth(1);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Confines drawing to a rectangle of whole pixels.</summary>
    public static void ScissorTo(this GL gl, Rect pixels)
    {
        var (min, size) = (Vector2.Round(pixels.Min), Vector2.Max(Vector2.Round(pixels.Max) - Vector2.Round(pixels.Min), Vector2.Zero));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    public static void ClearTo(this GL gl, Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}

/// <summary>A field of a vertex: so many floats, or four bytes that the shader reads as 0 to 1.</summary>
internal enum Field { Bytes4, Float2 = 2, Float3, Float4 }
