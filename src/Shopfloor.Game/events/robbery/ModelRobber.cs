using Automira;
using Modules.Cells;
using Modules.Combat;
using Modules.Customers;
using Modules.NavigationTargets;
using Modules.Player;
using Modules.Stacks;
using Modules.Viewpoints;

namespace Modules.Robbery;

/// <summary>
/// A robber: he walks from station to station taking goods into his bag and, with the bag full, loiters until his time is up and
/// he walks out with them. Hits by the player and the guard drop money to the player; the last also pays back what he stole.
/// </summary>
public sealed class ModelRobber : ModelBehaviour, IEnemy
{
    public static readonly EntitySet<ModelRobber> Set = OrvLocator.Set<ModelRobber>();

    /// <summary>The most, and the start.</summary>
    public int health = 100;

    /// <summary>Game seconds from his fall to his removal.</summary>
    public float despawnDelay = 1;

    /// <summary>Game seconds of pause after each item he takes.</summary>
    public FloatRange stealingCooldown = new(1, 2);

    /// <summary>Items he takes at one visit to a station, both ends possible.</summary>
    public (int Min, int Max) stealingAmountPerBatch = (2, 3);

    /// <summary>What his bag holds, drawn once for him, both ends possible.</summary>
    public (int Min, int Max) maxStealingAmount = (4, 4);

    /// <summary>Game seconds that he loiters at a spot.</summary>
    public FloatRange stayAtWanderingDuration = new(1, 2);

    /// <summary>Seconds that a stolen item flies into the bag.</summary>
    public float itemFlyDuration = 0.5f;

    /// <summary>The bag, where stolen items fly to.</summary>
    public required Transform itemsPoint;

    /// <summary>Follows him, for the robber button.</summary>
    public required DynamicViewpoint viewpoint;

    private TimerAction? _healthCheck;

    public Transform SpawnPoint { get; private set; } = null!;

    public ServiceRobbery Service { get; private set; } = null!;

    public HashSet<VMStackable> StolenItems { get; } = new(4);

    public Health Health { get; private set; } = new();

    /// <summary>The station he steals from, and the spot he holds at it.</summary>
    public UnitCellsPairData<VMStackableBatchMulti>? ThiefPointData { get; set; }

    /// <summary>The spot he holds while he loiters.</summary>
    public UnitCell? WanderingPoint { get; set; }

    /// <summary>What his bag holds.</summary>
    public int MaxAmount { get; private set; }

    public Automata<ModelRobber> Automata { get; } = new();

    public bool IsStarted { get; private set; }

    public ObservableData<NavMeshTarget> NavigationTarget { get; } = new(default);

    /// <summary>Units a second, as the body walks.</summary>
    public ObservableData<float> MoveSpeed { get; } = new(0);

    public ObservableData<float> HealthFill { get; } = new(1);

    /// <summary>Alive, and someone who fights him has him within reach.</summary>
    public ObservableData<bool> HealthVisible { get; } = new(false);

    /// <summary>He has fallen, and lies there until he is removed.</summary>
    public ObservableData<bool> IsDown { get; } = new(false);

    public ObservableData<bool> IsWandering { get; } = new(false);

    public ObservableData<bool> IsStealing { get; } = new(false);

    /// <summary>From 0 to 1 along the flight of the item being taken.</summary>
    public ObservableData<float> StealingProgress { get; } = new(0);

    /// <summary>Game seconds of pause left before he takes the next item.</summary>
    public ObservableData<float> Cooldown { get; } = new(0);

    /// <summary>Items in the bag.</summary>
    public ObservableData<int> Amount { get; } = new(0);

    public ObservableData<bool> IsFull { get; } = new(false);

    /// <summary>How full his bag is, from 0 to 1.</summary>
    public ObservableData<float> BagFill { get; } = new(0);

    public ObservableCommand Died { get; } = new();

    public ObservableCommand Damaged { get; } = new();

    public ObservableCommand DamagedByPlayer { get; } = new();

    public ObservableCommand DamagedByGuard { get; } = new();

    public ObservableCommand StealingStarted { get; } = new();

    public ObservableCommand StealingPerformed { get; } = new();

    public bool IsStanding => Health.IsAlive;

