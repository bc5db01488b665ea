using Modules.Boosters;
using Modules.Joystick;
using Modules.Progression;

namespace Modules.Player;

/// <summary>
/// Walks where the stick points, always at full speed, or faster while its booster runs. Its own rotation turns the stick, so
/// only the body may turn.
/// </summary>
public sealed class NMWalkComponent : OrvBehaviour
{
    public static readonly EntitySet<LookOverrideArea> LookOverrideAreas = LookOverrideArea.Set;

    private const float TurnPerSecond = 30;

    public required Transform body;

    /// <summary>In units per second.</summary>
    public required ProgressionTable<float> channelWalkSpeed;

    /// <summary>Without one the player never walks faster.</summary>
    public BoosterDefinition? booster;

    /// <summary>The speed factor while the booster runs.</summary>
    public float boosterMultiplier = 2;

    private Vector3 _moveDirection;

    /// <summary>The pace of the walking animation: 0 at rest, 1 walking, and the booster's factor walking boosted.</summary>
    public ObservableData<float> MoveSpeed { get; } = new(0);

    /// <summary>The longest step of one frame, in units.</summary>
    public ObservableData<float> MaxSpeed { get; } = new(float.MaxValue);

    public float Speed => channelWalkSpeed.Value;

    public bool BoosterActive => booster?.IsActive.Value == true;

    public float Boosted => BoosterActive ? boosterMultiplier : 1;

    public NavAgent? Agent => ResolveChild<NavAgent>();

    public void OnJoystick(CommandJoystick state)
    {
        if (state.state == JoystickState.Move)
        {
            MoveSpeed.Value = Boosted;
            _moveDirection = Tf.Rotation.Rotate(state.value.OnGround()).Normalized();
        }
        else if (state.state == JoystickState.Release)
        {
            MoveSpeed.Value = 0;
            _moveDirection = Vector3.Zero;
        }
    }

    /// <summary>Turns the body one frame's worth.</summary>
    public void CalculateRotation()
    {
        var facing = WantedFacing();
        if (facing != Vector3.Zero)
        {
            body.Rotation = Rotations.Lerp(body.Rotation, Rotations.Look(facing), Time.Delta * TurnPerSecond);
        }
    }

    // An agent that is eased out of new furniture would turn this object, and with it every later push of the stick.
    protected override void OnWake() => Agent?.UpdatesRotation = false;

    protected override void OnUpdate()
    {
        if (Time.Scale <= 0)
        {
            return;
        }

        CalculateRotation();
        if (_moveDirection == Vector3.Zero)
        {
            return;
        }

        // A stick held still sends no moves, and the booster may have started or stopped since the last.
        MoveSpeed.Value = Boosted;
        if (Agent is { IsOnSurface: true } agent)
        {
            agent.Move(_moveDirection * MathF.Max(MathF.Min(Speed * Boosted * Time.Delta, MaxSpeed.Value), 0));
        }
    }

    private Vector3 WantedFacing()
    {
        foreach (var area in LookOverrideAreas)
        {
            if (area.Hitbox?.Bounds.Contains(body.Position) == true)
            {
                return (area.lookTarget.Position - body.Position).WithY(0);
            }
        }

        return _moveDirection;
    }
}
