using Modules.Combat;

namespace Modules.Robbery;

/// <summary>
/// Lets a warrior fight on its own: while switched on it looks for the nearest enemy ten times a second, attacks when one is
/// within reach, and at each hit damages every living enemy within reach. It sits on or below its warrior.
/// </summary>
public abstract class AutoAttack : ModelBehaviour
{
    public AttackSettings attackSettings = new();

    /// <summary>In seconds of game time.</summary>
    public float checkForAttackTimeStep = 0.1f;

    /// <summary>On the ground plane.</summary>
    public float attackDistance = 1;

    private ModelAttack? _modelAttack;
    private TimerAction? _performAttack;
    private bool _switchedOn;

    /// <summary>0 until it starts.</summary>
    public ObservableData<float> AttackRadius { get; } = new(0);

    /// <summary>Of each hit; the kind of auto-attack sets it.</summary>
    public ObservableData<float> Damage { get; } = new(0);

    /// <summary>Whether it is looking for enemies. It is off until the kind switches it on.</summary>
    public ObservableData<bool>? IsActive => _performAttack?.IsActive;

    public ObservableData<bool> IsEnemyInRadius => Warrior.IsEnemyInRadius;

    /// <summary>Starts or stops the search for enemies; asked before it has started, it waits to start so.</summary>
    public void Switch(bool on)
    {
        _switchedOn = on;
        if (_performAttack is not null)
        {
            _performAttack.IsActive.Value = on;
        }
    }

    protected IWarrior Warrior => ResolveParent<IWarrior>() ?? throw new InvalidOperationException($"'{Name}' is under no warrior.");

    private ModelAttack ModelAttack => _modelAttack ??= new ModelAttack(Warrior, attackSettings);

    protected virtual void OnStarted() { }

    protected virtual void OnTeardown() { }

    protected abstract IEnemy? GetClosestEnemy();

    /// <summary>Those whom a hit may reach; a list that dying enemies do not change.</summary>
    protected abstract IReadOnlyList<IEnemy> GetEnemies();

    protected override void OnStart()
    {
        _performAttack = new TimerAction(checkForAttackTimeStep, CheckForAttack, active: _switchedOn);
        AttackRadius.Value = attackDistance;
        _performAttack.IsActive.AddListener(OnActiveChanged);
        Warrior.AttackPerformed.AddListener(OnAttackPerformed);
        OnStarted();
    }

    protected override void OnUpdate() => _performAttack?.Tick();

    protected override void OnDestroy()
    {
        if (_performAttack is null)
        {
            return;
        }

        _performAttack.IsActive.RemoveListener(OnActiveChanged);
        Warrior.AttackPerformed.RemoveListener(OnAttackPerformed);
        OnTeardown();
    }

    private void OnActiveChanged(bool active)
    {
        if (!active)
        {
            Warrior.IsEnemyInRadius.Value = false;
        }
    }

    private void CheckForAttack()
    {
        var enemy = GetClosestEnemy();
        Warrior.IsEnemyInRadius.Value = enemy is not null && IsInReach(enemy);
        if (Warrior.IsEnemyInRadius.Value)
        {
            ModelAttack.PerformAttack();
        }
    }

    private void OnAttackPerformed()
    {
        foreach (var enemy in GetEnemies())
        {
            if (enemy.Health.IsAlive && IsInReach(enemy))
            {
                enemy.ApplyDamage(Warrior, Damage.Value);
            }
        }
    }

    private bool IsInReach(IEnemy enemy) => Helper.WithinRadius(enemy.Tf, Warrior.Tf, AttackRadius.Value);
}
