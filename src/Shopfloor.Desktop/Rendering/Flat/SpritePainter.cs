namespace Shopfloor.Desktop;

/// <summary>Turns sprites into triangles: whole, cut off, as a sector, or in nine slices.</summary>
internal sealed class SpritePainter(FlatBatch batch, Atlas atlas)
{
    /// <summary>Keeps a small plain sprite that is stretched over the screen from taking the room of a screen in the atlas.</summary>
    private const float MostTexelsPerDesignUnit = 12;

    /// <summary>A middle that fills so many pixels is worth a batch of its own.</summary>
    private const float FlatMiddlePixels = 200 * 200;

    /// <param name="share">How much is drawn, from the left.</param>
    public void Draw(Sprite sprite, in FlatPlane plane, Rect rect, Color color, float share = 1)
    {
        if (sprite.IsPlain)
        {
            batch.AddPlainQuad(plane, rect with { Max = rect.Min + rect.Size * new Vector2(share, 1) }, color);
            return;
        }

        var (texture, quad, uv) = Fit(sprite, plane, rect);
        batch.AddQuad(plane, Kept(quad), texture, Kept(uv), color);

        Rect Kept(Rect whole) => whole with { Max = whole.Min + whole.Size * new Vector2(share, 1) };
    }

    /// <param name="share">How much is drawn, clockwise from the top.</param>
    public void DrawSector(Sprite sprite, in FlatPlane plane, Rect rect, Color color, float share)
    {
        if (share >= 1)
        {
            Draw(sprite, plane, rect, color);
            return;
        }

        var (texture, quad, uv) = Fit(sprite, plane, rect);
        var (onto, packed) = (plane, FlatBatch.Premultiplied(color));
        var center = new FlatVertex(plane.ToClip(quad.Center), uv.Center, packed);
        for (var eighth = 0f; eighth < share; eighth += 0.125f)
        {
            batch.AddTriangle(texture, center, Rim(eighth, packed), Rim(MathF.Min(eighth + 0.125f, share), packed));
        }

        // A sliver that fades out smooths the cut.
        var fringe = 1.5f / (MathF.PI * quad.Size.X * plane.DensityAt(quad.Center));
        batch.AddTriangle(texture, center, Rim(share, packed), Rim(MathF.Min(share + fringe, 1), 0));

        FlatVertex Rim(float turns, uint rimColor)
        {
            var (x, y) = float.SinCosPi(2 * turns);
            var half = new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            return new FlatVertex(onto.ToClip(quad.Center + quad.Size * half), uv.Center + uv.Size * half, rimColor);
        }
    }

    /// <param name="share">How much of the rectangle's width the sprite takes, from the left.</param>
    /// <param name="restingDensity">Given if the plane rests upright on the screen: the rim is then drawn texel for pixel.</param>
    public void DrawSliced(Sprite sprite, in FlatPlane plane, Rect rect, Color color, float share, float? restingDensity)
    {
        var border = MathF.Min(sprite.Border, MathF.Min(rect.Size.X, rect.Size.Y) / 2);
        var filled = rect with { Max = rect.Min + rect.Size * new Vector2(share, 1) };
        if (sprite.IsPlain)
        {
            batch.AddPlainQuad(plane, filled, color);
            return;
        }

        if (restingDensity is { } density && border == sprite.Border)
        {
            var tile = atlas.Get(sprite, sprite.Size * density);
            var rim = Vector2.Round(sprite.Border * tile.Texels / sprite.Size);
            AddSlices(plane.OfPixels(), InPixels(plane, filled), MathF.Round(border * density), tile, rim, color);
        }
        else
        {
            var tile = atlas.Get(sprite, sprite.Size * (Atlas.SizeStep(border * plane.DensityAt(rect.Center)) / sprite.Border));
            AddSlices(plane, filled, border, tile, sprite.Border * tile.Texels / sprite.Size, color, mayFlattenMiddle: false);
        }
    }

