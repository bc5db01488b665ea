/*
 * Checks the cooldown of a rechargeable action, both during play and across restarts. The
 * definition carries the signals and the readable state, while a spawned handler counts the time
 * down and saves the moment of use in the preferences. Handler makes a fresh pair on the same node
 * name, so a later pair finds the earlier save. Restart swaps the whole run and carries over
 * nothing but those preferences.
 */
using Modules.Cooldowns;

namespace Shopfloor.Tests.Game;

public sealed class CooldownTests : IDisposable
{
    /// <summary>
    /// Made of "action_time_" and the name of the node that Handler creates. Change one and the
    /// other must follow.
    /// </summary>
    private const string Key = "action_time_helper.cooldown";
    private static readonly DateTimeOffset Ten = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Not readonly, because Restart replaces it. Dispose then ends whichever run is current.
    /// </summary>
    private TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The cooldown is 86399 s. Ten hours use up 36000 and leave 50399, and exactly 86399 leaves 0
    /// and counts as ready. A clock set back one hour adds 3600, so more than a whole cooldown
    /// remains.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0)]
    [InlineData(10 * 3600.0, true, 50399)]
    [InlineData(86399.0, false, 0)]
    [InlineData(-3600.0, true, 86399 + 3600)]
    public void A_restart_counts_the_wall_clock_since_the_saved_use(double? secondsSinceUse, bool cooling, float remaining)
    {
        if (secondsSinceUse is { } seconds)
        {
            Use();
            Restart(Ten.AddSeconds(seconds));
        }

        var recharges = 0;
        var handler = Handler();
        handler.definition.Recharged.AddListener(() => recharges++);
        Assert.Equal((cooling, remaining), (handler.definition.InCooldown.Value, handler.definition.RemainingTime.Value));
        Assert.Equal(0, recharges);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(300)]
    public void A_minute_of_play_takes_a_minute_off_a_long_cooldown_at_any_frame_rate(int framesPerSecond)
    {
        var definition = Handler().definition;
        var ticks = new List<float>();
        definition.CooldownTick.AddListener(ticks.Add);
        definition.Performed.Emit();
        // Always 60 seconds in total, for example 8640 frames of 1/144 s. Adding up such small
        // steps must not drift from 86339 by more than 0.05.
        _run.Step(60 * framesPerSecond, 1.0 / framesPerSecond);

        Assert.Equal(86399 - 60, definition.RemainingTime.Value, 0.05f);
        // The first tick comes at the use itself with the full time. The one due at the end of the
        // minute may fall just inside or outside it, hence 60 or 61.
        Assert.InRange(ticks.Count, 60, 61);
        Assert.Equal(86399, ticks[0]);
    }

    [Fact]
    public void Perform_is_ignored_while_cooling_but_a_direct_use_starts_the_whole_cooldown_again_and_saves_it()
    {
        var handler = Handler();
        var (definition, uses) = (handler.definition, 0);
        definition.Performed.AddListener(() => uses++);
        handler.Perform();
        handler.Perform();
        Assert.Equal(1, uses);
        Assert.Equal("\"2026-03-02T10:00:00+00:00\"", _run.Preferences.GetString(Key));

        _run.Wait(30);
        Assert.Equal(86369, definition.RemainingTime.Value, 0.05f);
        // Emitting Performed directly skips the check that made the second Perform do nothing, so
        // the cooldown starts over from the full time.
        definition.Performed.Emit();
        Assert.Equal(86399, definition.RemainingTime.Value);
        var saved = System.Text.Json.JsonSerializer.Deserialize<DateTimeOffset>(_run.Preferences.GetString(Key));
        Assert.Equal(30, (saved - Ten).TotalSeconds, 0.01);
    }

    [Fact]
    public void A_cooldown_that_runs_out_recharges_on_the_next_frame_once_and_saves_nothing()
    {
        var handler = Handler(cooldown: 2);
        var definition = handler.definition;
        var recharges = 0;
        definition.Recharged.AddListener(() => recharges++);
        handler.Perform();
        var saved = _run.Preferences.GetString(Key);
        _run.WaitUntil(() => definition.RemainingTime.Value <= 0, maxSeconds: 3);
        // Reaching zero does not end the cooldown in the same frame. The next step clears the flag
        // and raises Recharged.
        Assert.True(definition.InCooldown.Value);
        _run.Step();
        Assert.Equal((false, 0f, 1), (definition.InCooldown.Value, definition.RemainingTime.Value, recharges));
        _run.Wait(1);
        Assert.Equal((1, saved), (recharges, _run.Preferences.GetString(Key)));
    }

