/*
 * Forwards speed, enabling, rotation and destination from observables to a navigation agent, so an
 * owner steers by setting values. Each subscription calls its handler at once, so construction
 * already writes the first three to the agent and withholds only the destination. Dispose just
 * unsubscribes, leaving the agent as it was.
 */
namespace Modules.NavigationTargets;

/// <summary>An agent's settings as observables, for owners that drive their agent themselves. Dispose of it with its owner.</summary>
public class NavMeshAgentExtended : IDisposable
{
    private readonly float _reactDistance;
    private bool _sawFirstDestination;

    public NavMeshAgentExtended(NavAgent agent, float reactDistance)
    {
        (Agent, _reactDistance) = (agent, reactDistance);
        // Seeded from the agent, so the immediate first call leaves its speed unchanged.
        Speed = new ObservableData<float>(agent.Speed);
        Speed.AddListener(SetSpeed);
        IsEnabled.AddListener(SetEnabled);
        UpdateRotation.AddListener(SetUpdateRotation);
        Destination.AddListener(SetDestination);
    }

    public NavAgent Agent { get; }

    public Transform Transform => Agent.Transform;

    public ObservableData<float> Speed { get; }

    /// <summary>
    /// Starts true, so construction enables the agent even if it was disabled.
    /// </summary>
    public ObservableData<bool> IsEnabled { get; } = new(true);

    public ObservableData<Vector3> Destination { get; } = new(Vector3.Zero);

    public ObservableData<bool> UpdateRotation { get; } = new(true);

    public float DistanceToTarget => Vector3.Distance(Transform.Position, Destination.Value);

    /// <summary>
    /// Straight-line distance, not path length, and the bound itself counts as reached; until a
    /// destination is set it measures to the origin.
    /// </summary>
    public bool IsDestinationReached => DistanceToTarget <= _reactDistance;

    public Vector3 Velocity => Agent.Velocity;

    /// <summary>
    /// Tells moving from still: a speed of 3 gives 1, not 3.
    /// </summary>
    public float NormalizedMagnitude => Velocity.Length() > 0.00001f ? 1 : 0;

    public virtual void Dispose()
    {
        Speed.RemoveListener(SetSpeed);
        IsEnabled.RemoveListener(SetEnabled);
        UpdateRotation.RemoveListener(SetUpdateRotation);
        Destination.RemoveListener(SetDestination);
        GC.SuppressFinalize(this);
    }

    private void SetSpeed(float speed) => Agent.Speed = speed;

    private void SetEnabled(bool isEnabled) => Agent.Enabled = isEnabled;

    private void SetUpdateRotation(bool updates) => Agent.UpdatesRotation = updates;

    private void SetDestination(Vector3 destination)
    {
        // The first call comes with the subscription, and would send the agent to the origin.
        if (_sawFirstDestination)
        {
            Agent.Destination = destination;
        }

        _sawFirstDestination = true;
    }
}
