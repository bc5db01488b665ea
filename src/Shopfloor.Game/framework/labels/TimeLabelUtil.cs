namespace Modules.Labels;

/// <summary>Writes a countdown of under an hour as 2:05; whole hours are dropped.</summary>
public static class TimeLabelUtil
{
    public static string ToTimeLabel(this float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));
        return $"{span.Minutes}:{span.Seconds:D2}";
    }

    public static string ToTimeLabel(this int seconds) => ((float)seconds).ToTimeLabel();
}
