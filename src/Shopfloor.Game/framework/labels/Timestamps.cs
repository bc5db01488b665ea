namespace Modules.Labels;

/// <summary>Dates as whole seconds since the start of 2020, held at the ends of the integer range.</summary>
public static class DateTimeEx
{
    public static readonly DateTime Baseline = new(2020, 1, 1);

    public static int FloatSeconds(this DateTime date) => int.CreateSaturating((date - Baseline).TotalSeconds);
}

/// <summary>Dates as whole seconds since 1970 on their own clock, so stamps compare only with others made here.</summary>
public static class HelperDateTime
{
    public static int ToIntegerTimestamp(this DateTime date) => int.CreateSaturating((date - DateTime.UnixEpoch).TotalSeconds);

    public static int ComputeIntegerTimestamp() => Time.LocalNow.ToIntegerTimestamp();
}
