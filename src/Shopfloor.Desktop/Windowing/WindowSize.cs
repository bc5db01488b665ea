/*
 * Holds a window size and reads one from text, accepting only sizes between Smallest and Largest.
 */
using System.Globalization;

namespace Shopfloor.Desktop;

/// <summary>A width and a height, written like 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(360, 360);

    public static WindowSize Largest => new(7680, 7680);

    /// <summary>Fails for a size outside the limits too.</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        // Anything but two parts gives 0x0, and Number gives 0 for blanks, signs or overflow, so
        // bad text fails the lower limit below. On false, size may still hold what was read, as
        // for 100x100.
        size = text.Split('x', 'X', '×') is [var width, var height] ? new WindowSize(Number(width), Number(height)) : default;
        return size.Width >= Smallest.Width && size.Height >= Smallest.Height
            && size.Width <= Largest.Width && size.Height <= Largest.Height;

        static int Number(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    public override string ToString() => $"{Width}x{Height}";
}
