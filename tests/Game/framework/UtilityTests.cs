/*
 * Tests the helpers that the rest of the game leans on: random draws, distances, arcs, clamped
 * shares, timers and cooldowns. They run inside a TestRun, which supplies the seed and the frame
 * clock, and the determinism tests end that run and start another with a chosen seed. Random
 * results are checked in two ways: by drawing so often that a whole range shows up, and by
 * repeating a run and comparing what it drew. The time-based tests move the clock by hand with
 * Step, so their expected frames and seconds can be worked out on paper.
 */
namespace Shopfloor.Tests.Game;

public sealed class UtilityTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the local Draws and Picks functions dispose this run and put a new one
    /// in its place. Dispose then ends whichever run was started last.
    /// </summary>
    private TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_kind_of_draw_covers_exactly_its_range()
    {
        // With three equally likely values, the chance that 200 draws miss one is about 3 ×
        // (2/3)^200, so the sorted distinct values can be compared with the full range.
        static int[] Seen(Func<int> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
        int[] items = [1, 2, 3];
        Assert.Equal([1, 2, 3], Seen(() => (1, 3).RandomInt()));
        // The bounds come reversed and the larger one is left out, so 3 and 1 give 1 and 2,
        // whereas the tuple draw above includes its 3. Equal bounds give that one value.
        Assert.Equal([1, 2], Seen(new IntRange(3, 1).Roll));
        Assert.Equal([2], Seen(new IntRange(2, 2).Roll));
        Assert.Equal([1, 2, 3], Seen(() => items.GetRandomItem()));
        Assert.Equal([2, 3], Seen(() => items.Where(item => item > 1).GetRandomItem()));
        Assert.Equal([2, 3], Seen(() => items.GetRandomItemWhere(item => item > 1)));
        // When nothing passes the filter the result is default(int), which is 0, and not an
        // exception. The empty array and the look variant below behave alike.
        Assert.Equal([0], Seen(() => items.GetRandomItemWhere(item => item > 3)));
        // The sums 1+2, 1+3 and 2+3 are 3, 4 and 5. A 2 or a 6 would mean that one item had been
        // picked twice.
        Assert.Equal([3, 4, 5], Seen(() => items.GetRandomItems(2).Sum()));
        Assert.Equal([0], Seen(() => Array.Empty<int>().GetRandomItem()));
        // In C# -7 % 3 is -1, which can't index an array, so a negative key needs mapping into
        // range. This one lands on index 1 in all 200 calls.
        Assert.Equal([2], Seen(() => items.GetHashedItem(-7)));
        Assert.Equal([1, 2, 3], Seen(() => items.GetRandomLook()));
        Assert.Equal([2, 3], Seen(() => items.GetRandomLookWhere(item => item > 1)));
        Assert.Equal([0], Seen(() => items.GetRandomLookWhere(item => item > 3)));
    }

    [Fact]
    public void Looks_replay_by_the_seed_and_move_no_pick_of_play()
    {
        var numbers = Enumerable.Range(0, 1000).ToList();
        (int Pick, int Look) Draws(int looksBefore)
        {
            _run.Dispose();
            _run = new TestRun(seed: 4);
            for (var i = 0; i < looksBefore; i++)
            {
                numbers.GetRandomLook();
            }

            return (numbers.GetRandomItem(), numbers.GetRandomLook());
        }

        // Five looks beforehand leave the pick unchanged, so looks must not advance the sequence
        // that picks draw from. Otherwise a cosmetic choice would alter a replay.
        Assert.Equal(Draws(0).Pick, Draws(5).Pick);
        Assert.Equal(Draws(2), Draws(2));
        Assert.NotEqual(Draws(0).Look, Draws(0).Pick);
    }

    [Fact]
    public void Every_generator_starts_again_from_the_runs_seed()
    {
        (int, int, float) Draws(int seed)
        {
            _run.Dispose();
            _run = new TestRun(seed: seed);
            // Frames pass before the draws, so the comparison also covers whatever the run itself
            // draws while stepping.
            _run.Step(7);
            var numbers = Enumerable.Range(0, 1000).ToList();
            return (numbers.GetRandomItem(), numbers.GetRandomItems(1).Single(), new PerlinSequence(1).Get());
        }

        Assert.Equal(Draws(5), Draws(5));
        Assert.NotEqual(Draws(5), Draws(6));
    }

    [Fact]
    public void A_pick_among_those_that_pass_draws_what_a_pick_from_their_list_would()
    {
        var numbers = Enumerable.Range(0, 50).ToArray();
        int[] Picks(bool listed)
        {
            _run.Dispose();
            _run = new TestRun(seed: 3);
            // Thirty picks in a row are compared, not one: a filtered pick that used up an extra
            // draw would agree at first and then drift away from the listed one.
            return [.. Enumerable.Range(0, 30).Select(_ => listed
                ? numbers.Where(number => number % 3 == 0).ToList().GetRandomItem()
                : numbers.GetRandomItemWhere(number => number % 3 == 0))];
        }

        Assert.Equal(Picks(listed: true), Picks(listed: false));
    }

    [Fact]
    public void Distances_ignore_height_except_in_the_three_dimensional_search()
    {
        Assert.True(Helper.WithinRadius(Vector3.Zero, new Vector3(2, 100, 0), 3));
        // A distance equal to the radius counts as outside.
        Assert.False(Helper.WithinRadius(Vector3.Zero, new Vector3(2, 0, 0), 2));
        var places = Array.ConvertAll<Vector3, Transform>(
            [new(1, 0, 0), new(-1, 0, 0), new(0, 9, 1)], point => new SceneObject("Place") { Transform = { Position = point } }.Transform);
        // Seen from above, all three places are 1 away and the last of the equals is returned.
        // With height counted, the third would be about 9.06 away and lose.
        Assert.Same(places[2], Helper.FindClosest(Vector3.Zero, places));
        Assert.Same(places[0], places.GetClosest(Vector3.Zero));
    }

    /// <summary>
    /// The height is 4 × 2 × t × (1 − t): 2 at t = 0.5 and −6 at t = 1.5. The x value stops at the
    /// end point, 4, where an unclamped lerp would reach 6.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 2)]
    [InlineData(1.5f, 4, -6)]
    public void An_arc_peaks_halfway_and_keeps_falling_past_its_end(float t, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), Helper.LerpParabolic(Vector3.Zero, new Vector3(4, 0, 0), t, height: 2));

    [Fact]
    public void A_point_in_a_collider_lies_inside_it_on_the_ground_even_if_the_collider_floats()
    {
        var ball = TestRun.Spawn(new SphereCollider { Radius = 2 });
        Assert.All(Enumerable.Range(0, 50).Select(_ => Helper.RandomPointInCollider(ball)), p => Assert.True(p.Y == 0 && p.Length() <= 2));
        ball.Transform.Position = new Vector3(3, 9, 0);
        // At height 9 a ball of radius 2 doesn't reach the ground, and the result is the point
        // straight below its centre.
        Assert.Equal(new Vector3(3, 0, 0), Helper.RandomPointInCollider(ball));
    }

    [Fact]
    public void Shares_are_clamped_and_bounds_may_come_in_either_order()
    {
        (int, int)[] pairs = [(5, 0), (-1, 4), (6, 4), (1, 4)];
        // A goal of 0 counts as fully reached, so (5, 0) gives 1 with no division by zero. Below
        // zero clamps to 0, above the goal to 1, and 1 of 4 is 0.25.
        Assert.Equal([1, 0, 1, 0.25f], pairs.Select(pair => MathUtil.Progress01(pair)));
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 9).Where(value => MathUtil.InRange(value, 4, 2)));
    }

    [Fact]
    public void A_timer_drops_its_overshoot_and_stands_still_while_inactive()
    {
        var frames = new List<int>();
        var timer = new TimerAction(1, () => frames.Add(Time.FrameCount));
        Time.Scale = 4;
        for (var frame = 1; frame <= 10; frame++)
        {
            _run.Step(1, 0.1);
            timer.IsActive.Value = frame != 7;
            timer.Tick();
        }

        // A frame adds 0.1 × 4 = 0.4, so the timer fires on the third tick at 1.2 and restarts
        // from 0. Carrying the extra 0.2 over would make it fire at frame 5 instead of 6. Frame 7
        // adds nothing, which moves the third firing from 9 to 10.
        Assert.Equal([3, 6, 10], frames);
    }

    [Fact]
    public void A_cooldown_is_over_at_first_and_then_lasts_its_minimum_plus_a_spread()
    {
        var cooldown = new RandomCooldown { minCooldown = 5, noiseSpread = 3 };
        Assert.False(cooldown.IsWaiting());
        var waits = new List<float>();
        for (var i = 0; i < 100; i++)
        {
            _run.Step(1, 0.1);
            cooldown.Reset();
            waits.Add(cooldown.Timer);
        }

        Assert.InRange(waits.Min(), 5, 5.5f);
        // The spread isn't a hard cap: the longest of the hundred waits may go past 5 + 3 = 8.
        Assert.InRange(waits.Max(), 8, 14);
        Assert.True(cooldown.IsWaiting());
        // No frame has passed since the last reset, so it is the IsWaiting call that takes the
        // frame's 0.1 off the timer. Code that stops asking also stops the countdown.
        Assert.Equal(waits[^1] - 0.1f, cooldown.Timer);
    }
}
