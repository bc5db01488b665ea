/*
 * Checks the way from boot to a playable level: the splash, loading, the warm-up at fifteen-fold
 * time, the spawning of services and the choice of level. Most tests boot a game, call
 * WaitUntilReady and compare Entered, the list of scene indices entered so far. Level n lives in
 * scene n + 1, and scene 0 is entered before each level that is loaded. The last two tests cover
 * data that depends on the level number and the words used in time labels.
 */
using Modules.GlobalData;
using Modules.Labels;
using Modules.LevelLocalData;
using Modules.SceneManagement.Bootstrapper;
using Modules.SceneManagement.SceneManager;
using Shopfloor.Platform;

namespace Shopfloor.Tests.Game;

public sealed class StartupTests
{
    [Fact]
    public void The_level_loads_behind_the_splash_and_is_warmed_up_before_it_is_shown()
    {
        using var game = new BootedGame();
        var (levels, splash, beats) = (game.Levels, game.Levels.Instance, new List<string>());
        // Records time scale, readiness and splash at the moment of each event, as they have
        // changed again by the time the wait returns.
        levels.CmdPrewarm.AddListener(() => beats.Add($"warm x{Time.Scale} {levels.Ready.Value} {splash.Visible.Value}"));
        levels.PrewarmCompleted.AddListener(() => beats.Add($"done x{Time.Scale} {levels.Ready.Value} {splash.Visible.Value}"));
        Assert.Equal(("PLEASE WAIT", true, false), (splash.Message.Value, splash.Visible.Value, levels.MaxReady.Value));

        game.Run.Wait(2.5);
        splash.Show("STILL HERE");
        // A new message must not reset the progress.
        Assert.Equal(0.75f, splash.Progress.Value, 0.01f);

        game.WaitUntilReady();
        Assert.Equal(["warm x15 False True", "done x1 True False"], beats);
        Assert.Equal([0, 0, 1], game.Entered);
        // About 2 real seconds of warm-up at scale 15 count as 30 game seconds; with some 1.4
        // seconds at normal speed that gives the 31 to 32 below.
        Assert.InRange(Time.Real, 3.3, 3.45);
        Assert.InRange(Time.Total, 31, 32);
        Assert.True(levels.MaxReady.Value);

        levels.LoadLevel(force: false);
        game.WaitUntilReady();
        // Without force, the level that is already loaded is not entered again, so there are still
        // three entries, but it is warmed up a second time, which adds two beats.
        Assert.Equal((3, 4), (game.Entered.Count, beats.Count));
    }

    [Theory]
    [InlineData(false, "a b")]
    [InlineData(true, "debug a b")]
    public void Services_spawn_in_order_and_outlive_levels(bool isDebugBuild, string expected)
    {
        var calls = new List<string>();
        Template Named(string name) => new Template<Probe>(name, () => new SceneObject("").Add(new Probe(name, calls)));
        using var game = new BootedGame(
            services => (services.global, services.debug) = ([Named("a"), Named("b")], [Named("debug")]), isDebugBuild: isDebugBuild);
        // Keeps the wake calls and cuts off the five characters of ".wake", leaving the names in
        // spawn order.
        Assert.Equal(expected, string.Join(' ', calls.Where(call => call.EndsWith(".wake")).Select(call => call[..^5])));

        game.WaitUntilReady();
        Assert.NotNull(Scenes.KeptRoot.Find("~ a ~"));
    }

    [Fact]
    public void The_publisher_is_announced_twice_and_only_to_listeners_of_this_run()
    {
        var heard = 0;
        using (var first = new BootedGame())
        {
            // Added during the first run only. The second run makes its announcements too, so the
            // count stays at 2 only if the listener was dropped in between.
            GlobalServices.QuentaSdkInitialized.AddListener(() => heard++);
            first.Run.Step(5);
        }

        using var second = new BootedGame();
        second.Run.Step(5);
        Assert.Equal(2, heard);
    }

    /// <summary>
    /// Three levels exist, 0 to 2, so 7 becomes 2 and -4 becomes 0; the corrected number is also
    /// written back to the store.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    [InlineData(-4, 0)]
    public void The_stored_level_is_loaded_or_else_the_nearest_that_exists(int stored, int expected)
    {
        var save = new PreferenceStore();
        save.SetInt("Current", stored);
        using var game = new BootedGame(save: save);
        game.WaitUntilReady();
        Assert.Equal((expected + 1, expected), (Scenes.ActiveIndex, save.GetInt("Current", -1)));
    }

