/*
 * Plays the scripted first night with a small scene of points, counter rows and the driver service
 * above them. Driver builds that scene and Finish completes a point by standing in its zone.
 * Points become active one after another, the rows count finished points by kind, and the driver
 * removes itself when the last is done. The cycle then goes over to an ordinary morning, which the
 * tests read from the same circadian service.
 */
using Modules.Circadian;
using Modules.Triggers;
using Shopfloor.Content;

namespace Shopfloor.Tests.Game;

/// <summary>The scripted first night: its points one at a time in the order they stand, its counters, and its end.</summary>
public sealed class FirstNightTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly TestDayNight _cycle = new(daySeconds: 10);
    /// <summary>
    /// Kind is static because field initializers cannot call instance methods. The rows are matched
    /// to the points by these very objects, so a test must reuse them.
    /// </summary>
    private readonly NightRoutineType _sweep = Kind("Sweep"), _mop = Kind("Mop"), _dust = Kind("Dust");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_first_night_takes_its_points_in_order_counts_each_kind_and_ends_with_the_last()
    {
        // Two sweeps and one mop, but no dust: the third row covers a kind without points.
        var (driver, points, rows) = Driver([_sweep, _mop, _sweep], [_sweep, _mop, _dust]);
        var bus = new BusRecorder();
        _cycle.StartLevel(0.49f);
        _run.Step();
        Assert.True(_cycle.Service.IsFirstNight.Value);
        _run.Wait(0.5);
        Assert.Equal((false, true), (_cycle.Service.IsDay.Value, _cycle.Service.IsFirstNightInProgress.Value));
        // The points are visible together from the start; only being active passes from one to the
        // next.
        Assert.All(points, point => Assert.True(point.Visible.Value));
        Assert.Equal([true, false, false], points.Select(point => point.Active.Value));
        Assert.Equal(["0/2", "0/1", "0/0"], rows.Select(row => row.CounterLabel.Value));
        // A row with nothing to count shows as full at 0/0, not as empty.
        Assert.Equal(1f, rows[2].Progress.Value);

        // A skip does nothing to it.
        _cycle.Service.SkipNight();
        // That the first point still counts as 1/2 afterwards shows that the night went on in
        // spite of the skip.
        Finish(points[0]);
        Assert.Equal([false, true, false], points.Select(point => point.Active.Value));
        Assert.Equal(["1/2", "0/1", "0/0"], rows.Select(row => row.CounterLabel.Value));
        Finish(points[1]);
        // One of two sweeps is done; finishing the mop has not changed the sweep row.
        Assert.Equal(0.5f, rows[0].Progress.Value);
        Finish(points[2]);
        _run.Step(2);

        Assert.False(driver.Exists());
        Assert.Equal((true, 1), (_cycle.Service.IsDay.Value, _cycle.Service.dayCounter.Value));
        Assert.Equal((false, false), (_cycle.Service.IsFirstNight.Value, _cycle.Service.IsFirstNightInProgress.Value));
        Assert.Equal(new EventCircadianSystem(true, 1), bus.Events.OfType<EventCircadianSystem>().Last());
        Assert.True(_cycle.Service.Instance.PopupDayStartedVisible.Value);
        // The morning popup opens after the scripted night too, but offers no reward.
        Assert.False(_cycle.Service.Instance.DayStartedReward.Value);
    }

    [Fact]
    public void A_point_finished_out_of_turn_counts_one_step_however_long_the_player_stays_in_its_zone()
    {
        var (driver, points, _) = Driver([_sweep, _mop, _sweep], [_sweep, _mop]);
        _cycle.StartLevel(0.49f);
        _run.Wait(0.5);

        // The last point is not active yet. It is visited for about 4.1 seconds, far longer than
        // it needs, to see whether the extra time is counted again.
        Finish(points[2], extraSeconds: 3);
        Assert.True(driver.Exists());
        // The turn stays with the first point, as finishing another one does not move it on.
        Assert.Equal([true, false, false], points.Select(point => point.Active.Value));
        Finish(points[0]);
        // Two points are done. Had the long stay counted more than once, the driver would be gone
        // by now.
        Assert.True(driver.Exists());
        Assert.True(points[1].Active.Value);
        // The third point was finished earlier, so completing the second ends the night without a
        // return to it.
        Finish(points[1]);
        _run.Step(2);
        Assert.False(driver.Exists());
        Assert.All(points, point => Assert.True(point.WasCompleted.Value));
    }

    [Fact]
    public void Once_a_day_has_been_counted_the_driver_removes_itself_and_nights_are_ordinary()
    {
        // Set before the driver is built, so that it finds a counted day when it first runs.
        _cycle.Service.dayCounter.Value = 1;
        var (driver, _, _) = Driver([_sweep], [_sweep]);
        _run.Step(2);
        Assert.False(driver.Exists());
        Assert.False(_cycle.Service.IsFirstNight.Value);
    }

    private static NightRoutineType Kind(string name) => new() { icon = new VectorSprite(name, Vector2.One, _ => { }), title = new(name) };

    /// <summary>
    /// Builds points and rows as children of one object. The order of the points array becomes the
    /// order of the children, and so the order in which the night takes them. The service joins
    /// after its children, and the tree enters the level last.
    /// </summary>
    private (SceneObject Driver, VMTutorialNightPoint[] Points, VMTutorialNightRoutine[] Rows) Driver(NightRoutineType[] points, NightRoutineType[] rows)
    {
        var driver = new SceneObject("First night");
        var made = points.Select(kind => driver.AddChild(new SceneObject("Point")).Add(new VMTutorialNightPoint { routineType = kind })).ToArray();
        var counters = rows.Select(kind => driver.AddChild(new SceneObject("Row")).Add(new VMTutorialNightRoutine { _routineType = kind })).ToArray();
        driver.Add(new ServiceTutorialNight { _serviceCircadian = _cycle.Service });
        Scenes.LevelRoot.AddChild(driver);
        return (driver, made, counters);
    }

    /// <summary>Stands in the point's zone until its progress is full, and on for a while.</summary>
    private void Finish(VMTutorialNightPoint point, double extraSeconds = 0)
    {
        point.OnVisit(new SignalTrigger(null!, null!, TriggerState.Enter));
        // Sixty frames make a second: 66 visits by default, about 246 with three extra seconds.
        // The step comes after each visit, so that time passes between them.
        for (var frame = 0; frame < (1.1 + extraSeconds) * 60; frame++, _run.Step())
        {
            point.OnVisit(new SignalTrigger(null!, null!, TriggerState.Stay));
        }
    }
}
