/*
 * Checks the walkable area itself: which points are open, where the nearest open point lies and
 * which corners a path takes. Floors add ground and obstacles take it away, and an agent's
 * clearance is kept from both obstacles and open edges. Queries follow each change to the scene
 * without a step in between. FindPath fills the shared list of corners, which leaves out the
 * start, and even when it returns false the list leads as near to the goal as it can.
 */
using static Shopfloor.Tests.Engine.NavigationScene;

namespace Shopfloor.Tests.Engine;

public sealed class NavigationAreaTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<Vector3> _corners = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Abutting_floors_are_one_and_keep_clearance_only_from_open_edges()
    {
        Floor(-5, 0, 10, 10);
        var annex = Floor(5, 0, 10, 4);
        Assert.True(Navigation.FindPath(At(-8, 1), At(8, 1), _corners));
        // A single corner, the goal: the seam at x 0 causes no bend.
        Assert.Equal([At(8, 1)], _corners);
        // The annex reaches only to z 2, so at z 4 the edge at x 0 is open and keeps its
        // clearance.
        AssertNear(At(-Clearance, 4), Navigation.NearestWalkable(At(0.5f, 4)));

        // Without the annex the seam becomes an open edge, and the path ends in front of it.
        annex.Enabled = false;
        Assert.False(Navigation.FindPath(At(-8, 1), At(8, 1), _corners));
        AssertNear(At(-Clearance, 1), _corners[^1]);
    }

    [Fact]
    public void An_obstacle_moves_and_turns_with_its_station_but_ignores_its_scale()
    {
        Floor(0, 0, 30, 30);
        var station = SceneObject.Create("Station");
        var part = station.AddChild(new SceneObject("Part"));
        part.Transform.LocalPosition = At(0, 2);
        part.Add(new NavObstacle { Size = new(1, 4), Center = new(0, 1) });
        // The obstacle covers z from 1 to 5, since 2 + 1 is its centre and 4 its depth. At 5.2 the
        // point is free of it but within the clearance.
        Assert.False(Navigation.IsWalkable(At(0, 5.2f)));

        // The quarter turn lays the depth along x: the centre moves to (1 + 3, 0), so x runs from
        // 2 to 6 and z from -0.5 to 0.5. Were the scale of zero applied, nothing would be left to
        // block.
        station.Transform.SetLocalPose(At(1, 0), Rotations.Euler(0, 90, 0), Vector3.Zero);
        Assert.True(Navigation.IsWalkable(At(0, 5.2f)));
        AssertNear(At(6 + Clearance, 0), Navigation.NearestWalkable(At(6, 0)));
        AssertNear(At(4, 0.5f + Clearance), Navigation.NearestWalkable(At(4, 0.1f)));
    }

    [Fact]
    public void A_path_takes_the_shorter_way_round_and_ends_on_the_near_side_of_a_blocked_goal()
    {
        Floor(0, 0, 30, 30);
        Obstacle(0, 1, 2, 6);
        Assert.True(Navigation.FindPath(At(-5, 0), At(5, 0), _corners));
        // The obstacle spans z from -2 to 4. Round the lower end the way is a little over 11
        // units, round the upper end more than 13.
        Assert.InRange(_corners.Prepend(At(-5, 0)).Zip(_corners, Vector3.Distance).Sum(), 11, 11.3f);

        foreach (var side in new[] { -1, 1 })
        {
            Assert.False(Navigation.FindPath(At(5 * side, 0), At(0, 1), _corners));
            // The goal is the centre of the obstacle, so each side must get the point on its own
            // face.
            AssertNear(At((1 + Clearance) * side, 1), Assert.Single(_corners));
        }
    }

    [Theory]
    [InlineData(0.55f, false)]
    [InlineData(0.56f, false)]
    [InlineData(0.57f, false)]
    [InlineData(0.6f, true)]
    public void A_gap_is_open_or_shut_for_moves_and_paths_alike(float width, bool isOpen)
    {
        Floor(0, 0, 20, 10);
        // The inner faces lie width / 2 from the middle and the outer ends beyond the floor's edge
        // at z 5, which leaves the gap as the only way through.
        Obstacle(0, 3 + width / 2, 2, 6);
        Obstacle(0, -3 - width / 2, 2, 6);
        var agent = Agent(At(-4, 0));
        agent.Move(At(8, 0));

        Assert.Equal(isOpen, agent.Transform.Position.X > 0);
        // Searched from the other side and off the line, so the path has to agree with the move on
        // the same gap.
        Assert.Equal(isOpen, Navigation.FindPath(At(4, 3), At(-4, 3), _corners));
    }

    [Fact]
    public void A_destination_that_is_no_number_is_refused_instead_of_ending_the_frame()
    {
        TwoRooms();
        var agent = Agent(At(5, 5), At(-5, 5));

        Assert.Throws<ArgumentException>(() => agent.Destination = new Vector3(float.NaN));
        Assert.Throws<ArgumentException>(() => agent.Move(new Vector3(float.NaN)));
        // The refused values left the earlier destination in place, and the agent still gets
        // there.
        _run.WaitUntil(() => agent.Transform.Position == At(-5, 5));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(20)]
    [InlineData(174)]
    [InlineData(196)]
    public void In_random_clutter_moves_never_cross_anything_and_paths_lead_back_from_wherever_they_went(int seed)
    {
        // A fixed seed makes the same clutter each time, so a failure can be repeated.
        var random = new Random(seed);
        float Any(float min, float max) => float.Lerp(min, max, random.NextSingle());
        Floor(0, 0, 24, 24);
        for (var i = 0; i < 45; i++)
        {
            // Every second obstacle is turned and every fifth is round. They may overlap, which
            // closes off pockets.
            Obstacle(Any(-12, 12), Any(-12, 12), Any(0, 5), Any(0, 2), i % 2 * Any(0, 360), i % 5 == 0);
        }

        // The clutter may cover the origin, so home is the open point nearest to it.
        var home = Navigation.NearestWalkable(Vector3.Zero);
        var agent = Agent(home);
        for (var move = 0; move < 200; move++)
        {
            agent.Move(At(Any(-6, 6), Any(-6, 6)));
            var from = agent.Transform.Position;
            // A move is continuous, so wherever it ends must be connected with home. No path back
            // means that the move crossed something.
            Assert.True(Navigation.FindPath(from, home, _corners), $"No way home from {from}.");
            foreach (var (start, end) in _corners.Prepend(from).Zip(_corners))
            {
                // Looks at 21 points on each leg, both ends included.
                Assert.All(Enumerable.Range(0, 21), i => Assert.True(Navigation.IsWalkable(Vector3.Lerp(start, end, i / 20f))));
            }

            // This goal may be covered or cut off, so the result is ignored; there must still be a
            // corner to head for.
            Navigation.FindPath(from, At(Any(-12, 12), Any(-12, 12)), _corners);
            Assert.NotEmpty(_corners);
        }
    }
}
