/*
 * Checks where a queue laid along a spline places the people in it, and who counts as ready at its
 * head. Both tests use a straight spline 10 units long with its head at the origin. The first has
 * no floor, so people beyond the end share one point; the second adds walkable floor, where they
 * must spread out, and then a wall.
 */
using Modules.Dispatch;
using static Shopfloor.Tests.Engine.NavigationScene;

namespace Shopfloor.Tests.Game;

public sealed class TransformQueueTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Places_run_from_the_head_along_the_spline_facing_the_head_and_the_seventh_on_crowd_at_the_end()
    {
        var queue = Queue();
        var people = Enumerable.Range(0, 8).Select(_ => TestWorld.Point(0, 0, 0)).ToList();
        people.ForEach(queue.Enqueue);
        // Enqueuing someone already in line changes nothing, so the length stays 8 and the first
        // person keeps the head.
        queue.Enqueue(people[0]);
        Assert.Equal(8, queue.Length);
        // Places are 2 apart: the sixth person stands at 5 × 2 = 10, the end of the spline, and
        // the seventh would need 12 and is held at 10.
        Assert.Equal([0, 2, 4, 6, 8, 10, 10, 10], people.Select(person => MathF.Round(queue.GetPosition(person).Position.X, 3)));
        Approximately.Equal(-Vector3.UnitX, queue.GetPosition(people[3]).Direction, 1e-4f);
        Assert.Equal((true, false), (queue.CheckReady(people[0]), queue.CheckReady(people[1])));

        queue.Dequeue(people[0]);
        queue.Dequeue(people[0]);
        Assert.Equal((true, 0f), (queue.CheckReady(people[1]), queue.GetPosition(people[1]).Position.X));
        // Someone who is not in the queue is still given an answer: ready, and at the head's
        // position.
        Assert.Equal((true, 0f), (queue.CheckReady(people[0]), queue.GetPosition(people[0]).Position.X));
    }

    [Fact]
    public void Those_beyond_the_end_crowd_round_it_on_free_floor_each_in_a_spot_of_their_own()
    {
        Floor(5, 0, 40, 40);
        var queue = Queue();
        var people = Enumerable.Range(0, 12).Select(_ => TestWorld.Point(0, 0, 0)).ToList();
        people.ForEach(queue.Enqueue);
        AssertNear(At(10.7f, 0), queue.GetPosition(people[6]).Position);
        AssertApart(Spots(), shortOfX: 20);

        // A wall just past the end turns the crowd aside, and the floor is looked at afresh in the next frame.
        Obstacle(11.6f, 0, 0.4f, 40);
        _run.Step();
        // Asking again yields new positions, because Spots queries the queue on each call instead
        // of keeping the earlier list.
        AssertApart(Spots(), shortOfX: 11.3f - Clearance);

        List<Vector3> Spots() => [.. people.Select(person => queue.GetPosition(person).Position)];
    }

    private static void AssertApart(List<Vector3> spots, float shortOfX)
    {
        for (var i = 0; i < spots.Count; i++)
        {
            for (var j = i + 1; j < spots.Count; j++)
            {
                Assert.True(Vector3.Distance(spots[i], spots[j]) > 0.6f, $"Places {i} and {j} are {spots[i]} and {spots[j]}.");
            }
        }

        // The first six stand on the spline itself, so only the later ones are measured against
        // its end at X = 10.
        Assert.All(spots.Skip(6), spot => Assert.InRange(Vector3.Distance(spot, At(10, 0)), 0.6f, 2.2f));
        Assert.All(spots, spot => Assert.True(spot.X <= shortOfX, $"{spot} is behind the wall."));
    }

    private static TransformQueue Queue() =>
        TestRun.Spawn(new TransformQueue(), new SplinePath { Spline = new Spline([Vector3.Zero, new(10, 0, 0)], isSmooth: false) });
}
