namespace Modules.Labels;

/// <summary>Writes an amount short, with at most one decimal: 12.3k, 2M, 1.2G.</summary>
public static class SiNumber
{
    /// <param name="from1K">Whether "k" begins at 1,000 instead of 10,000.</param>
    public static string ToSiNumber(this float number, bool from1K)
    {
        var (unit, suffix) = number switch
        {
            >= 1e12f => (1e12f, "T"),
            >= 1e9f => (1e9f, "G"),
            >= 1e6f => (1e6f, "M"),
            _ when number >= (from1K ? 1000 : 10000) => (1e3f, "k"),
            _ => (1, ""),
        };
        return $"{number / unit:0.#}{suffix}";
    }

    public static string ToSiNumber(this int number, bool from1K) => ((float)number).ToSiNumber(from1K);
}
