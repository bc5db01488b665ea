namespace Shopfloor.Platform;

/// <summary>Where the record of analytics calls goes.</summary>
public interface IAnalyticsSink
{
    /// <param name="line">One JSON object in UTF-8 with its line feed, valid only during the call.</param>
    void Write(ReadOnlySpan<byte> line);
}
