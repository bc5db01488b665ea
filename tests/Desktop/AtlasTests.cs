/*
 * Checks the packing of pictures into an atlas, the steps of glyph sizes and the sub-pixel placing
 * of letters, by counting pixels and weighing ink.
 */
using System.Text;
using Shopfloor.Desktop;

namespace Shopfloor.Tests.Desktop;

public sealed class AtlasTests
{
    [Fact]
    public void PicturesStayInsideAndApartUntilTheAtlasIsWellFilled()
    {
        var (packer, random, taken) = (new ShelfPacker(1024), new Random(1), new HashSet<(int, int)>());

        // The first pattern always matches and only names the random sizes; the loop ends when
        // Place returns null for a picture it cannot fit.
        while ((random.Next(1, 60), random.Next(1, 60)) is var (width, height) && packer.Place(width, height) is var (left, top))
        {
            Assert.True(left + width <= 1024 && top + height <= 1024);
            // Add returns false for a pixel already taken, so an overlap with an earlier picture
            // fails here.
            Assert.True(Enumerable.Range(0, width * height).All(i => taken.Add((left + i % width, top + i / width))));
        }

        Assert.True(taken.Count > 1024 * 1024 / 2);
    }

    [Fact]
    public void AScaleAnimationNeedsFewSizesAndNoneIsShrunkToHalf()
    {
        var drawn = Enumerable.Range(50, 3000).Select(tenths => tenths / 10f).ToList();

        Assert.InRange(drawn.Select(Atlas.SizeStep).Distinct().Count(), 1, 13);
        Assert.All(drawn, pixels => Assert.InRange(Atlas.SizeStep(pixels) / pixels, 0.9f, 1.9f));
    }

    [Theory]
    [InlineData('j', 1)]
    [InlineData('$', 2)]
    public void ALetterMovedByPartOfAPixelKeepsItsWeightAndBaseline(char letter, int phase)
    {
        using var test = new TestRun();

        var (still, moved) = (Ink(0), Ink(phase));

        Assert.Equal((float)phase / GlyphRaster.Phases, moved.Center.X - still.Center.X, tolerance: 0.1f);
        Assert.Equal(still.Center.Y, moved.Center.Y, tolerance: 0.2f);
        Assert.Equal(1, moved.Weight / still.Weight, tolerance: 0.06f);

        (Vector2 Center, float Weight) Ink(int movedBy)
        {
            var image = GlyphRaster.Make(new Rune(letter), 14, 0, movedBy);
            // Weighs each pixel's position by its ink; the sum divided by the total ink is the
            // letter's centre. Rows count downwards from Top, hence the minus.
            var moments = image.Coverage
                .Select((ink, i) => ink * new Vector2(image.Left + i % image.Width, image.Top - i / image.Width));
            var weight = image.Coverage.Sum(ink => (float)ink);
            return (moments.Aggregate(Vector2.Add) / weight, weight);
        }
    }
}
