/*
 * Lets NavigationAgents walk, and moves them by hand, through small scenes built with the helpers
 * of NavigationScene. Walking agents get a destination and then advance as the run steps, whereas
 * Move shifts an agent at once without a step. Arrival is mostly compared exactly rather than
 * nearly, because an agent must land on its goal and then rest. The scenes also change under the
 * agents: doors open, furniture appears and others get in the way.
 */
using static Shopfloor.Tests.Engine.NavigationScene;

namespace Shopfloor.Tests.Engine;

public sealed class NavigationAgentTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1, 1 / 60f)]
    [InlineData(15, 1 / 60f)]
    [InlineData(15, 0.1f)]
    public void An_agent_arrives_exactly_at_any_frame_length_and_then_never_stirs(float timeScale, float frameSeconds)
    {
        TwoRooms();
        Time.Scale = timeScale;
        var goal = At(7.3f, 8.1f);
        var agent = Agent(At(-6, 7), goal);
        while (Time.Total < 8)
        {
            var before = agent.Transform.Position;
            _run.Step(1, frameSeconds);
            // The velocity reported must match the way actually covered in the frame, including
            // the shortened last one.
            AssertNear(agent.Transform.Position - before, agent.Velocity * Time.Delta, 1e-4f);
            Assert.InRange(agent.Velocity.Length(), 0, agent.Speed + 0.01f);
            Assert.True(agent.IsOnSurface);
        }

        Assert.Equal(goal, agent.Transform.Position);
        // From the doorway near the origin to the goal the heading is atan(7.3 / 8.1), about 42
        // degrees.
        Assert.InRange(agent.Transform.Euler.Y, 40, 50);

        // Stronger than comparing positions: the version must survive a passer-by, a new obstacle,
        // the same goal set again and an empty move.
        var pose = agent.Transform.PoseVersion;
        Agent(At(3, 8.1f), At(12, 8.1f));
        Obstacle(-5, -5, 1, 1);
        agent.Destination = goal;
        agent.Move(Vector3.Zero);
        _run.Step(200, frameSeconds);
        Assert.Equal((pose, Vector3.Zero, false), (agent.Transform.PoseVersion, agent.Velocity, agent.HasPath));
    }

    [Fact]
    public void A_destination_waits_until_the_agent_has_a_floor_and_is_enabled_and_not_stopped()
    {
        var agent = Agent(At(1, 1), At(5, 1));
        void AssertStands(Vector3 position)
        {
            _run.Step(5);
            Assert.Equal((position, Vector3.Zero), (agent.Transform.Position, agent.Velocity));
        }

        // Without a floor this has no effect, and the destination given at the start waits as
        // well.
        agent.Move(Vector3.UnitX);
        AssertStands(At(1, 1));
        Floor(0, 0, 20, 20);
        agent.Enabled = false;
        Assert.False(agent.IsOnSurface);
        AssertStands(At(1, 1));
        (agent.Enabled, agent.IsStopped) = (true, true);
        AssertStands(At(1, 1));
        // Stopped, but the path is known: from x 1 to x 5 are 4 units.
        Assert.Equal(4, agent.RemainingDistance);

        (agent.IsStopped, agent.StoppingDistance) = (false, 1);
        _run.Wait(2);
        // The goal is at x 5, so a stopping distance of 1 ends the walk at 4.
        Assert.InRange(agent.Transform.Position.X, 4, 4.01f);
        AssertStands(agent.Transform.Position);

        agent.Warp(At(-3, -3));
        // Warping drops the old destination, or the agent would set off for x 5 again.
        AssertStands(At(-3, -3));
    }

    [Fact]
    public void Agents_follow_what_is_built_while_they_walk()
    {
        TwoRooms();
        var agent = Agent(At(-8, 0), At(8, 0));
        _run.Wait(0.5);
        var door = Obstacle(0, 0, 0.3f, 2);
        _run.Wait(5);
        // The door is 0.3 thick, so its near face is at x -0.15, and the agent waits its clearance
        // away from that.
        AssertNear(At(-0.15f - Clearance, 0), agent.Transform.Position);

        // The destination is not set again; the agent finds the open way by itself.
        door.Enabled = false;
        _run.Wait(3);
        Assert.Equal(At(8, 0), agent.Transform.Position);
    }

    [Fact]
    public void An_agent_caught_by_new_furniture_is_eased_into_the_room_and_not_through_the_wall()
    {
        TwoRooms();
        var agent = Agent(At(0.5f, 5));
        // Covers x from 0.15 to 2.15 with the agent inside at 0.5. Its left edge is nearer, but
        // that side is the wall, so the way out is to the right.
        Obstacle(1.15f, 5, 2, 6);
        _run.Step();
        // At most 0.2 in the first frame: the agent is pushed out gradually and does not jump.
        Assert.InRange(agent.Transform.Position.X, 0.51f, 0.7f);
        _run.Wait(1);
        AssertNear(At(2.15f + Clearance, 5), agent.Transform.Position);
    }

    [Fact]
    public void A_chaser_catches_up_round_a_wall_without_allocating()
    {
        TwoRooms();
        var agent = Agent(At(-10, 8));
        _run.Step(5);
        var allocated = 0L;
        for (var frame = 0; frame < 900; frame++)
        {
            // The count starts at frame 60, so what is allocated while the chase gets going is
            // left out.
            allocated = frame == 60 ? GC.GetAllocatedBytesForCurrentThread() : allocated;
            // The goal circles and so changes in every frame, which makes each frame ask for a new
            // path.
            agent.Destination = At(8 + MathF.Cos(frame / 60f), 6 + MathF.Sin(frame / 60f));
            _run.Step();
        }

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(agent.Destination, agent.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Eighty_agents_all_pass_one_doorway_to_shared_goals(bool inBothDirections)
    {
        TwoRooms();
        var agents = Enumerable.Range(0, 80).Select(i =>
        {
            var side = inBothDirections && i % 2 == 0 ? 1 : -1;
            // Agents start in rows of ten, 2 to 9 units from the wall. With i % 7 there are just
            // seven goals on a side, so several agents must come to rest on the same point.
            return Agent(At(side * (2 + i / 10), i % 10 - 5), At(-side * 6, i % 7));
        }).ToList();

        _run.WaitUntil(() =>
        {
            Assert.All(agents, agent => Assert.True(agent.IsOnSurface));
            return agents.TrueForAll(agent => agent.Transform.Position == agent.Destination);
        }, 20);
    }

    /// <summary>
    /// The other agent stands in the way, comes head-on, crosses, or stands slightly off the line
    /// with a wall along the other side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(6, 0, -6, 0)]
    [InlineData(0, -6, 0, 6)]
    [InlineData(0, 0.1f, 0, 0.1f, true)]
    public void A_walker_gives_another_room_without_dithering(float x, float z, float goalX, float goalZ, bool besideWall = false)
    {
        Floor(0, 0, 20, 20);
        Obstacle(0, -0.85f, 8, 1).Enabled = besideWall;
        var (walker, other) = (Agent(At(-6, 0), At(6, 0)), Agent(At(x, z), At(goalX, goalZ)));
        var (closest, reversals, drift) = (float.MaxValue, 0, 0);
        _run.WaitUntil(() =>
        {
            closest = MathF.Min(closest, Vector3.Distance(walker.Transform.Position, other.Transform.Position));
            // A sideways speed of 0.01 or less keeps the last direction, so standing straight is
            // not counted as a change of mind. Only a flip from left to right or back adds a
            // reversal.
            var sideways = MathF.Abs(walker.Velocity.Z) > 0.01f ? MathF.Sign(walker.Velocity.Z) : drift;
            (reversals, drift) = (reversals + (sideways == -drift && drift != 0 ? 1 : 0), sideways);
            return walker.Transform.Position == At(6, 0);
        }, 4.5);

        // The lower limit forbids brushing past, the upper one a needlessly wide detour.
        Assert.InRange(closest, 0.5f, 1.2f);
        Assert.InRange(reversals, 0, 2);
    }

    [Fact]
    public void Moving_glides_evenly_along_a_row_of_shelves_and_comes_to_rest_in_a_corner()
    {
        Floor(0, 0, 20, 20);
        for (var x = -9; x < 10; x += 2)
        {
            // Ten shelves side by side, with their fronts at z = Clearance, so the line z = 0 is
            // as far as an agent may go.
            Obstacle(x, 1 + Clearance, 2, 2);
        }

        var agent = Agent(At(-8, -0.001f));
        for (var frame = 1; frame <= 300; frame++)
        {
            agent.Move(At(0.05f, 0.05f));
            // The part of the move towards the shelves is lost, but the 0.05 along them is kept in
            // full, even where two shelves meet.
            AssertNear(At(-8 + frame * 0.05f, 0), agent.Transform.Position);
        }

        agent.Move(At(500, 400));
        var corner = agent.Transform.Position;
        AssertNear(At(10 - Clearance, 0), corner);
        agent.Move(At(0.05f, 0.04f));
        // Compared exactly: pushing on into the corner must not make the agent creep or tremble.
        Assert.Equal(corner, agent.Transform.Position);
    }

    /// <summary>
    /// The boxes are met close to a corner and the round obstacles slightly off centre, so a small
    /// sideways slip is enough to get past.
    /// </summary>
    [Theory]
    [InlineData(-3, 1.15f, 1, 0, false)]
    [InlineData(-3, -2.9f, 1, 1, false)]
    [InlineData(-3, 0.1f, 1, 0, true)]
    [InlineData(-3, -2.2f, 1, 0.6f, true)]
    public void Moving_slips_round_corners_and_round_things(float x, float z, float towardX, float towardZ, bool isRound)
    {
        Floor(0, 0, 40, 40);
        Obstacle(0, 0, 2, 2, isRound: isRound);
        var agent = Agent(At(x, z));
        for (var frame = 0; frame < 200; frame++)
        {
            // 200 moves of 0.07 make 14 units, ample for the 5 from x -3 to 2 even with some speed
            // lost in sliding.
            agent.Move(At(towardX, towardZ).Normalized() * 0.07f);
            Assert.True(agent.IsOnSurface);
        }

        Assert.True(agent.Transform.Position.X > 2, $"Stuck at {agent.Transform.Position}.");
    }
}