    [Fact]
    public void Debug_controls_and_bindings_change_the_level_within_the_range()
    {
        using var game = new BootedGame();
        var (levels, flag) = (game.Levels, new Source<bool>(false));
        game.WaitUntilReady();
        game.Entered.Clear();
        TestRun.Spawn(new BindChangeLevelBool { reference = flag.DataRef, newLevel = 9 });

        // Starting from level 0, the binding asks for 9 and gets 2, next stays at 2, previous
        // gives 1, reload keeps 1, and -3 gives 0. The scenes are one higher, each with scene 0
        // before it.
        Action[] changes =
        [
            () => flag.Data.Value = true, levels.DebugNext.Emit, levels.DebugPrev.Emit, levels.DebugReload.Emit,
            () => levels.ChangeLevel(-3),
        ];
        foreach (var change in changes)
        {
            change();
            // Readiness must drop within the call itself, otherwise the wait below would return at
            // once.
            Assert.False(levels.Ready.Value);
            game.WaitUntilReady();
        }

        Assert.Equal([0, 3, 0, 3, 0, 2, 0, 2, 0, 1], game.Entered);
    }

    /// <summary>
    /// The moments fall at the start of the older load, midway, and in its warm-up, which ends just
    /// after 3.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.8)]
    [InlineData(3.2)]
    public void A_newer_load_supersedes_an_older_one(double secondsIntoOlder)
    {
        using var game = new BootedGame();
        var completions = 0;
        game.Levels.PrewarmCompleted.AddListener(() => completions++);
        game.Run.Wait(secondsIntoOlder);

        game.Levels.ChangeLevel(2);
        // A warm-up that is cut short must give back normal speed at once.
        Assert.Equal(1, Time.Scale);
        game.Run.Wait(3.2);
        // The newer load is now in its own warm-up; an older one still running would have ended it
        // or shown the level early.
        Assert.Equal((false, true, 15), (game.Levels.Ready.Value, game.Levels.Instance.Visible.Value, Time.Scale));

        game.Run.Wait(5);
        Assert.Equal((1, 3, 1), (completions, Scenes.ActiveIndex, Time.Scale));
        Assert.Single(game.Entered, 3);
    }

    [Fact]
    public void Level_data_follows_the_level_number_before_the_scene_has_loaded()
    {
        using var game = new BootedGame();
        LocalData Store(string name) => new() { _currency = AdGame.Currency(name), _rewardLevel = TestAssets.Node(name) };
        var data = TestRun.Spawn(new ServiceLevelLocalData { _dataList = [Store("first"), Store("second")] });
        Assert.Equal("first", OrvLocator.Resolve<ServiceLevelLocalData>().MoneyDefinition.Name);

        game.Levels.ChangeLevel(2);
        // No frame has passed since the change, so the data follows the number and not the loaded
        // scene.
        Assert.Equal(("second", "second", 2), (data.MoneyDefinition.Name, data.RewardLevelNode.guid, data.SceneIndex));
    }

    [Fact]
    public void Time_labels_take_their_words_from_the_global_data()
    {
        var words = new Dictionary<string, string> { ["d"] = "T", ["h"] = "S", ["m"] = "M", ["s"] = "Z", ["min"] = "Min" };
        // The words differ from their keys, so the labels can only match if they went through the
        // locale.
        using var run = new TestRun(() => TestRun.Setup(_ => { }) with { Locales = [new Locale("de", words)] });
        TestRun.Spawn(new VMGlobalData
        {
            _dayString = new("d"),
            _dayLetter = new("d"),
            _hourLetter = new("h"),
            _minuteLetter = new("m"),
            _secondLetter = new("s"),
            _minuteWordShort = new("min"),
        });
        Assert.Equal("1T 2S 3M 4Z", new TimeSpan(1, 2, 3, 4).ToLabelDHMS());
        Assert.Equal("2 Min", TimeSpan.FromMinutes(2).ToLabelMinutes());
    }
}
