using Modules.Dispatch;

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
        queue.Enqueue(people[0]);
        Assert.Equal(8, queue.Length);
        Assert.Equal([0, 2, 4, 6, 8, 10, 10, 10], people.Select(person => MathF.Round(queue.GetPosition(person).Position.X, 3)));
        Approximately.Equal(-Vector3.UnitX, queue.GetPosition(people[3]).Direction, 1e-4f);
        Assert.Equal((true, false), (queue.CheckReady(people[0]), queue.CheckReady(people[1])));

        queue.Dequeue(people[0]);
        queue.Dequeue(people[0]);
        Assert.Equal((true, 0f), (queue.CheckReady(people[1]), queue.GetPosition(people[1]).Position.X));
        Assert.Equal((true, 0f), (queue.CheckReady(people[0]), queue.GetPosition(people[0]).Position.X));
    }

    private static TransformQueue Queue() =>
        TestRun.Spawn(new TransformQueue(), new SplinePath { Spline = new Spline([Vector3.Zero, new(10, 0, 0)], isSmooth: false) });
}
