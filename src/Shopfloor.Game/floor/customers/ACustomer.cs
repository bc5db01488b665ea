using Modules.NavigationTargets;
using Modules.Stacks;

namespace Modules.Customers;

/// <summary>
/// What every kind of customer has: its carried goods, where it is walking, its stream, and the rule that sends it away when its
/// stream's conditions fail. The kind chooses its order and runs its own states.
/// </summary>
public abstract class ACustomer : ModelBehaviour
{
    public required VMStack stack;

    public CustomerPoolManager? PoolManager { get; private set; }

    /// <summary>It has been sent away, and keeps going even if its stream's conditions hold again.</summary>
    public bool IsLeaving { get; private set; }

    public ObservableData<NavMeshTarget> NavigationTarget { get; } = new(default);

    /// <summary>Units a second, written by its navigation binding for the walk.</summary>
    public ObservableData<float> MoveSpeed { get; } = new(0);

    public ObservableData<bool> IsHolding => stack.IsHolding;

    /// <summary>Some of what it carries is still flying into its hands.</summary>
    public bool GoodsInFlight => stack.TotalWeight > stack.Items.Sum(item => item.Weight) + 0.0001f;

    public void Init(CustomerPoolManager poolManager, CustomerSpawnPoint spawnPoint)
    {
        // An item that was still flying to it when its last life ended has landed since.
        stack.Clear();
        (PoolManager, IsLeaving) = (poolManager, false);
        NavigationTarget.Value = spawnPoint.Tf.ToNavMeshTarget(warp: true);
        OnInitDone();
    }

    /// <summary>The end of its life: its goods go back, and so does it.</summary>
    public new void Remove()
    {
        stack.Clear();
        PoolManager?.Remove(this);
    }

    /// <summary>Walks to the point, facing its forward on arrival.</summary>
    public void WalkTo(Transform point) => NavigationTarget.Value = point.ToNavMeshTarget();

    public abstract void OnInitDone();

    /// <summary>Drops whatever it was doing, with the exit actions of its state, and heads for an exit.</summary>
    public abstract void LeaveNow();

    protected override void OnLateUpdate() => CheckExternalConditions();

    protected override void OnDestroy() => Remove();

    private void CheckExternalConditions()
    {
        if (!IsLeaving && PoolManager?.ExternalConditions() == false)
        {
            IsLeaving = true;
            LeaveNow();
        }
    }
}