    [Fact]
    public void Reset_makes_it_ready_in_this_run_and_the_next()
    {
        var definition = Handler().definition;
        definition.Performed.Emit();
        definition.Reset.Emit();
        // The key is removed, not overwritten, which is why the next run finds no use to count
        // from.
        Assert.Equal((false, 0f, false), (definition.InCooldown.Value, definition.RemainingTime.Value, _run.Preferences.HasKey(Key)));

        Restart(Ten.AddHours(1));
        Assert.False(Handler().definition.InCooldown.Value);
    }

    [Theory]
    [InlineData(1, 3600f)]
    [InlineData(2.5, 0f)]
    public void The_midnight_overrider_ends_a_use_at_22_00_at_midnight(double hoursLater, float remaining)
    {
        // 10:00 plus 12 hours is 22:00, so 7200 s remain until midnight. An hour later 3600 are
        // left; 2.5 hours later it is 00:30 and nothing is.
        _run.Clock.Now = Ten.AddHours(12);
        var definition = Handler(midnight: true).definition;
        definition.Performed.Emit();
        Assert.Equal(7200, definition.RemainingTime.Value);

        Restart(Ten.AddHours(12 + hoursLater));
        definition = Handler(midnight: true).definition;
        Assert.Equal((remaining > 0, remaining), (definition.InCooldown.Value, definition.RemainingTime.Value));
    }

    [Fact]
    public void A_disabled_handler_stands_still_and_ticks_at_once_when_enabled_again()
    {
        var handler = Handler();
        var definition = handler.definition;
        definition.Performed.Emit();
        // Half a second puts the pause between two ticks, so the tick on enabling cannot be a
        // regular one that happened to be due.
        _run.Wait(0.5);
        var ticks = new List<float>();
        definition.CooldownTick.AddListener(ticks.Add);
        handler.Enabled = false;
        var left = definition.RemainingTime.Value;
        _run.Wait(5);
        Assert.Equal((left, 0), (definition.RemainingTime.Value, ticks.Count));

        handler.Enabled = true;
        // No step lies between enabling and this check, so the tick is raised by the enabling
        // itself.
        Assert.Equal([left], ticks);
    }

    /// <summary>
    /// Text that is not JSON, a JSON string with an impossible date, and an empty text.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("\"2026-13-45T99:00:00\"")]
    [InlineData("")]
    public void An_unreadable_saved_use_is_warned_of_and_leaves_the_action_ready(string stored)
    {
        _run.Preferences.SetString(Key, stored);
        var handler = Handler();
        Assert.False(handler.definition.InCooldown.Value);
        Assert.Contains(Key, Assert.Single(_run.TakeLog(LogLevel.Warning)));

        handler.Perform();
        Assert.True(handler.definition.InCooldown.Value);
    }

    [Fact]
    public void Without_its_handler_the_action_reads_as_ready_and_the_next_handler_picks_the_cooldown_up()
    {
        var handler = Handler();
        var definition = handler.definition;
        definition.Performed.Emit();
        handler.SceneObject.Destroy();
        _run.Step();
        Assert.Equal((false, 0f), (definition.InCooldown.Value, definition.RemainingTime.Value));

        _run.Wait(10);
        // A new handler on the same definition works out the rest from the saved use: 86399 less
        // the 10 seconds gone by.
        var next = TestRun.Spawn(new RechargeableActionHandler { definition = definition });
        Assert.True(next.definition.InCooldown.Value);
        Assert.Equal(86389, definition.RemainingTime.Value, 0.1f);
    }

    private static RechargeableActionHandler Handler(float cooldown = 86399, bool midnight = false)
    {
        var definition = TestAssets.Enabled(new RechargeableActionDefinition { Node = TestAssets.Node("helper.cooldown") });
        var handler = new RechargeableActionHandler { definition = definition, cooldownInSeconds = cooldown, overrideCooldown = midnight };
        return midnight ? TestRun.Spawn(handler, new CooldownTimeToMidnight()) : TestRun.Spawn(handler);
    }

    private void Use()
    {
        _run.Clock.Now = Ten;
        Handler().definition.Performed.Emit();
    }

    private void Restart(DateTimeOffset at)
    {
        // The preferences must be taken before the run is disposed, and the clock set after the
        // new run exists, since each run has its own.
        var save = _run.Preferences;
        _run.Dispose();
        _run = new TestRun(save);
        _run.Clock.Now = at;
    }
}
