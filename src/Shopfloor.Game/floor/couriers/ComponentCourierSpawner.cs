using Modules.Pooling;
using Modules.Progression;
using Modules.SceneManagement.SceneManager;

namespace Modules.Couriers;

/// <summary>
/// Sends couriers to the window above it, one at a random pace, up to a number at once. None comes before the window sells a kind
/// that can be ordered.
/// </summary>
public sealed class ComponentCourierSpawner : ComponentBehaviour<ModelCashboxCourier>
{
    public required Template<ModelCourier>[] templates;

    /// <summary>The most couriers of this window on the roads at once, coming, waiting or leaving.</summary>
    public int queueLength = 2;

    /// <summary>How many items an order has, by level; the maximum is never drawn.</summary>
    public required ProgressionTable<IntRange> demandBySeats;

    public RandomCooldown cooldown = new();

    public required SplinePath splineEnter;

    public required SplinePath splineLeave;

    protected override void OnUpdate()
    {
        var scenes = ServiceSceneManager.Container.Resolve(ignoreEmpty: true);
        if (scenes?.Ready.Value == false || cooldown.IsWaiting())
        {
            return;
        }

        // A timer that ran out while the road was full stays run out, so the next courier comes as soon as one has gone.
        var window = Entity;
        var onTheRoad = 0;
        foreach (var courier in ModelCourier.Set)
        {
            onTheRoad += courier.Cashbox == window ? 1 : 0;
        }

        if (onTheRoad >= queueLength || ModelCourier.Orderable(window).Count == 0)
        {
            return;
        }

        var template = templates.GetRandomItem()!;
        template.SpawnPoolable().Init(template, demandBySeats.Value.Roll(), splineEnter, splineLeave, window);
        cooldown.Reset();
    }
}
