/*
 * Queues targets with a due time on the game clock, and RunDue tears down those whose time has
 * come. A scene object takes its whole tree with it through DestroyNow, while a component goes
 * alone through RemoveNow. Both mark the target destroyed last, so it still counts as alive inside
 * its own handlers.
 */
namespace Shopfloor.Engine;

/// <summary>Carries out destroys: everything is disabled, then every destroy handler runs, then all is marked destroyed.</summary>
internal static class Destruction
{
    private static readonly List<(EngineObject Target, double DueTime)> Scheduled = [];

    static Destruction() => Statics.OnReset(Scheduled.Clear);

    public static void Schedule(EngineObject target, float delaySeconds) => Scheduled.Add((target, Time.Total + delaySeconds));

    public static void RunDue()
    {
        for (var i = 0; i < Scheduled.Count;)
        {
            var (target, dueTime) = Scheduled[i];
            // A target that has died meanwhile is dropped without waiting out its delay.
            if (target.IsAlive && dueTime > Time.Total)
            {
                i++;
                continue;
            }

            // Leaves the list before handlers run, since they may schedule more; those entries
            // land at the end and, if due, go in this same pass.
            Scheduled.RemoveAt(i);
            if (target is SceneObject sceneObject)
            {
                DestroyNow(sceneObject);
            }
            else if (target is Component { IsAlive: true } component)
            {
                RemoveNow(component);
            }
        }
    }

    public static void DestroyNow(SceneObject root)
    {
        if (root.IsEnding)
        {
            return;
        }

        // Handlers may add to the dying tree, so go round until it holds nothing new.
        List<SceneObject> newcomers;
        while ((newcomers = root.Tree().FindAll(member => !member.IsEnding)).Count > 0)
        {
            newcomers.ForEach(member => member.IsEnding = true);
            var components = newcomers.SelectMany(member => member.Components).ToList();
            components.ForEach(component => component.BeginEnding());
            components.ForEach(component => component.RunDestroyHandler());
        }

        // Detaching waits until the handlers are done, so they can still reach the parent.
        root.Detach();
        root.Tree().ForEach(member => member.MarkDestroyed());
    }

    private static void RemoveNow(Component component)
    {
        component.BeginEnding();
        component.RunDestroyHandler();
        component.SceneObject.Drop(component);
        component.MarkDestroyed();
    }
}
