/*
 * Checks two kinds of remote value: the PLIX variables, read by key through references, bindings
 * and a debugger label, and the typed price entries in ServiceRemoteConfig, read by key through
 * providers. Most tests boot a game, some with a remote JSON text, step it until the delivered
 * values have arrived, then compare what the readers report. The last tests drive the designers'
 * tool, where one call to Validate imports pasted text, pulls the remote prices and writes the
 * JSON export. What a run delivers must not leak into the next one, so each game is disposed at
 * the end of its test.
 */
using Modules.Plix;
using Modules.RemoteConfig;

namespace Shopfloor.Tests.Game;

public sealed class RemoteValueTests
{
    /// <summary>
    /// Resolved anew at each use, so it follows the game that is booted now; use it only while one
    /// is running.
    /// </summary>
    private static ServiceRemoteConfig Config => ServiceRemoteConfig.Container.Resolve();

    [Fact]
    public void References_follow_the_delivered_values_even_of_variables_that_nothing_has_read()
    {
        using var game = new BootedGame(remoteJson: """{"EVO_IS_SYSTEM_ENABLED_":false}""");
        var day = new PlixReferenceInt { plixKey = "DayDuration", fallbackValue = 1 };
        var policies = TestRun.Spawn(new PlixBindActiveBool { plix = new() { plixKey = "AdPoliciesEnable" } }).SceneObject;
        var debugger = TestRun.Spawn(new PlixDataDebugger());
        game.Run.Step();
        // The key names a known variable, so its default of 900 is read and the fallback of 1 is
        // ignored.
        Assert.Equal((900, true, "Not initialized"), (day.Value, policies.IsActive, debugger.Label.Value));

        PLIX.DayDuration.Deliver(60);
        PLIX.AdPoliciesEnable.Deliver(false);
        game.Run.Step();
        // The third value was never delivered here: it comes from the remote JSON given at boot,
        // and this is its first read.
        Assert.Equal((60, false, false), (day.Value, policies.IsActive, PLIX.EvoIsSystemEnabled.Value));
        Assert.Empty(game.Run.TakeLog(LogLevel.Warning));

        var text = debugger.Label.Value!;
        Assert.StartsWith("Booleans:\nAD_POLICIES_ENABLE: False\nBANNER_ENABLE: True\n", text);
        Assert.Contains("TIMERVSRV_ENABLED: False\nInts:\n", text);
        Assert.EndsWith($"Strings:\nPRICES: {BootedGame.DefaultPrices}\nDoubles:\n", text);
        // Four of the line ends belong to the type headings, the other 31 to one line per
        // variable, so a new variable changes this number.
        Assert.Equal(31 + 4, text.Count(letter => letter == '\n'));
    }

    /// <summary>
    /// The first key is in the remote spelling, the second differs in case, and the third names a
    /// variable that is a boolean and not an int.
    /// </summary>
    [Theory]
    [InlineData("DAY_DURATION")]
    [InlineData("dayDuration")]
    [InlineData("BannerEnable")]
    public void A_key_that_names_no_variable_of_the_type_fails_but_a_blank_one_is_local(string key)
    {
        using var run = new TestRun();
        var (wrong, local) = (new PlixReferenceInt { plixKey = key }, new PlixReferenceInt { plixKey = "  ", fallbackValue = 7 });
        Assert.Equal((false, true), (wrong.IsValid(), local.IsValid()));
        Assert.Throws<InvalidOperationException>(() => wrong.Value);
        Assert.Throws<InvalidOperationException>(() => wrong.AddListener(_ => { }));

        var heard = new List<int>();
        local.AddListener(heard.Add);
        // A blank key makes the reference local: the listener is called while it is being added,
        // with the fallback.
        Assert.Equal([7], heard);
    }

    [Fact]
    public void The_default_prices_last_one_run()
    {
        // Boots and ends a whole game first, so that prices surviving it would show up in the bare
        // run below.
        new BootedGame().Dispose();
        using var run = new TestRun();
        Assert.Equal("{}", PLIX.Prices.Value);
        Assert.False(new RemoteConfigValueProviderInt { key = "Till" }.IsValid());
    }