    public void Init(Transform spawnPoint, ServiceRobbery service)
    {
        (IsWandering.Value, IsStealing.Value, Cooldown.Value) = (false, false, 0);
        MaxAmount = maxStealingAmount.RandomInt();
        (Amount.Value, IsFull.Value, BagFill.Value) = (0, false, 0);
        (SpawnPoint, Service) = (spawnPoint, service);
        Health = new Health(health);
        Health.AddListener(OnHealth);
        _healthCheck = new TimerAction(0.1f, CheckHealthBar);
        IsStarted = true;
        Automata.Init(this, new SRobberDispatch());
    }

    public void ApplyDamage(IWarrior sender, float damage)
    {
        if (!IsStarted || !Health.IsAlive)
        {
            return;
        }

        Health.ApplyDamage(damage);
        Damaged.Emit();
        if (sender is ModelPlayer)
        {
            DamagedByPlayer.Emit();
        }
        else if (sender is ModelGuard)
        {
            DamagedByGuard.Emit();
        }
    }

    public int GetTotalCostOfStolenItems() => StolenItems.Sum(item => item.Exists() ? item.TotalCost : 0);

    /// <summary>The robbery is over: he walks out with what he has, unless he has fallen.</summary>
    public void Exit()
    {
        if (IsStarted && Health.IsAlive)
        {
            Automata.ChangeState(new SRobberExit());
        }
    }

    /// <summary>Walks to a point, round what stands in the way.</summary>
    public void GoTo(Transform point) => NavigationTarget.Value = point.ToNavMeshTarget();

    /// <summary>Stands where he is.</summary>
    public void Stop() => NavigationTarget.Value = new NavMeshTarget(Tf.Position, Tf.Forward, Warp: false, DisableAgent: true);

    public bool IsNear(Transform point, float radius) => Helper.WithinRadius(Tf, point, radius);

    /// <summary>Gives up his spot at a station.</summary>
    public void ReleaseThiefPoint()
    {
        ThiefPointData?.Cell?.Detach();
        ThiefPointData = null;
    }

    public void ReleaseWanderingPoint()
    {
        WanderingPoint?.Detach();
        WanderingPoint = null;
    }

    protected override void OnEnable()
    {
        Amount.AddListener(OnAmount);
        Set.Add(this);
    }

    protected override void OnUpdate()
    {
        if (!IsStarted)
        {
            return;
        }

        Automata.Signal(new SignalTick());

        // Back at his door with his time up, he is gone at once, in the middle of this update.
        if (!this.Exists())
        {
            return;
        }

        _healthCheck?.Tick();
        Cooldown.Value = Math.Clamp(Cooldown.Value - Time.Delta, 0, stealingCooldown.max);
    }

    protected override void OnDisable()
    {
        Set.Remove(this);
        Amount.RemoveListener(OnAmount);
        ReleaseThiefPoint();
        ReleaseWanderingPoint();
        foreach (var item in StolenItems)
        {
            if (item.Exists())
            {
                item.Remove();
            }
        }

        StolenItems.Clear();
        Amount.Value = 0;
    }

    protected override void OnDestroy()
    {
        Health.RemoveListener(OnHealth);
        if (viewpoint.Exists())
        {
            viewpoint.SceneObject.DestroyNow();
        }
    }

    private void OnAmount(int amount) =>
        (IsFull.Value, BagFill.Value) = (amount >= MaxAmount, MaxAmount > 0 ? Math.Min(1, (float)amount / MaxAmount) : 0);

    private void OnHealth(float value)
    {
        HealthFill.Value = Health.Fill;
        if (value == 0 && IsStarted && Set.Contains(this))
        {
            Die();
        }
    }

    private void Die()
    {
        Set.Remove(this);
        (HealthVisible.Value, IsDown.Value) = (false, true);
        Automata.ChangeState(new SRobberDeath());
        Died.Emit();
        SceneObject.Destroy(despawnDelay);
    }

    private void CheckHealthBar()
    {
        var visible = false;
        if (Health.IsAlive)
        {
            foreach (var warrior in ModelPlayer.Warriors)
            {
                visible |= Helper.WithinRadius(warrior.Tf, Tf, warrior.AttackRadius.Value);
            }
        }

        HealthVisible.Value = visible;
    }
}
