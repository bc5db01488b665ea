using Core.Bindings.ObjectActive;
using Modules.Circadian;
using Modules.Feedback;
using Modules.Pointers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// A player's first night, led by an arrow from one task to the next in the order given, with a list of what is done of each kind.
/// Its mess shows all night; the ring, the sign and the zone only at the task whose turn it is. The whole of it goes once the night
/// is over, and is never there again once a day has been counted.
/// </summary>
internal static class FirstNight
{
    public static SceneObject Build(Catalogue assets, params (NightTask Task, Xyz At)[] points)
    {
        var service = assets.DayNight.Service;
        var rows = points.Select(point => point.Task).Distinct().Select(Row).ToList();
        var list = Sheet("FirstNightTasks", SheetOrder.Hud,
            DayNightAssets.TaskList(Column(8, rows), Texts.FirstNightTasks)
                .With(new BindActiveScale { reference = service.Ref(m => m.IsFirstNightInProgress) }));
        return Group("First night", [.. points.Select(point => Point(assets, point.Task).At(point.At)), list])
            .With(new ServiceTutorialNight { _serviceCircadian = service });
    }

    /// <summary>A yellow arrow that hangs over its target, or beside the player pointing the way while the target is out of sight.</summary>
    public static PointerDefinition Pointer() => ArrowPointer.Define("daynight.pointer", "NightPointer", Palette.Yellow, hangs: 2.6f);

    private static SceneObject Point(Catalogue assets, NightTask task)
    {
        var point = new VMTutorialNightPoint { routineType = task.Type };
        var mess = Flat(task.Mess).With(new BindActiveScale { reference = point.Ref(m => m.Visible) });
        var turn = NightTasks.Look(assets, task, point.Ref(m => m.Progress), point.Ref(m => m.TriggerVisit), withMess: false)
            .With(
                new BindActiveScale { reference = point.Ref(m => m.Active) },
                new BindPointerVisibleBool { reference = point.Ref(m => m.Active), pointerDefinition = assets.DayNight.Pointer });
        return Group($"First night's {task.Type.Name}", mess, turn).With(
            point,
            new BindFeedback { reference = point.Ref(m => m.Completed), feedback = assets.Feedback.NightTaskDone });
    }

    private static SceneObject Row(NightTask task)
    {
        var row = new VMTutorialNightRoutine { _routineType = task.Type };
        return DayNightAssets.TaskRow(null, task.Type.icon, null, task.Type.title, row.Ref(m => m.CounterLabel), row.Ref(m => m.Progress)).With(row);
    }
}
