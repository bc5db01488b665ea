using Modules.Combat;
using Modules.Player;

namespace Modules.Robbery;

/// <summary>
/// The auto-attack against robbers. The player's is switched on exactly while robbers are in the store; a guard's is switched by
/// the guard himself. Its damage is drawn once, when it starts, from the store's robbery.
/// </summary>
public sealed class AutoAttackRobbers : AutoAttack
{
    private readonly List<IEnemy> _cachedEnemies = [];

    /// <summary>The robbers in the store, who are the only enemies there are.</summary>
    public static EntitySet<ModelRobber> Robbers => ModelRobber.Set;

    private bool IsPlayers => Warrior is ModelPlayer;

    protected override void OnStarted()
    {
        var service = ServiceRobbery.Container.Resolve(ignoreEmpty: true);
        if (IsPlayers)
        {
            Damage.Value = service?.RandomPlayerDamage ?? 0;
            Robbers.AddListener(OnRobbersChanged);
        }
        else
        {
            Damage.Value = service?.RandomGuardDamage ?? 0;
        }
    }

    protected override void OnTeardown()
    {
        if (IsPlayers)
        {
            Robbers.RemoveListener(OnRobbersChanged);
        }
    }

    protected override IEnemy? GetClosestEnemy()
    {
        IEnemy? closest = null;
        var closestDistance = float.PositiveInfinity;
        foreach (var robber in Robbers)
        {
            var distance = Vector3.DistanceSquared(robber.Tf.Position, Warrior.Tf.Position);
            if (distance < closestDistance)
            {
                (closest, closestDistance) = (robber, distance);
            }
        }

        return closest;
    }

    protected override IReadOnlyList<IEnemy> GetEnemies()
    {
        _cachedEnemies.Clear();
        foreach (var robber in Robbers)
        {
            _cachedEnemies.Add(robber);
        }

        return _cachedEnemies;
    }

    private void OnRobbersChanged(ModelRobber[] robbers) => Switch(robbers.Length > 0);
}
