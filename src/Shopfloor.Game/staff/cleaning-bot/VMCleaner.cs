using Modules.Boosters;
using Modules.NavigationTargets;

namespace Modules.CleaningBot;

/// <summary>
/// A small machine that, while its booster runs, drives to the nearest dirty point of its kind and cleans it, and otherwise goes
/// back to its parking place.
/// </summary>
public sealed class VMCleaner : ModelBehaviour
{
    public static readonly SingleContainer<VMCleaner> Container = OrvLocator.Single<VMCleaner>();

    /// <summary>The kind of points it serves.</summary>
    public required CleanerType cleanerType;

    /// <summary>It works while this runs.</summary>
    public required BoosterDefinition definition;

    /// <summary>Where it waits, facing its forward.</summary>
    public required Transform parking;

    /// <summary>Along the ground, the reach within which it cleans its target.</summary>
    public float cleanRadius = 1;

    public static EntitySet<ICleanerPoint> CleanerPoints => CleanerPoint.CleanerPoints;

    public ICleanerPoint? Target { get; private set; }

    public ObservableData<NavMeshTarget> NavigationTarget { get; } = new(default);

    /// <summary>Units a second, as the body drives; for views.</summary>
    public ObservableData<float> Speed { get; } = new(0);

    public ObservableData<bool> BoosterActive => definition.IsActive;

    public void TickInactive() => NavigationTarget.Value = parking.ToNavMeshTarget();

    public void TickActive()
    {
        ValidateSeat();
        if (Target is null)
        {
            // The new target is approached from the next frame on.
            Target = FindDirtySeat();
            TickInactive();
            return;
        }

        NavigationTarget.Value = Target.Tf.ToNavMeshTarget();
        if (Helper.WithinRadius(Target.Tf, Tf, cleanRadius))
        {
            Target.Clean(Tf);
        }
    }

    /// <summary>Drops a target that is clean.</summary>
    public void ValidateSeat()
    {
        if (Target is { Dirty: false })
        {
            Target = null;
        }
    }

    /// <summary>The nearest dirty point of its kind, along the ground; of equal ones, the one enabled last.</summary>
    public ICleanerPoint? FindDirtySeat()
    {
        var (best, bestDistance) = ((ICleanerPoint?)null, float.PositiveInfinity);
        foreach (var point in CleanerPoints)
        {
            if (point.Type != cleanerType || !point.Dirty)
            {
                continue;
            }

            var distance = Helper.SqrDistance(point.Tf, Tf);
            if (distance < bestDistance)
            {
                (best, bestDistance) = (point, distance);
            }
        }

        return best;
    }

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);

    protected override void OnUpdate()
    {
        if (definition.IsActive.Value)
        {
            TickActive();
        }
        else
        {
            TickInactive();
        }
    }
}
