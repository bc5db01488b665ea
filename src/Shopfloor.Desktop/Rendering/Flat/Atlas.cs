using System.Runtime.InteropServices;
using System.Text;
using Silk.NET.OpenGL;

namespace Shopfloor.Desktop;

/// <summary>A picture in the atlas. It is good until the next one is asked for, and has a clear margin all round.</summary>
/// <param name="Uv">From the picture's bottom left corner to its top right.</param>
/// <param name="Offset">For a letter, from the pen to its bottom left corner, in texels.</param>
/// <param name="OpaqueMiddle">For a sprite with a rim, the one colour of every texel between the rims, if they are all alike and
/// opaque, as premultiplied bytes; otherwise 0.</param>
internal readonly record struct Tile(uint Texture, Rect Uv, Vector2 Texels, Vector2 Offset, uint OpaqueMiddle = 0)
{
    /// <summary>The texture coordinates of a point given in texels from the bottom left corner.</summary>
    public Vector2 UvAt(Vector2 texel) => Uv.Min + Uv.Size * texel / Texels;
}

/// <summary>One texture of sprites and letters, each made when first drawn at a size. When full it starts afresh.</summary>
internal sealed class Atlas(GL gl, FlatBatch batch)
{
    private const int FirstSide = 2048;
    private const int Margin = 2;
    private const int LargestPicture = FirstSide - 2 * Margin;

    /// <summary>Filling up again within so many frames means that what is on screen does not fit.</summary>
    private const int CrampedFrames = 30;

    private readonly int _largestSide = Math.Min(8192, gl.GetInteger(GetPName.MaxTextureSize));
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Tile> _sprites = new(512);
    private readonly Dictionary<GlyphKey, Tile> _glyphs = new(2048);
    private ShelfPacker _packer = new(FirstSide);
    private uint _texture = gl.NewTexture(FirstSide, FirstSide);
    private int _framesSinceFull = CrampedFrames;
    private uint[] _white = [], _outer = [];

    /// <summary>
    /// The size at which to make a picture that is drawn at any scale or between pixels. Sizes come in steps, so that an
    /// animation needs few; small pictures are made larger than drawn, which keeps them sharp.
    /// </summary>
    public static float SizeStep(float pixels) =>
        MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Clamp(pixels * (pixels < 200 ? 1.25f : 0.95f), 8, 4096))) / 2);

    public Tile Get(Sprite sprite, Vector2 texels)
    {
        var size = Vector2.Clamp(Vector2.Round(texels), Vector2.One, new Vector2(LargestPicture));
        var key = (Sprite: sprite, Width: (int)size.X, Height: (int)size.Y);
        if (!_sprites.TryGetValue(key, out var tile))
        {
            var pixels = Rasterize(sprite, key.Width, key.Height);
            _sprites[key] = tile = Add(pixels, key.Width, key.Height) with { OpaqueMiddle = OpaqueMiddle(sprite, pixels, size) };
        }

        return tile;
    }

    /// <param name="phase">How many of <see cref="GlyphRaster.Phases"/> parts of a pixel the letter is moved to the right.</param>
    public Tile Get(Rune letter, float sizePixels, float outlinePixels, int phase)
    {
        var key = new GlyphKey(letter, sizePixels, outlinePixels, phase);
        if (!_glyphs.TryGetValue(key, out var tile))
        {
            var image = GlyphRaster.Make(letter, sizePixels, outlinePixels, phase);
            var white = Scratch(ref _white, image.Coverage.Length);
            for (var i = 0; i < white.Length; i++)
            {
                white[i] = image.Coverage[i] * 0x01010101u;
            }

            var offset = new Vector2(image.Left, image.Top - image.Height);
            _glyphs[key] = tile = Add(white, image.Width, image.Height) with { Offset = offset };
        }

        return tile;
    }

    public void EndFrame() => _framesSinceFull = Math.Min(_framesSinceFull + 1, CrampedFrames);

    /// <summary>A sprite that fails to draw itself stays blank, and the frame goes on.</summary>
    private static ReadOnlySpan<uint> Rasterize(Sprite sprite, int width, int height)
    {
        byte[]? bytes = null;
        Log.Guard(() => bytes = sprite.Rasterize(width, height), sprite.Name);
        return bytes is null ? new uint[width * height] : MemoryMarshal.Cast<byte, uint>(bytes);
    }

    /// <summary>Looks one texel into each rim as well, which a smooth look-up at the middle's edge blends in.</summary>
    internal static uint OpaqueMiddle(Sprite sprite, ReadOnlySpan<uint> pixels, Vector2 size)
    {
        var rim = sprite.Border * size / sprite.Size;
        var (first, last) = (Vector2.Max(Floor(rim) - Vector2.One, Vector2.Zero), Vector2.Min(Floor(size - rim) + Vector2.One, size - Vector2.One));
        if (sprite.Border <= 0 || Vector2.LessThanAny(last, first))
        {
            return 0;
        }

        var (width, middle) = ((int)size.X, pixels[(int)first.Y * (int)size.X + (int)first.X]);
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            if (pixels.Slice(row * width + (int)first.X, (int)(last.X - first.X) + 1).ContainsAnyExcept(middle))
            {
                return 0;
            }
        }

        return middle >> 24 == 255 ? middle : 0;

        static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));
    }

    private Tile Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (outerWidth, outerHeight) = (width + 2 * Margin, height + 2 * Margin);
        var outer = Scratch(ref _outer, outerWidth * outerHeight);
        outer.Clear();
        for (var row = 0; row < height; row++)
        {
            pixels.Slice(row * width, width).CopyTo(outer[((row + Margin) * outerWidth + Margin)..]);
        }

        var (x, y) = _packer.Place(outerWidth, outerHeight) ?? StartAfresh().Place(outerWidth, outerHeight)!.Value;
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexSubImage2D<uint>(GLEnum.Texture2D, 0, x, y, (uint)outerWidth, (uint)outerHeight, GLEnum.Rgba, GLEnum.UnsignedByte, (ReadOnlySpan<uint>)outer);
        var bottomLeft = new Vector2(x + Margin, y + Margin + height);
        var uv = new Rect(bottomLeft / _packer.Side, (bottomLeft + new Vector2(width, -height)) / _packer.Side);
        return new Tile(_texture, uv, new Vector2(width, height), Vector2.Zero);
    }

    /// <summary>A buffer of the length asked for, reused between pictures, since the texture keeps its own copy.</summary>
    private static Span<uint> Scratch(ref uint[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new uint[Math.Max(length, buffer.Length * 2)];
        }

        return buffer.AsSpan(0, length);
    }

    private ShelfPacker StartAfresh()
    {
        batch.Flush();
        _sprites.Clear();
        _glyphs.Clear();
        var side = _framesSinceFull < CrampedFrames ? Math.Min(_packer.Side * 2, _largestSide) : _packer.Side;
        gl.DeleteTexture(_texture);
        (_texture, _framesSinceFull) = (gl.NewTexture(side, side), 0);
        return _packer = new ShelfPacker(side);
    }

    private readonly record struct GlyphKey(Rune Letter, float SizePixels, float OutlinePixels, int Phase);
}
