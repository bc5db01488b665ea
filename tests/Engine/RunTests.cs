/*
 * Checks that a run whose setup throws, and which therefore yields no object to dispose, still
 * leaves the time scale and selected locale clean for the next run.
 */
namespace Shopfloor.Tests.Engine;

public sealed class RunTests
{
    [Fact]
    public void A_run_that_fails_to_start_leaves_nothing_to_the_next()
    {
        var english = new Locale("en", new Dictionary<string, string>());
        Assert.Throws<InvalidOperationException>(() => new TestRun(() => TestRun.Setup(Fail) with { Locales = [english] }));

        using var run = new TestRun(() =>
        {
            // Checked inside the setup callback, before this run has a setup of its own to apply.
            Assert.Null(Localization.Selected);
            return TestRun.Setup(_ => { });
        });
        Assert.Equal(1, Time.Scale);

        static void Fail(SceneObject root)
        {
            Time.Scale = 15;
            throw new InvalidOperationException("broken");
        }
    }
}
