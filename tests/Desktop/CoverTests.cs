/*
 * Checks how Cover splits what is not hidden into rects, and when Atlas.OpaqueMiddle accepts a
 * panel as one opaque colour. The cover tests go over a 20 by 12 picture pixel by pixel and count
 * the parts on each, so both a gap and an overlap fail. The atlas test feeds 16 by 16 texels
 * straight in and varies the border and the colours.
 */
using System.Runtime.InteropServices;
using Shopfloor.Desktop;

namespace Shopfloor.Tests.Desktop;

public sealed class CoverTests
{
    /// <summary>Each case is a list of rects as min x, min y, max x, max y, on a picture of 20 by 12.</summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 5, 3, 15, 9 })]
    [InlineData(new[] { 0, 0, 20, 12 })]
    [InlineData(new[] { 2, 2, 10, 10, 6, 4, 18, 8 })]
    [InlineData(new[] { -4, 6, 8, 20, 12, 1, 19, 5 })]
    public void WhatLiesOutsideTheCoverIsSplitIntoPartsThatTileItExactly(int[] corners)
    {
        var cover = new Cover();
        for (var i = 0; i < corners.Length; i += 4)
        {
            cover.Add(new Rect(new(corners[i], corners[i + 1]), new(corners[i + 2], corners[i + 3])), order: i);
        }

        var parts = new List<Rect>();
        cover.Outside(new Vector2(20, 12), parts);

        // Walks row by row: x runs from 0 to 19, then falls back to 0 as y goes up by one.
        for (var (x, y) = (0, 0); y < 12; (x, y) = x == 19 ? (0, y + 1) : (x + 1, y))
        {
            var pixel = new Rect(new(x, y), new(x + 1, y + 1));
            var (inParts, isCovered) = (parts.Count(part => part.Intersect(pixel).Size is { X: > 0, Y: > 0 }), cover.Hides(pixel));
            // A count of 1, not merely above 0, is what rules out parts that overlap.
            Assert.Equal(isCovered ? 0 : 1, inParts);
        }
    }

    [Fact]
    public void AFillIsSplitAroundOnlyWhatIsPaintedAfterIt()
    {
        var cover = new Cover();
        var (before, after, elsewhere) = (new Rect(new(2, 2), new(10, 10)), new Rect(new(6, 4), new(18, 8)), new Rect(new(30, 0), new(40, 4)));
        cover.Add(before, order: 0);
        cover.Add(after, order: 5);
        cover.Add(elsewhere, order: 6);
        var (area, parts) = (new Rect(new(1, 1), new(15, 11)), new List<Rect>());

        // With order 3, the rect of order 0 lies beneath the fill and must not cut it, while the
        // one of order 5 must. The rect of order 6 starts at x 30 and misses the area altogether.
        cover.OutsideLater(area, order: 3, parts);

        for (var (x, y) = (0, 0); y < 12; (x, y) = x == 19 ? (0, y + 1) : (x + 1, y))
        {
            var pixel = new Rect(new(x, y), new(x + 1, y + 1));
            var isShown = area.Intersect(pixel).Size is { X: > 0, Y: > 0 } && after.Intersect(pixel).Size is not { X: > 0, Y: > 0 };
            Assert.Equal(isShown ? 1 : 0, parts.Count(part => part.Intersect(pixel).Size is { X: > 0, Y: > 0 }));
        }

        // A rect of the same order does not count as later, so the area comes back whole. The list
        // still holds the parts of the call before, which shows that the method replaces them
        // rather than adding to them.
        cover.OutsideLater(area, order: 5, parts);
        Assert.Equal([area], parts);
    }

    [Fact]
    public void OnlyAPanelWhoseWholeMiddleIsOneOpaqueColourCovers()
    {
        var plain = Pixels(0xFFF5F0FF);
        var seeThrough = Pixels(0x80808080);
        var spotted = Pixels(0xFFF5F0FF);
        // Row 8, column 5. With a border of 6 the middle spans texels 6 to 9, so this one lies
        // just outside it.
        spotted[8 * 16 + 5] = 0xFFFFFFFF; // one texel into the rim, which a smooth look-up at the middle's edge reaches

        Assert.Equal(0xFFF5F0FFu, Atlas.OpaqueMiddle(new Picture { Border = 6 }, plain, new Vector2(16)));
        Assert.Equal(0u, Atlas.OpaqueMiddle(new Picture { Border = 0 }, plain, new Vector2(16)));
        // A border of 3 makes the middle start at texel 3, but the colour starts only at 5, so
        // empty texels fall inside.
        Assert.Equal(0u, Atlas.OpaqueMiddle(new Picture { Border = 3 }, plain, new Vector2(16)));
        Assert.Equal(0u, Atlas.OpaqueMiddle(new Picture { Border = 6 }, seeThrough, new Vector2(16)));
        Assert.Equal(0u, Atlas.OpaqueMiddle(new Picture { Border = 6 }, spotted, new Vector2(16)));

        // The rim may be anything outside the middle and the texel next to it: a rounded corner, a shadow.
        static uint[] Pixels(uint middle) =>
            [.. Enumerable.Range(0, 256).Select(i => i % 16 is > 4 and < 12 && i / 16 is > 4 and < 12 ? middle : 0u)];
    }

    private sealed class Picture() : Sprite("picture", new Vector2(16))
    {
        public override byte[] Rasterize(int width, int height) => MemoryMarshal.AsBytes(new uint[width * height].AsSpan()).ToArray();
    }
}
