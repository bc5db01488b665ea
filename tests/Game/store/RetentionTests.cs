/*
 * Checks that retention days count midnights passed since the install rather than full 24-hour
 * spans, with the install day carried to a second run by the first one's preferences.
 */
using Modules.Retention;

namespace Shopfloor.Tests.Game;

public sealed class RetentionTests
{
    /// <summary>
    /// Counted from ten o'clock, 13.9 hours is 23:54, still day 0.
    /// </summary>
    [Theory]
    [InlineData(13.9, 0)]
    [InlineData(14.1, 1)]
    [InlineData(24 * 7, 7)]
    [InlineData(-11, -1)]
    public void Days_since_install_change_at_midnight_and_survive_a_restart(double hoursAfterTen, int days)
    {
        var install = new TestRun();
        using (install)
        {
            Assert.Equal(0, new ServiceRetentionHandler().ComputeRetentionDays());
        }

        using var run = new TestRun(install.Preferences);
        run.Clock.Now += TimeSpan.FromHours(hoursAfterTen);
        Assert.Equal(days, new ServiceRetentionHandler().ComputeRetentionDays());
    }
}
