using Automira;
using Modules.Customers;
using Modules.NavigationTargets;
using Modules.Showcases;
using Modules.Viewpoints;

namespace Modules.ShowcasesRefilling;

/// <summary>
/// The visitor who refills the showcases: it waits with its offer and, once the offer is taken, fills each showcase that has a
/// spot to stand at, one item at a time, and then leaves.
/// </summary>
public sealed class ModelShowcasesReplenisher : ModelBehaviour
{
    public static readonly SingleContainer<ModelShowcasesReplenisher> Container = OrvLocator.Single<ModelShowcasesReplenisher>();

    /// <summary>Game seconds between two items put into a showcase.</summary>
    public float itemSpawnDelay = 0.2f;

    /// <summary>Where new items start their flight into a showcase.</summary>
    public required Transform itemSpawnPoint;

    /// <summary>Follows the visitor, for the camera button.</summary>
    public required DynamicViewpoint viewpoint;

    public Automata<ModelShowcasesReplenisher> Automata { get; } = new();

    public HashSet<ComponentStackableShowcase> UsedShowcases { get; } = [];

    public Transform SpawnPoint { get; private set; } = null!;

    public Transform AwaitingPoint { get; private set; } = null!;

    public float AwaitingDuration { get; private set; }

    /// <summary>The showcase being served.</summary>
    public ComponentStackableShowcase? Showcase { get; set; }

    /// <summary>Where it stands to serve that showcase.</summary>
    public Transform? ShowcasePoint { get; set; }

    public ObservableData<NavMeshTarget> NavigationTarget { get; } = new(default);

    /// <summary>Units a second, as the body walks.</summary>
    public ObservableData<float> MoveSpeed { get; } = new(0);

    /// <summary>While the service lives; the visitor is made by it and goes with the level.</summary>
    public static ServiceShowcasesRefilling Service => ServiceShowcasesRefilling.Container.Resolve();

    public bool CanWork => Service.CanWork;

    public bool IsStarted { get; private set; }

    public void Init(Transform spawnPoint, Transform awaitingPoint, float awaitingDuration)
    {
        (SpawnPoint, AwaitingPoint, AwaitingDuration) = (spawnPoint, awaitingPoint, awaitingDuration);
        IsStarted = true;
        Automata.Init(this, new SShowcasesReplenisherAwaiting());
    }

    /// <summary>Takes the offer: by day it goes to the showcases; at night nothing happens, and it keeps waiting.</summary>
    public void Work()
    {
        if (!CanWork)
        {
            return;
        }

        Service.IsWorking.Value = true;
        Automata.ChangeState(new SShowcasesReplenisherDispatch());
    }

    public void Exit() => Automata.ChangeState(new SShowcasesReplenisherExit());

    /// <summary>Heads for a point, walking round what stands in the way.</summary>
    public void GoTo(Transform point) => NavigationTarget.Value = point.ToNavMeshTarget();

    public bool IsNear(Transform point) => Helper.WithinRadius(Tf, point, SShowcasesReplenisherAbstract.ArrivalRadius);

    protected override void OnEnable() => Container.Attach(this);

    protected override void OnUpdate()
    {
        if (IsStarted)
        {
            Automata.Signal(new SignalTick());
        }
    }

    protected override void OnDisable()
    {
        Container.Detach(this);
        UsedShowcases.Clear();
        if (IsStarted)
        {
            Automata.Signal(new SignalDispose());
        }

        if (ServiceShowcasesRefilling.Container.Resolve(ignoreEmpty: true) is { } service)
        {
            (service.IsUsing.Value, service.IsAwaiting.Value, service.IsWorking.Value) = (false, false, false);
            (service.IsCompleted.Value, service.IsQuitting.Value) = (false, false);
            (service.AwaitingTime.Value, service.HasReplenisher.Value) = (0, false);
        }
    }

    protected override void OnDestroy()
    {
        if (viewpoint.Exists())
        {
            viewpoint.SceneObject.DestroyNow();
        }
    }
}

/// <summary>Tells the current state that the visitor is going away.</summary>
public readonly record struct SignalDispose : ISignalPayload;
