using System.Globalization;

namespace Modules.Labels;

/// <summary>The calendar on the player's wall clock, and labels of longer spans in the current unit words.</summary>
public static class TimeUtility
{
    static TimeUtility()
    {
        UseDefaultWords();
        Statics.OnReset(UseDefaultWords);
    }

    public static string DayLetter { get; set; } = "";

    public static string HourLetter { get; set; } = "";

    public static string MinuteLetter { get; set; } = "";

    public static string SecondLetter { get; set; } = "";

    public static string MinuteWordShort { get; set; } = "";

    public static TimeSpan GetTimeLeftUntilMidnight()
    {
        var now = Time.LocalNow;
        return now.Date.AddDays(1) - now;
    }

    /// <summary>The midnight at the end of tomorrow, which leaves a daily reward the whole of the next day.</summary>
    public static DateTime GetNextMidnight() => Time.LocalNow.Date.AddDays(2);

    public static bool AreSameDays(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>Does not compare the hour.</summary>
    public static bool AreSameMinute(DateTime a, DateTime b) => AreSameDays(a, b) && a.Minute == b.Minute;

    public static string ToLabelMinutes(this TimeSpan span) =>
        $"{Math.Round(span.TotalMinutes, 1).ToString("0.#", CultureInfo.InvariantCulture)} {MinuteWordShort}";

    public static string ToLabelDHMS(this TimeSpan span) => $"{span.Days}{DayLetter} {span.ToLabelHMS()}";

    public static string ToLabelDHM(this TimeSpan span) => $"{span.Days}{DayLetter} {span.ToLabelHM()}";

    public static string ToLabelHMS(this TimeSpan span) => $"{span.ToLabelHM()} {span.Seconds}{SecondLetter}";

    public static string ToLabelHM(this TimeSpan span) => $"{span.Hours}{HourLetter} {span.Minutes}{MinuteLetter}";

    private static void UseDefaultWords() =>
        (DayLetter, HourLetter, MinuteLetter, SecondLetter, MinuteWordShort) = ("d", "h", "m", "s", "min");
}
