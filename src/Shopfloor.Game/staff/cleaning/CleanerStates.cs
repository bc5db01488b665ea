using Fyx;
using Modules.Player;

namespace Modules.Cleaning;

/// <summary>What every state of a cleaning machine works on.</summary>
public abstract class ACleanerState(ICleaner initializer, IServiceCleaning serviceCleaning) : IState<ICleaner>
{
    public ICleaner Initializer { get; } = initializer;

    public IServiceCleaning ServiceCleaning { get; } = serviceCleaning;

    protected Transform Tf => Initializer.Agent.Transform;

    public virtual void OnEnter() { }

    public virtual void OnRun() { }

    public virtual void OnExit() { }
}

/// <summary>Drives back to the parking place and, once there, turns to its facing and shows the offer point.</summary>
public sealed class AwaitingState(ICleaner initializer, IServiceCleaning serviceCleaning, Vector3 rotationOnAwait, float lerpSpeed)
    : ACleanerState(initializer, serviceCleaning)
{
    private readonly Quaternion _rotationOnAwait = Rotations.Euler(rotationOnAwait);

    public override void OnEnter()
    {
        Initializer.Agent.UpdateRotation.Value = true;
        Initializer.Agent.Destination.Value = Initializer.DefaultPosition;
        Initializer.IsTriggerEnabled.Value = false;
        ServiceCleaning.IsInProgress.Value = false;
        Initializer.IsCleaning.Value = false;
    }

    public override void OnRun()
    {
        if (!Initializer.Agent.IsDestinationReached)
        {
            Initializer.IsTriggerEnabled.Value = false;
            return;
        }

        Initializer.Agent.UpdateRotation.Value = false;
        Initializer.IsTriggerEnabled.Value = true;
        Tf.Rotation = Rotations.Lerp(Tf.Rotation, _rotationOnAwait, lerpSpeed * Time.Delta);
    }

    public override void OnExit()
    {
        Initializer.Agent.UpdateRotation.Value = true;
        Initializer.IsTriggerEnabled.Value = false;
    }
}

/// <summary>Patrols from point to point with its tool on, drawing a new patrol at the end of each.</summary>
public sealed class CleaningState(ICleaner initializer, IServiceCleaning serviceCleaning) : ACleanerState(initializer, serviceCleaning)
{
    public override void OnEnter()
    {
        Initializer.IsTriggerEnabled.Value = false;
        Initializer.Agent.Destination.Value = FirstPoint();
        Initializer.Agent.UpdateRotation.Value = true;
        Initializer.IsCleaning.Value = true;
        ServiceCleaning.IsInProgress.Value = true;
    }

    public override void OnRun()
    {
        if (!Initializer.Agent.IsDestinationReached)
        {
            return;
        }

        var path = Initializer.Path;
        if (path.Count == 0 || path.IsLastPoint)
        {
            Initializer.Agent.Destination.Value = FirstPoint();
        }
        else
        {
            Initializer.Agent.Destination.Value = path.SetNextPoint();
        }
    }

    // With no open patrol the machine stays where it is parked, and looks again when it gets there.
    private Vector3 FirstPoint() =>
        Initializer.Path.CalculatePath() is { Count: > 0 } path ? path.GetCurrentPoint() : Initializer.DefaultPosition;
}

/// <summary>
/// Rides in the player's hands, slowing the player to the service's cap, until the area is clean; then, a moment later, it is
/// back at its parking place.
/// </summary>
public sealed class ManualCleaningState(ICleaner initializer, IServiceCleaning serviceCleaning, float moveToParkingDelay)
    : ACleanerState(initializer, serviceCleaning)
{
    private SceneObject? _defaultParent;
    private bool _hasDefaultParent;
    private float _defaultPlayerMaxSpeed;

    /// <summary>Between the end of the cleaning and the machine's return to its place.</summary>
    public bool IsReturning { get; private set; }

    public override void OnEnter()
    {
        if (!_hasDefaultParent)
        {
            (_defaultParent, _hasDefaultParent) = (Tf.SceneObject.Parent, true);
        }

        Initializer.Agent.IsEnabled.Value = false;
        Initializer.IsTriggerEnabled.Value = false;
        Initializer.ManualCleaningStarted.Emit();
        var player = ModelPlayer.Container.Resolve();
        _defaultPlayerMaxSpeed = player.WalkComponent.MaxSpeed.Value;
        player.WalkComponent.MaxSpeed.Value = ServiceCleaning.PlayerSpeedWithCleaner;
        player.IsHoldingCleaner.Value = true;
        ServiceCleaning.Cleaned.AddListener(OnCleaned);
        Tf.SceneObject.SetParent(player.cleanerPoint.SceneObject, keepWorldPose: false);
        (Tf.LocalPosition, Tf.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Initializer.IsCleaning.Value = true;
    }

    public override void OnExit()
    {
        Initializer.ManualCleaningCompleted.Emit();
        var player = ModelPlayer.Container.Resolve();
        player.WalkComponent.MaxSpeed.Value = _defaultPlayerMaxSpeed;
        ServiceCleaning.Cleaned.RemoveListener(OnCleaned);
        IsReturning = true;
        _ = ReturnToParking(player);
    }

    private void OnCleaned()
    {
        Initializer.IsCleaning.Value = false;
        Initializer.IsManualCleaning.Value = false;
    }

    private async Routine ReturnToParking(ModelPlayer player)
    {
        var owner = Initializer.Agent.Agent;
        try
        {
            await owner.Delay(moveToParkingDelay);
            if (!owner.IsAlive)
            {
                return;
            }

            Tf.SceneObject.SetParent(_defaultParent, keepWorldPose: false);
            Tf.LocalPosition = Vector3.Zero;
            Tf.Rotation = Rotations.Euler(Initializer.RotationOnAwait);
            Initializer.Agent.IsEnabled.Value = true;
            Initializer.IsTriggerEnabled.Value = true;
            if (player.IsAlive)
            {
                player.IsHoldingCleaner.Value = false;
            }
        }
        finally
        {
            IsReturning = false;
        }
    }
}
