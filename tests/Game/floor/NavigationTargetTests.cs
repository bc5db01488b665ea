/*
 * Drives navigating bodies through a simulated run and checks where they stand, which way they
 * face and how fast they go. Most tests spawn a body with Body, which ties it to the shared _model
 * and _speed sources: writing a target into _model steers it, and _speed reports its pace back.
 * Simulated time moves only through the _run calls, so the position checks depend on the waits
 * before them. The last two tests leave those sources alone and work on a wrapped agent and on
 * conveyor boxes.
 */
using Modules.NavigationTargets;
using Modules.Progression;

namespace Shopfloor.Tests.Game;

public sealed class NavigationTargetTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Source<NavMeshTarget> _model = new(default);
    private readonly Source<float> _speed = new(0);

    public NavigationTargetTests() => TestRun.Spawn(new NavFloor { Size = new(40) });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_warp_places_the_body_at_once_and_a_disabled_agent_glides_without_arriving_until_a_plain_target_comes()
    {
        var body = Body();
        _model.Data.Value = new NavMeshTarget(new(2, 0, 0), Vector3.UnitX, Warp: true, DisableAgent: true);
        Assert.Equal((new Vector3(2, 0, 0), false), (body.Tf.Position, body.Agent.Enabled));

        // The glide eases towards the target rather than moving evenly. The bounds fit a gap of 2
        // shrinking by e each second: after 1 s about 0.74 is left, so X is near 3.26, and after 6
        // s about 0.005, so X is near 3.995. The upper bound of 3.9999 holds the body short of
        // arrival.
        _model.Data.Value = new NavMeshTarget(new(4, 0, 0), Vector3.UnitX, Warp: false, DisableAgent: true);
        _run.Wait(1);
        Assert.InRange(body.Tf.Position.X, 3.2f, 3.3f);
        _run.Wait(5);
        Assert.InRange(body.Tf.Position.X, 3.9f, 3.9999f);
        Assert.False(body.Agent.Enabled);

        _model.Data.Value = new NavMeshTarget(new(0, 0, 3), Vector3.UnitZ, Warp: false, DisableAgent: false);
        _run.Wait(3);
        Assert.True(body.Agent.Enabled);
        Approximately.Equal(new Vector3(0, 0, 3), body.Tf.Position, 0.1f);
    }

    [Fact]
    public void A_body_faces_its_way_until_within_a_unit_then_turns_to_the_target_direction_flipping_half_way_through_an_about_turn()
    {
        var body = Body();
        _model.Data.Value = new NavMeshTarget(new(0, 0, -8), Vector3.UnitZ, Warp: false, DisableAgent: false);
        _run.Wait(1.5);
        Approximately.Equal(-Vector3.UnitZ, body.Tf.Forward, 0.05f);
        // Body spawns the agent with a speed of 3.5, and without a speed table the reported pace
        // has to stay around that.
        Assert.InRange(_speed.Data.Value, 3, 4);

        _run.WaitUntil(() => _speed.Data.Value == 0);
        _run.Wait(3);
        Approximately.Equal(Vector3.UnitZ, body.Tf.Forward, 0.01f);

        _model.Data.Value = _model.Data.Value with { Direction = -Vector3.UnitZ };
        // The about-turn is a flip, not a sweep: the old facing still holds at 0.95 s and the
        // opposite one is complete at 1.05 s, each within 0.01.
        _run.Wait(0.95);
        Approximately.Equal(Vector3.UnitZ, body.Tf.Forward, 0.01f);
        _run.Wait(0.1);
        Approximately.Equal(-Vector3.UnitZ, body.Tf.Forward, 0.01f);
    }

    [Fact]
    public void The_agent_takes_its_speed_from_the_table_at_every_level_of_the_node()
    {
        var node = TestAssets.Node("customerSpeed", initialStep: 0);
        // Steps 0, 1 and 2 of the node pick 1, 2 and 5, so two upgrades must carry the living
        // agent from 1 to 5.
        var body = Body(new ProgressionTable<float>(node, 1, 2, 5));
        Assert.Equal(1, body.Agent.Speed);
        node.Upgrade(rewarded: false);
        node.Upgrade(rewarded: false);
        Assert.Equal(5, body.Agent.Speed);
    }

    [Fact]
    public void The_extended_agent_forwards_each_setting_but_not_its_first_destination()
    {
        var agent = TestRun.Spawn(new NavAgent()).At(1, 0, 1);
        using var extended = new NavMeshAgentExtended(agent, reactDistance: 0.5f);
        Assert.Equal(new Vector3(1, 0, 1), agent.Destination);

        // The new destination is 0.4 away, inside the react distance of 0.5, so it counts as
        // reached although no frame has run and the agent has not moved.
        extended.Destination.Value = new Vector3(1, 0, 1.4f);
        (extended.Speed.Value, extended.UpdateRotation.Value) = (7, false);
        Assert.Equal((new Vector3(1, 0, 1.4f), 7f, false), (agent.Destination, agent.Speed, agent.UpdatesRotation));
        Assert.True(extended.IsDestinationReached);
        extended.IsEnabled.Value = false;
        Assert.Equal((false, 0f), (agent.Enabled, extended.NormalizedMagnitude));
    }

    [Fact]
    public void A_walkway_carries_the_riders_in_its_box_and_two_overlapping_ones_carry_twice()
    {
        TestRun.Spawn(new ServiceNMAgentConveyorRunner());
        TestRun.Spawn(new NMAgentConveyor { direction = new(1, 0, 0) }, new BoxCollider { Size = new(4, 4, 4) });
        TestRun.Spawn(new NMAgentConveyor { direction = new(0, 0, 1) }, new BoxCollider { Size = new(2, 4, 2) }).At(-1, 0, 0);
        // The first box spans X from -2 to 2 and the second from -2 to 0. The rider at -1.5 is
        // therefore in both, the one at 1.5 only in the first, and half a second at one unit per
        // second moves them by 0.5 along each direction that applies.
        var (inBoth, inOne, outside) = (Rider(-1.5f), Rider(1.5f), Rider(6));
        _run.Wait(0.5);
        Approximately.Equal(new Vector3(-1, 0, 0.5f), inBoth.Position, 0.02f);
        Approximately.Equal(new Vector3(2, 0, 0), inOne.Position, 0.02f);
        Assert.Equal(new Vector3(6, 0, 0), outside.Position);
    }

    private static ConveyorNMAgentComponent Rider(float x) => TestRun.Spawn(new ConveyorNMAgentComponent(), new NavAgent()).At(x, 0, 0);

    private BindNavMeshAgent Body(ProgressionTable<float> speeds = default) => TestRun.Spawn(new BindNavMeshAgent
    {
        reference = _model.DataRef,
        moveSpeedReference = _speed.DataRef,
        tableSpeed = speeds,
    }, new NavAgent { Speed = 3.5f });
}