    /// <summary>The whole pixels that a sliced sprite, resting upright on the screen, paints opaquely: its middle, if plain.</summary>
    public Rect? Covered(Sprite sprite, in FlatPlane plane, Rect rect, float density)
    {
        if (MathF.Min(rect.Size.X, rect.Size.Y) / 2 < sprite.Border)
        {
            return null;
        }

        if (sprite.IsPlain)
        {
            var (min, max) = (plane.ToPixels(rect.Min), plane.ToPixels(rect.Max));
            return new Rect(new(MathF.Ceiling(min.X), MathF.Ceiling(min.Y)), new(MathF.Floor(max.X), MathF.Floor(max.Y)));
        }

        var pixels = InPixels(plane, rect);
        var rim = new Vector2(MathF.Round(sprite.Border * density));
        return atlas.Get(sprite, sprite.Size * density).OpaqueMiddle != 0 ? new Rect(pixels.Min + rim, pixels.Max - rim) : null;
    }

    private static Rect InPixels(in FlatPlane plane, Rect rect) =>
        new(Vector2.Round(plane.ToPixels(rect.Min)), Vector2.Round(plane.ToPixels(rect.Max)));

    /// <param name="mayFlattenMiddle">Whether a large plain middle may be filled with its colour alone, which needs no look-up of
    /// the picture in each pixel but ends a batch.</param>
    private void AddSlices(
        in FlatPlane plane, Rect rect, float border, in Tile tile, Vector2 rimTexels, Color color, bool mayFlattenMiddle = true)
    {
        var rim = Vector2.Min(new Vector2(border), rect.Size / 2);
        var margin = rim / Vector2.Max(rimTexels, Vector2.One);
        ReadOnlySpan<Vector2> lines = [rect.Min - margin, rect.Min + rim, rect.Max - rim, rect.Max + margin];
        ReadOnlySpan<Vector2> uvs =
            [tile.UvAt(-Vector2.One), tile.UvAt(rimTexels), tile.UvAt(tile.Texels - rimTexels), tile.UvAt(tile.Texels + Vector2.One)];
        var middle = Cell(lines, 1, 1);
        var isFlat = mayFlattenMiddle && tile.OpaqueMiddle != 0 && middle.Size.X * middle.Size.Y >= FlatMiddlePixels;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!isFlat || (column, row) != (1, 1))
                {
                    batch.AddQuad(plane, Cell(lines, column, row), tile.Texture, Cell(uvs, column, row), color);
                }
            }
        }

        if (isFlat)
        {
            batch.AddPlainQuad(plane, middle, Unpacked(tile.OpaqueMiddle) * color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
            new(new(grid[column].X, grid[row].Y), new(grid[column + 1].X, grid[row + 1].Y));
    }

    private static Color Unpacked(uint bytes) =>
        new((bytes & 255) / 255f, (bytes >> 8 & 255) / 255f, (bytes >> 16 & 255) / 255f, (bytes >> 24) / 255f);

    private (uint Texture, Rect Quad, Rect Uv) Fit(Sprite sprite, in FlatPlane plane, Rect rect)
    {
        var pixels = Vector2.Abs(rect.Size) * plane.DensityAt(rect.Center);
        var wanted = new Vector2(Atlas.SizeStep(pixels.X), Atlas.SizeStep(pixels.Y));
        var tile = atlas.Get(sprite, Vector2.Min(wanted, sprite.Size * MostTexelsPerDesignUnit));
        if (Vector2.LessThanAny(tile.Texels, pixels))
        {
            // Enlarged, the clear margin would show as a faded edge, so it stays out.
            return (tile.Texture, rect, new Rect(tile.UvAt(new Vector2(0.5f)), tile.UvAt(tile.Texels - new Vector2(0.5f))));
        }

        // One texel of the margin smooths an edge that falls between pixels.
        var margin = rect.Size / tile.Texels;
        var uv = new Rect(tile.UvAt(-Vector2.One), tile.UvAt(tile.Texels + Vector2.One));
        return (tile.Texture, new Rect(rect.Min - margin, rect.Max + margin), uv);
    }
}
