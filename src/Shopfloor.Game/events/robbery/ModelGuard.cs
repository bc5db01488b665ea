using Automira;
using Modules.Combat;
using Modules.Customers;
using Modules.NavigationTargets;
using Modules.Player;

namespace Modules.Robbery;

/// <summary>
/// The night guard. He waits at his post and, during a robbery, while charges are left, chases the nearest robber and lets his
/// auto-attack strike; with no robber left he goes back to his post. The service puts him there at nightfall and takes him away at
/// daybreak.
/// </summary>
public sealed class ModelGuard : ModelBehaviour, IWarrior
{
    public static readonly SingleContainer<ModelGuard> Container = OrvLocator.Single<ModelGuard>();

    private readonly ObservableData<float> _noAttackRadius = new(0);
    private readonly ObservableData<int> _noWorks = new(0);
    private readonly ObservableData<bool> _noService = new(false);

    /// <summary>Stays at the post when he sets off, and goes with him.</summary>
    public SceneObject? toUnsetParent;

    /// <summary>Stands still while he strikes.</summary>
    public bool stopOnAttack = true;

    private bool _isStarted;

    /// <summary>His post.</summary>
    public Transform SpawnPoint { get; private set; } = null!;

    public Automata<ModelGuard> Automata { get; } = new();

    public ObservableData<NavMeshTarget> NavigationTarget { get; } = new(default);

    /// <summary>Units a second, as the body walks.</summary>
    public ObservableData<float> MoveSpeed { get; } = new(0);

    public ObservableData<bool> IsAttackPerforming { get; } = new(false);

    public ObservableData<bool> IsEnemyInRadius { get; } = new(false);

    public ObservableCommand AttackStarted { get; } = new();

    public ObservableCommand AttackPerformed { get; } = new();

    public ObservableCommand AttackEnded { get; } = new();

    public AutoAttack? AutoAttack => ResolveChild<AutoAttack>();

    public ObservableData<float> AttackRadius => AutoAttack?.AttackRadius ?? _noAttackRadius;

    public static ServiceRobbery? Service => ServiceRobbery.Container.Resolve(ignoreEmpty: true);

    /// <summary>The charges left, for his views.</summary>
    public ObservableData<int> WorksCount => Service?.GuardAvailableTimes ?? _noWorks;

    public ObservableData<bool> IsAvailable => Service?.IsGuardAvailable ?? _noService;

    public void Init(Transform spawnPoint)
    {
        SpawnPoint = spawnPoint;
        _isStarted = true;
        Automata.Init(this, new SGuardAwaiting());
        Container.Attach(this);
        ModelPlayer.Warriors.Add(this);
        toUnsetParent?.SetParent(null);
    }

    protected override void OnUpdate()
    {
        if (_isStarted)
        {
            Automata.Signal(new SignalTick());
        }
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        ModelPlayer.Warriors.Remove(this);
        if (toUnsetParent.Exists())
        {
            toUnsetParent.DestroyNow();
        }
    }
}
