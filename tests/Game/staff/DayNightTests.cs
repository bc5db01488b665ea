/*
 * Checks the clock behind day and night: when it runs, what makes night fall, what holds a night
 * open and what ends it. The tests set a starting progress and let simulated time pass, then read
 * the service's values and, in one case, the events on the bus. Progress runs from 0 to 1 with
 * night at 0.5, and a ten second cycle adds 0.1 a second, which is where the waits come from. A
 * night stays open while tasks are pending or a robber is present, and only its end raises the day
 * counter.
 */
using Modules.Circadian;
using Shopfloor.Content;

namespace Shopfloor.Tests.Game;

public sealed class DayNightTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly NightRoutineType _sweep = new() { icon = new VectorSprite("sweep", Vector2.One, _ => { }), title = new("Sweep") };

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The level asks for 0.2 and ten seconds pass, a whole cycle, yet a locked clock reads 0.
    /// Unlocking starts it from there and not from 0.2, so 4.9 seconds later it stands at 0.49,
    /// still day.
    /// </summary>
    [Fact]
    public void A_locked_cycle_is_always_day_and_its_clock_stands_at_zero()
    {
        var cycle = new TestDayNight(isUnlocked: false);
        cycle.StartLevel(0.2f);
        _run.Wait(10);
        Assert.Equal((true, 0f), (cycle.Service.IsDay.Value, cycle.Service.DayProgress.Value));
        Assert.True(cycle.Service.CurrentlyDaytime(true));

        cycle.Gate.Upgrade(rewarded: false);
        _run.Wait(4.9);
        Assert.True(cycle.Service.IsDay.Value);
        Assert.Equal(0.49f, cycle.Service.DayProgress.Value, 0.001f);

        // With no tasks a night ends as it falls.
        _run.Wait(0.2);
        Assert.Equal(1, cycle.Service.dayCounter.Value);
    }

    [Fact]
    public void A_night_falls_with_its_tasks_and_lasts_until_they_are_done_and_no_robber_is_left()
    {
        var cycle = new TestDayNight(daySeconds: 10);
        var service = cycle.Service;
        // The range 2 to 2 fixes the draw, and three points are offered for it, so the test can
        // tell that just two of them are activated.
        service.nightRoutineSetup = [new NightRoutineEntry { type = _sweep, amountRangeTable = new(TestAssets.Node("sweeps"), new IntRange(2, 2)) }];
        var points = new[] { cycle.Point(_sweep), cycle.Point(_sweep), cycle.Point(_sweep) };
        var bus = new BusRecorder();
        cycle.StartLevel(0.25f);

        // From 0.25 this reaches 0.49, and the next 0.2 seconds cross 0.5. The clock is then held
        // at NightProgress for as long as the night lasts.
        _run.Wait(2.4);
        Assert.True(service.IsDay.Value);
        _run.Wait(0.2);
        Assert.Equal((false, ServiceCircadianSystem.NightProgress), (service.IsDay.Value, service.DayProgress.Value));
        var pending = Assert.Single(service.nightRoutineSetup).PendingItems;
        Assert.Equal(2, pending.Count);
        Assert.Equal(2, points.Count(point => point.Active.Value));
        Assert.Equal([new EventCircadianSystem(false, 0)], bus.Events.OfType<EventCircadianSystem>());

        // The robber has to be there before the points are cleaned; otherwise the last cleaned
        // point would end the night at once.
        service.HasRobber.Value = true;
        // ToList walks a copy, so points may leave the pending list while they are being cleaned.
        pending.ToList().ForEach(point => point.SetClean());
        _run.Wait(12);
        // After twelve seconds the smooth sun time has run to its end at 1, yet it is still night:
        // elapsed time alone does not bring the morning.
        Assert.Equal((false, 1f), (service.IsDay.Value, service.DayProgressSmoothSuntime.Value));
        service.HasRobber.Value = false;
        _run.Step(2);
        Assert.Equal((true, 1), (service.IsDay.Value, service.dayCounter.Value));
        Assert.InRange(service.DayProgress.Value, 0, 0.01f);
        Assert.True(service.HasReward);
        Assert.Equal(new EventCircadianSystem(true, 1), bus.Events.OfType<EventCircadianSystem>().Last());

        // The smooth clock runs on through midnight, and never back.
        var smooth = new List<float>();
        // At 60 steps a second, 290 steps are about 4.8 seconds, which keeps DayProgress just
        // short of the next night.
        for (var i = 0; i < 290; i++, _run.Step())
        {
            smooth.Add(service.DayProgressSmooth.Value);
        }

        // Neighbouring samples are paired, and exactly one pair may fall: the wrap at midnight,
        // such as 0.99 to 0.01. No fall would mean that the clock never wrapped, and a second one
        // that it jumped back.
        Assert.Single(smooth.Zip(smooth.Skip(1)), pair => pair.Second < pair.First);
        Assert.InRange(smooth[^1], 0.1f, 0.45f);
    }

    [Fact]
    public void A_window_that_holds_the_clock_stops_the_day_and_the_boosters_of_the_day()
    {
        var cycle = new TestDayNight(daySeconds: 10);
        cycle.StartLevel(0.2f);
        _run.Step(2);
        var open = new Source<bool>(true);
        // The binding is tagged with the cycle's clock and reads true, as an open window would.
        // Without it three seconds would carry the clock from 0.2 to 0.5.
        TestRun.Spawn(new Modules.FocusSystem.BindFocusable { reference = open.DataRef, _tags = [cycle.Clock] });
        _run.Wait(3);
        // The tolerance leaves room for the two steps taken before the window opened, about 0.003
        // of progress.
        Assert.Equal(0.2f, cycle.Service.DayProgress.Value, 0.005f);
        // IsDay and CurrentlyDaytime part here: it is still day, but a held clock does not count
        // as running daytime.
        Assert.False(cycle.Service.CurrentlyDaytime(true));
        Assert.True(cycle.Service.IsDay.Value);
    }

    [Fact]
    public void Leaving_a_level_by_night_starts_no_day_and_its_points_hold_no_later_night_open()
    {
        var cycle = new TestDayNight(daySeconds: 10);
        var service = cycle.Service;
        service.nightRoutineSetup = [new NightRoutineEntry { type = _sweep, amountRangeTable = new(TestAssets.Node("sweeps"), new IntRange(1, 1)) }];
        cycle.Point(_sweep);
        cycle.StartLevel(0.45f);
        _run.Wait(1);
        Assert.False(service.IsDay.Value);

        // The night is left with its single task undone. Three seconds without a level must
        // neither finish it nor count a day.
        _run.LoadScene(1);
        _run.Wait(3);
        Assert.Equal((false, 0), (service.IsDay.Value, service.dayCounter.Value));

        // The new level has no points, so its night ends as soon as it falls.
        cycle.StartLevel(0.45f);
        _run.Wait(0.6);
        // The old level's point is gone from the pending list; had it stayed, nobody could clean
        // it and this night would never end.
        Assert.Empty(service.nightRoutineSetup[0].PendingItems);
        _run.Step(2);
        Assert.Equal((true, 1), (service.IsDay.Value, service.dayCounter.Value));
    }

    [Fact]
    public void A_failing_tick_is_logged_and_the_cycle_goes_on()
    {
        var cycle = new TestDayNight(daySeconds: 10);
        var broken = new NightRoutineEntry { type = _sweep, amountRangeTable = new(TestAssets.Node("sweeps"), new IntRange(0, 0)) };
        cycle.Service.nightRoutineSetup = [broken];
        cycle.StartLevel(0.55f);
        // The null entry makes the tick fail while the night is open. It goes in before the first
        // step, as an empty list would let the night end.
        broken.PendingItems.Add(null!);
        _run.Step(3);
        // Several steps may log the same error, so Distinct reduces them to one message.
        Assert.Single(_run.TakeLog(LogLevel.Error).Distinct());
        Assert.False(cycle.Service.IsDay.Value);

        // With the entry gone the next ticks succeed and the night ends as usual, so the failures
        // have not stopped the service.
        broken.PendingItems.Clear();
        _run.Step(2);
        Assert.Equal((true, 1), (cycle.Service.IsDay.Value, cycle.Service.dayCounter.Value));
    }
}
