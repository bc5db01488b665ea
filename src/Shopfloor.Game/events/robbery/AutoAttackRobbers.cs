using Modules.Combat;
using Modules.Player;

namespace Modules.Robbery;

/// <summary>
/// The auto-attack against robbers. The player's is switched on exactly while robbers are in the store; a guard's is switched by
/// the guard itself.
/// </summary>
public sealed class AutoAttackRobbers : AutoAttack
{
    /// <summary>Drawn once, when it starts, for every hit it deals.</summary>
    public FloatRange randomDamage = new(25, 25);

    private readonly List<IEnemy> _cachedEnemies = [];

    /// <summary>The robbers in the store, who are the only enemies there are.</summary>
    public static EntitySet<IEnemy> Robbers => OrvLocator.Set<IEnemy>();

    private bool IsPlayers => Warrior is ModelPlayer;

    protected override void OnStarted()
    {
        Damage.Value = randomDamage.Roll();
        if (IsPlayers)
        {
            Robbers.AddListener(OnRobbersChanged);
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

    private void OnRobbersChanged(IEnemy[] robbers) => IsActive!.Value = robbers.Length > 0;
}
