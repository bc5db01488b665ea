/*
 * Checks what the game sees of its publisher during a run: remote values that can be read at once,
 * initialisation events that come later, and analytics calls that are recorded. Each test starts a
 * TestRun, with the text of the remote file where it matters, and then works through the static
 * Host. The run has to be created first, because Variables looks up Host.Publisher on every use.
 */
namespace Shopfloor.Tests.Platform;

public sealed class PublisherTests
{
    private static IRemoteVariables Variables => Host.Publisher.RemoteVariables;

    [Fact]
    public void Values_are_known_at_once_and_the_notifications_arrive_once_after_the_first_game_frame()
    {
        using var run = new TestRun(remoteJson: """{ "DAY": 60 }""");
        List<string> calls = [];
        Assert.Equal(60, Variables.GetOrCreate("DAY", 900).Value);
        Variables.Initialized += () => calls.Add("variables");
        Host.Publisher.Initialized += () => calls.Add($"publisher {Host.Publisher.IsInitialized}");
        Host.Mediation.Initialized += configuration => calls.Add($"mediation {configuration.IsSuccessfullyInitialized}");

        // Steps taken while minimised must not count towards initialisation, and the first step
        // after them must not raise the events either. The last steps then raise each event once,
        // in a fixed order.
        run.Run.IsMinimised = true;
        run.Step(5);
        run.Run.IsMinimised = false;
        run.Step();
        Assert.Empty(calls);
        run.Step(5);
        Assert.Equal(["mediation True", "variables", "publisher True"], calls);
    }

    /// <summary>
    /// The values are ON, DAY, RATE and PRICES, with the defaults True, 900, 0.5 and none. An
    /// unknown name or a value of the wrong kind costs only itself: a DAY of 1.5 is not rounded but
    /// gives 900, while an unknown DAYS leaves DAY at 60. Text that cannot be parsed, or a root
    /// that is not an object, discards the whole file, even a good DAY.
    /// </summary>
    [Theory]
    [InlineData("""{ "ON": false, "DAY": 60, "RATE": 2, "PRICES": "text", }""", "False 60 2 text", null)]
    [InlineData("""{ "PRICES": { "Till": 2.0 /* cheap */ } }""", """True 900 0.5 {"Till":2.0}""", null)]
    [InlineData("""{ "DAYS": 1, "DAY": 60 }""", "True 60 0.5 none", "\"DAYS\"")]
    [InlineData("""{ "ON": 0, "DAY": 60 }""", "True 60 0.5 none", "\"ON\"")]
    [InlineData("""{ "DAY": 1.5 }""", "True 900 0.5 none", "\"DAY\"")]
    [InlineData("""{ "PRICES": null }""", "True 900 0.5 none", "\"PRICES\"")]
    [InlineData("""{ "DAY": 60""", "True 900 0.5 none", "remote.json")]
    [InlineData("""{ "DAY": 60, "PRICES": "\ud800" }""", "True 900 0.5 none", "remote.json")]
    [InlineData("[]", "True 900 0.5 none", "remote.json")]
    public void A_fault_in_the_remote_file_gives_one_warning_and_leaves_the_default(string json, string values, string? named)
    {
        using var run = new TestRun(remoteJson: json);
        var (on, day) = (Variables.GetOrCreate("ON", true), Variables.GetOrCreate("DAY", 900));
        var (rate, prices) = (Variables.GetOrCreate("RATE", 0.5), Variables.GetOrCreate("PRICES", "none"));
        run.Step(3);

        Assert.True(Host.Publisher.IsInitialized);
        Assert.Equal(values, $"{on.Value} {day.Value} {rate.Value} {prices.Value}");
        var warnings = run.TakeLog(LogLevel.Warning);
        Assert.Equal(named is null ? 0 : 1, warnings.Count);
        Assert.All(warnings, warning => Assert.Contains(named!, warning));
    }

    [Fact]
    public void Analytics_calls_are_recorded_even_before_initialisation()
    {
        using var run = new TestRun();
        Host.Publisher.TrackAttributionEvent("Retention_D0");
        // The null argument is left out of the recorded line, while NaN is written as a word.
        Host.Publisher.Analytics.ResourceFlowEvent(FlowType.Sink, "Cash", 50, float.NaN, null, "till", FlowReason.Other);
        Host.Publisher.Analytics.LevelStarted(4);
        Assert.Equal(
            ["TrackAttributionEvent Retention_D0", "ResourceFlowEvent Sink Cash 50 NaN till Other", "LevelStarted 4"],
            run.TakeAnalytics());
    }
}
