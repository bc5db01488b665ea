namespace Modules.NavigationTargets;

/// <summary>An area of floor that carries the riders standing in its hit box along a direction.</summary>
public sealed class NMAgentConveyor : MarkerEntity<NMAgentConveyor>
{
    /// <summary>World space, units a second.</summary>
    public Vector3 direction = Vector3.UnitX;

    public Collider HitBox => ResolveComponent<Collider>() ?? throw new InvalidOperationException("A walkway needs a collider.");

    public void Tick()
    {
        var bounds = HitBox.Bounds;
        foreach (var rider in ConveyorNMAgentComponent.Set)
        {
            if (bounds.Contains(rider.Position))
            {
                rider.Translate(direction * Time.Delta);
            }
        }
    }
}

/// <summary>Marks a walking character as one that walkways carry.</summary>
public sealed class ConveyorNMAgentComponent : MarkerEntity<ConveyorNMAgentComponent>
{
    public NavAgent Agent => ResolveOrAdd<NavAgent>();

    public Vector3 Position => Tf.Position;

    /// <summary>Through the agent, so that the rider stays on walkable ground.</summary>
    public void Translate(Vector3 offset) => Agent.Move(offset);
}

/// <summary>Runs every walkway once a frame, after everyone has walked.</summary>
public sealed class ServiceNMAgentConveyorRunner : OrvBehaviour
{
    protected override void OnLateUpdate()
    {
        foreach (var walkway in NMAgentConveyor.Set)
        {
            walkway.Tick();
        }
    }
}
