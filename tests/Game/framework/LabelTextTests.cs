/*
 * Pins down the label texts for amounts, countdowns and time spans, and the date arithmetic behind
 * them. The theories call pure formatting extensions, while the last two tests depend on state
 * held by the current run: the unit words and the clock. That run can be replaced in mid-test, and
 * disposal ends whichever is current.
 */
using Modules.Labels;

namespace Shopfloor.Tests.Game;

public sealed class LabelTextTests : IDisposable
{
    private TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Shortening starts at 10000, or at 1000 when the flag is set, and keeps at most one decimal:
    /// 12345 gives 12.3k. Negative amounts stay whole.
    /// </summary>
    [Theory]
    [InlineData(9999, false, "9999")]
    [InlineData(10000, false, "10k")]
    [InlineData(999, true, "999")]
    [InlineData(1500, true, "1.5k")]
    [InlineData(12345, false, "12.3k")]
    [InlineData(-5000, true, "-5000")]
    [InlineData(2e6, false, "2M")]
    [InlineData(1.2e9, false, "1.2G")]
    [InlineData(1e12, false, "1T")]
    public void Amounts_are_shortened(float amount, bool from1K, string label) => Assert.Equal(label, amount.ToSiNumber(from1K));

    /// <summary>
    /// 3725 s is 1 h 2 min 5 s and shows as 2:05. 59.9 is cut to 0:59, but 59.9996 is near enough
    /// to the minute to show 1:00.
    /// </summary>
    [Theory]
    [InlineData(5, "0:05")]
    [InlineData(59.9, "0:59")]
    [InlineData(59.9996, "1:00")]
    [InlineData(3725, "2:05")]
    public void Countdowns_drop_whole_hours(float seconds, string label) => Assert.Equal(label, seconds.ToTimeLabel());

    [Theory]
    [InlineData(90, "1.5 min")]
    [InlineData(120, "2 min")]
    [InlineData(3, "0 min")]
    public void Minutes_have_at_most_one_decimal(int seconds, string label) =>
        Assert.Equal(label, TimeSpan.FromSeconds(seconds).ToLabelMinutes());

    [Fact]
    public void Long_spans_use_the_unit_words_of_the_current_run()
    {
        var span = new TimeSpan(1, 2, 0, 4);
        TimeUtility.HourLetter = "std";
        Assert.Equal("2std 0m", span.ToLabelHM());
        // A new run brings back the default unit words, so the "std" set above doesn't leak into
        // later labels.
        _run.Dispose();
        _run = new TestRun();
        Assert.Equal(["1d 2h 0m 4s", "1d 2h 0m", "2h 0m 4s"], [span.ToLabelDHMS(), span.ToLabelDHM(), span.ToLabelHMS()]);
    }

    [Fact]
    public void The_next_midnight_is_the_end_of_tomorrow_and_stamps_saturate()
    {
        _run.Clock.Now = new DateTimeOffset(2026, 12, 31, 23, 30, 0, TimeSpan.Zero);
        Assert.Equal(TimeSpan.FromMinutes(30), TimeUtility.GetTimeLeftUntilMidnight());
        // Half an hour remains of 31 December, yet the result is the start of 2 January, one
        // midnight further than the time left suggests.
        Assert.Equal(new DateTime(2027, 1, 2), TimeUtility.GetNextMidnight());
        // An hour apart still counts as the same minute: 23:30 and 22:30 share the minute number.
        Assert.True(TimeUtility.AreSameMinute(Time.LocalNow, Time.LocalNow.AddHours(-1)));
        Assert.False(TimeUtility.AreSameDays(Time.LocalNow, Time.LocalNow.AddHours(1)));

        // The two stamps count from different starts: one day after 1 January 2020 gives 86400,
        // one minute after 1 January 1970 gives 60. Values beyond the int range stop at its ends.
        Assert.Equal(86400, new DateTime(2020, 1, 2).FloatSeconds());
        Assert.Equal(60, new DateTime(1970, 1, 1, 0, 1, 0, DateTimeKind.Local).ToIntegerTimestamp());
        Assert.Equal((int.MinValue, int.MaxValue), (DateTime.MinValue.FloatSeconds(), DateTime.MaxValue.ToIntegerTimestamp()));
    }
}
