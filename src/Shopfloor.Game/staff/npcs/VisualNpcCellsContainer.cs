using Modules.Cells;

namespace Modules.VisualNpc;

/// <summary>
/// The level's spots of one kind for ambient people, found through the slot of <typeparamref name="TClass"/>. A spot is free while
/// it is unlocked and nobody holds it.
/// </summary>
public abstract class VisualNpcCellsContainer<TClass, TComponent> : ModelBehaviour
    where TClass : VisualNpcCellsContainer<TClass, TComponent>
    where TComponent : UnitCellContainer
{
    public static readonly SingleContainer<TClass> Container = OrvLocator.Single<TClass>();

    public List<TComponent> _components = [];

    private readonly List<TComponent> _free = new(16);

    public bool HasEmpty(int requiredCount)
    {
        var count = 0;
        foreach (var spot in _components)
        {
            if (IsFree(spot) && ++count >= requiredCount)
            {
                return true;
            }
        }

        return requiredCount <= 0;
    }

    /// <summary>One of the free spots, each as likely; none when all are taken or locked.</summary>
    public TComponent? Get()
    {
        _free.Clear();
        foreach (var spot in _components)
        {
            if (IsFree(spot))
            {
                _free.Add(spot);
            }
        }

        return _free.GetRandomItem();
    }

    public bool TryGet(out TComponent? spot)
    {
        spot = Get();
        return spot is not null;
    }

    protected override void OnWake() => Container.Attach((TClass)this);

    protected override void OnDestroy() => Container.Detach((TClass)this);

    private static bool IsFree(TComponent spot) => spot.IsUnlocked && spot.Cell.IsEmpty;
}

/// <summary>The level's places to stand.</summary>
public sealed class VisualNpcIdlePoints : VisualNpcCellsContainer<VisualNpcIdlePoints, VisualNpcIdlePoint>;

/// <summary>The level's seats.</summary>
public sealed class VisualNpcChairPoints : VisualNpcCellsContainer<VisualNpcChairPoints, VisualNpcChairPoint>;

/// <summary>The level's routes to stroll along.</summary>
public sealed class FollowSplineNpcSplines : VisualNpcCellsContainer<FollowSplineNpcSplines, UnitSplineContainer>;

/// <summary>The level's chat spots.</summary>
public sealed class DialogueNpcPoints : VisualNpcCellsContainer<DialogueNpcPoints, DialogueNpcPoint>;
