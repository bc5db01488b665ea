/*
 * Runs a cleaning bot over a navigation floor and checks what it chooses to clean and when. The
 * constructor parks the bot at (0, 0, -3) and ties it to a booster, without which it stays there.
 * The bot writes its NavigationTarget, and the agent beside it walks there. Tests lay out piles
 * with Pile, switch the booster on by adding seconds and wait for piles to empty, or ask
 * FindDirtySeat directly for the choice alone.
 */
using Modules.Boosters;
using Modules.Circadian;
using Modules.CleaningBot;
using Modules.Stacks;
using Shopfloor.Content;

namespace Shopfloor.Tests.Game;

public sealed class CleaningBotTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly TestDayNight _dayNight = new(daySeconds: 1000);
    private readonly CleanerType _garbage = new(), _other = new();
    private readonly StackableDefinition _bag = Goods.Kind("bag");
    private readonly BoosterDefinition _booster;
    private readonly VMCleaner _bot;

    public CleaningBotTests()
    {
        _dayNight.StartLevel(0.1f);
        _booster = TestAssets.Enabled(new BoosterDefinition { guid = "bot", circadianSystem = _dayNight.Service });
        TestRun.Spawn(new NavFloor { Size = new(60) });
        var parking = TestWorld.Point(0, 0, -3);
        // Held in a variable first, because the agent's binding below needs a reference to this
        // bot's own navigation target.
        var bot = new VMCleaner { cleanerType = _garbage, definition = _booster, parking = parking };
        _bot = TestRun.Spawn(bot, new NavAgent { Speed = 4 }, new Modules.NavigationTargets.BindNavMeshAgent { reference = bot.Ref(m => m.NavigationTarget) });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_parked_bot_waits_for_its_booster_then_empties_the_nearest_pile_of_its_kind_a_step_a_frame_and_goes_on()
    {
        // A pile of another kind, 3.5 from the parking place: nearer than the far pile, so a bot
        // that ignored kinds would come here second.
        var stranger = Pile(_other, 3, x: 0, z: 0.5f);
        var near = Pile(_garbage, 5, x: 2, z: -3);
        var far = Pile(_garbage, 2, x: -6, z: -3);
        _run.Wait(1);
        Assert.Equal(new Vector3(0, 0, -3), _bot.NavigationTarget.Value.Position);
        Assert.Equal(5, near.Amount.Value);

        _booster.AddSeconds(30);
        _run.WaitUntil(() => near.IsEmpty.Value, maxSeconds: 5);
        Assert.Same(near, ((CleanerPoint)_bot.Target!).Entity);
        // The target is still the emptied pile in the frame that empties it; the bot moves on
        // within two more.
        _run.Step(2);
        Assert.Same(far, ((CleanerPoint)_bot.Target!).Entity);
        _run.WaitUntil(() => far.IsEmpty.Value, maxSeconds: 10);
        Assert.Equal(3, stranger.Amount.Value);

        // Out of work, it searches every frame while heading home, and a new bag is found at once.
        _run.Step(2);
        Assert.Null(_bot.Target);
        Assert.Equal(new Vector3(0, 0, -3), _bot.NavigationTarget.Value.Position);
        Fill(near, 1);
        _run.WaitUntil(() => near.IsEmpty.Value, maxSeconds: 5);
    }

    [Fact]
    public void Of_equal_piles_it_takes_the_one_enabled_last_and_height_does_not_count()
    {
        var first = Pile(_garbage, 1, x: 0.5f, z: -3);
        // On the flat both piles are 0.5 away. Counting the height would make this one 0.71 away
        // and the first would win.
        var second = Pile(_garbage, 1, x: -0.5f, z: -3, y: 0.5f);
        _run.Wait(0.5);
        Assert.Same(second, ((CleanerPoint?)_bot.FindDirtySeat())?.Entity);
        // The booster turns on a frame later, and the bot picks its target a frame before it cleans.
        _booster.AddSeconds(30);
        _run.Step(3);
        Assert.True(second.IsEmpty.Value);
        Assert.False(first.IsEmpty.Value);
    }

    [Fact]
    public void A_night_task_point_is_finished_by_one_clean()
    {
        var point = _dayNight.Point(new NightRoutineType { icon = new VectorSprite("sweep", Vector2.One, _ => { }), title = new("Sweep") });
        var night = point.SceneObject.Add(new CleanerPointNight { cleanerType = _garbage });
        Assert.False(night.Dirty);
        point.SetDirty();
        // Found without the booster, which governs the bot's work and not this search.
        Assert.Same(night, _bot.FindDirtySeat());
        night.Clean(_bot.Tf);
        Assert.Equal((false, false), (point.Active.Value, night.Dirty));
    }

    /// <summary>
    /// Piles become enabled in the order of the calls, which decides between equal distances.
    /// </summary>
    private VMStackableBatchMulti Pile(CleanerType type, int items, float x, float z, float y = 0)
    {
        var batch = Goods.Batch(10, _bag);
        batch.At(x, y, z);
        batch.SceneObject.Add(new CleanerPoint { cleanerType = type });
        Fill(batch, items);
        return batch;
    }

    private void Fill(VMStackableBatchMulti batch, int items)
    {
        for (var item = 0; item < items; item++)
        {
            batch.Spawn(batch.Tf);
        }
    }
}
