/*
 * Drives the guard as two states that replace each other. Each frame's tick reaches the current
 * state's update: waiting checks whether to set out, and attacking aims him at a robber, while his
 * auto-attack does the striking. Both steer only by writing the guard's navigation target, so his
 * post must be set before the first state is entered.
 */
using Automira;
using Modules.Customers;
using Modules.NavigationTargets;

namespace Modules.Robbery;

/// <summary>A step of the guard's night; it answers each frame's tick.</summary>
public abstract class SGuardAbstract : AState<ModelGuard>, ISignalListener<SignalTick>
{
    /// <summary>
    /// Kept for this state object only; while none is found, each read looks again.
    /// </summary>
    private ServiceRobbery? _service;

    protected ServiceRobbery? Service => _service ??= ServiceRobbery.Container.Resolve(ignoreEmpty: true);

    protected AutoAttack? AutoAttack => Subject.AutoAttack;

    public void Signal(SignalTick payload) => Update();

    protected virtual void Update() { }
}

/// <summary>At his post, until a robbery is on, robbers are in and he has charges left.</summary>
public sealed class SGuardAwaiting : SGuardAbstract
{
    public override void Enter() => Subject.NavigationTarget.Value = Subject.SpawnPoint.ToNavMeshTarget();

    protected override void Update()
    {
        // Checked only on setting out: a robbery that ends or a last charge spent mid-chase does
        // not call him back.
        if (Service is { } service && service.IsRobberyActive.Value && service.GuardAvailableTimes.Value > 0
            && ServiceRobbery.Robbers.Count > 0)
        {
            ChangeState(new SGuardAttack());
        }
    }
}

/// <summary>Chasing the nearest robber, looked for afresh five times a second, while any robber is left, walking out or not.</summary>
public sealed class SGuardAttack : SGuardAbstract
{
    private TimerAction _retarget = null!;

    public override void Enter()
    {
        _retarget = new TimerAction(0.2f, Retarget);
        Retarget();
        AutoAttack?.Switch(true);
    }

    public override void Exit()
    {
        // Switching off also clears the guard's enemy-in-radius flag.
        AutoAttack?.Switch(false);
        _retarget.Reset();
    }

    protected override void Update()
    {
        if (ServiceRobbery.Robbers.Count == 0)
        {
            ChangeState(new SGuardAwaiting());
            return;
        }

        _retarget.Tick();
    }

    private void Retarget()
    {
        var guard = Subject;
        // While he strikes, his target is his own position; the first retarget after the strike
        // resumes the chase.
        if (guard.stopOnAttack && guard.IsAttackPerforming.Value)
        {
            guard.NavigationTarget.Value = new NavMeshTarget(guard.Tf.Position, guard.Tf.Forward, Warp: false, DisableAgent: true);
            return;
        }

        ModelRobber? nearest = null;
        var distance = float.PositiveInfinity;
        foreach (var robber in ServiceRobbery.Robbers)
        {
            // Squared distances suffice for comparing: 3 and 4 units give 9 and 16.
            var candidate = Vector3.DistanceSquared(robber.Tf.Position, guard.Tf.Position);
            if (candidate < distance)
            {
                (nearest, distance) = (robber, candidate);
            }
        }

        if (nearest is not null)
        {
            guard.NavigationTarget.Value = nearest.Tf.ToNavMeshTarget();
        }
    }
}
