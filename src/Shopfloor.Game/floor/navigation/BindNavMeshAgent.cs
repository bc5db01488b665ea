using Modules.Progression;

namespace Modules.NavigationTargets;

/// <summary>Walks its object's agent to the bound target, turns the body to face it, and reports the agent's speed to the model.</summary>
public sealed class BindNavMeshAgent : ABindingData<NavMeshTarget>
{
    /// <summary>How much of the forward vector may change in a second; an about-turn is a change of 2.</summary>
    public float turnSpeed = 1;

    public ObservableDataReference<float>? moveSpeedReference;

    /// <summary>Units a second by the level of its node; without a node the agent keeps the speed it was built with.</summary>
    public ProgressionTable<float> tableSpeed;

    private const float TurnTolerance = 0.01f;

    // Kept unnormalised below a unit: a normalised vector moved by steps never arrives at its exact opposite.
    private Vector3 _facing;
    private ObservableData<int>? _speedLevel;
    private NavAgent? _agent;

    /// <summary>The facing last given to the body, with the body's local and its parent's turn just after, when neither has moved since.</summary>
    private (Vector3 Facing, Quaternion Local, Quaternion Parent)? _turned;

    public NavAgent Agent => _agent ??= ResolveOrAdd<NavAgent>();

    public NavMeshTarget Target => Data?.Value ?? default;

    protected override void OnWake()
    {
        Agent.UpdatesRotation = false;
        _facing = Tf.Forward;
        base.OnWake();
    }

    protected override void OnEnable()
    {
        if (Data is { } data)
        {
            OnValue(data.Value);
        }

        if (tableSpeed.NodeProgress is { } level)
        {
            (_speedLevel = level).AddListener(OnSpeedLevel);
        }
    }

    protected override void OnDisable() => _speedLevel?.RemoveListener(OnSpeedLevel);

    protected override void OnValue(NavMeshTarget target)
    {
        if (target.Warp)
        {
            Agent.Warp(target.Position);
        }

        Agent.Enabled = !target.DisableAgent;
        if (!target.DisableAgent)
        {
            Agent.Destination = target.Position;
        }
    }

    protected override void OnUpdate()
    {
        var target = Target;
        moveSpeedReference?.Observable?.Value = Agent.Velocity.Length();
        if (target.DisableAgent)
        {
            Tf.Position += (target.Position - Tf.Position) * Time.Delta;
        }

        var wanted = Vector3.Distance(Tf.Position, target.Position) > 1 ? Agent.Velocity : target.Direction;
        if (wanted == Vector3.Zero)
        {
            return;
        }

        if (_facing.Length() > TurnTolerance && Vector3.Distance(Tf.Forward, _facing.Normalized()) > TurnTolerance)
        {
            // Something else turned the body, a warp or a pool's reuse: start from where it now faces.
            _facing = Tf.Forward;
        }

        // No longer than a unit, or a fast walk would stretch it and slow the next turn.
        _facing = Maths.MoveTowards(_facing, wanted, turnSpeed * Time.Delta);
        _facing = _facing.Length() > 1 ? _facing.Normalized() : _facing;
        TurnBody();
    }

    /// <summary>
    /// Gives the body its facing, unless it already has it: a body at rest is then not marked as moved, which would have everything
    /// under it, and its shadow, worked out afresh.
    /// </summary>
    private void TurnBody()
    {
        var parent = Tf.Parent?.Rotation ?? Quaternion.Identity;
        // A zero facing keeps the turn, which is read back and set again, so that case is left to the setter.
        if (_facing != Vector3.Zero && _turned == (_facing, Tf.LocalRotation, parent))
        {
            return;
        }

        Tf.Forward = _facing;
        _turned = (_facing, Tf.LocalRotation, parent);
    }

    private void OnSpeedLevel(int level) => Agent.Speed = tableSpeed.Value;
}