    [Fact]
    public void A_provider_gives_the_entry_or_zero_and_its_fallback_only_without_a_key()
    {
        using var game = new BootedGame();
        game.Run.Step(2);
        // The var pattern matches whatever it is given; it only names the provider inside one
        // expression, so the default branch is not reached.
        static (int, bool) Read(string key) =>
            new RemoteConfigValueProviderInt { key = key, fallbackValue = 9 } is var price ? (price.Value, price.IsValid()) : default;

        // Keys are case-sensitive: "till" finds nothing and gives 0, not the fallback of 9, which
        // only the blank key gets.
        Assert.Equal([(30, true), (0, false), (9, true)], [Read("Till"), Read("till"), Read(" ")]);
        Assert.Equal(2f, new RemoteConfigValueProviderFloat { key = "Timeout" }.Value);
    }

    /// <summary>
    /// Known keys are overwritten in place and new ones go to the end; a null section changes
    /// nothing. One unreadable value, such as "soon" for a float, rejects the whole text, so Till
    /// stays 30 although its own 5 could be read. The last two rows deliver the prices as a JSON
    /// string instead of an object.
    /// </summary>
    [Theory]
    [InlineData("""{"Integers":{"New":1,"Till":5}}""", "Till=5 Shelf=50 New=1", 0)]
    [InlineData("""{"Booleans":null,"Integers":{"Shelf":6},"Floats":null}""", "Till=30 Shelf=6", 0)]
    [InlineData("""{"Integers":{"Till":5},"Floats":{"Timeout":"soon"}}""", "Till=30 Shelf=50", 1)]
    [InlineData("\"null\"", "Till=30 Shelf=50", 1)]
    [InlineData("\"{oops\"", "Till=30 Shelf=50", 1)]
    public void Remote_prices_merge_whole_or_not_at_all_and_never_silence_later_listeners(string prices, string table, int warnings)
    {
        using var game = new BootedGame(
            services => services.config.Merge(BootedGame.DefaultPrices), remoteJson: $$"""{"PRICES":{{prices}}}""");
        // Spawned after the boot, so it listens later than the price merge; its label must fill
        // even when that merge fails.
        var laterListener = TestRun.Spawn(new PlixDataDebugger());
        game.Run.Step(2);

        Assert.Equal(table, string.Join(' ', Config.integers.Select(entry => $"{entry.key}={entry.value}")));
        Assert.Equal(warnings, game.Run.TakeLog(LogLevel.Warning).Count);
        Assert.StartsWith("Booleans", laterListener.Label.Value);
    }

    [Fact]
    public void The_designers_tool_imports_then_pulls_then_exports()
    {
        using var game = new BootedGame();
        Config.packetBooleans = "Open TRUE\nShut\tfalse\n";
        // Mixed line ends are accepted, and a line whose second part is no integer is dropped
        // without an error.
        Config.packetIntegers = "Door\t4\r\nskipped line\nTill\t1";
        Config.packetFloats = "Pace\t1.5";
        Config.packetStrings = "Sign\tBig sale";
        (Config.run, Config.pullValues) = (true, true);
        Config.Validate();

        // The pull comes after the import, so the imported Till of 1 ends as 30 while Door,
        // unknown to the remote prices, keeps 4. The second literal starts with a space because a
        // quote directly after the opening quotes would count as part of them; TrimStart applies
        // to that literal alone and removes the space.
        Assert.Equal(
            """{"Integers":{"Door":4,"Till":30,"Shelf":50},"Floats":{"Pace":1.5,"Timeout":2},"""
            + """ "Booleans":{"Open":true,"Shut":false},"Strings":{"Sign":"Big sale"}}""".TrimStart(),
            Config.jsonExport);
        Assert.Equal((false, false, ""), (Config.run, Config.pullValues, Config.packetIntegers));

        // Both switches are off again by now, which shows that the export is written at each
        // validation.
        Config.jsonFormatting = JsonFormatting.Indented;
        Config.Validate();
        Assert.StartsWith("{\n  \"Integers\": {\n", Config.jsonExport);
    }

    [Fact]
    public void Of_two_entries_with_one_key_the_first_counts_and_the_tool_reports_the_second()
    {
        using var game = new BootedGame();
        // The float named Till is no duplicate, as keys need to be unique only within one type;
        // the failure below names the integer.
        Config.floats = [new("Till", 1)];
        Config.integers = [new("Till", 1), new("Till", 2)];
        game.Run.Step(2);

        // The merge writes 30 to the first match only, and the provider reads that same entry.
        Assert.Equal((30, 2), (new RemoteConfigValueProviderInt { key = "Till" }.Value, Config.integers[1].value));
        var failure = Assert.Throws<InvalidOperationException>(Config.Validate);
        Assert.Equal("Remote config entry keys must be unique: Integer Till", failure.Message);
    }
}
