using Core.Bindings.Canvases;
using Modules.Feedback;
using Modules.Fitting;
using Modules.SkinSelection;
using Modules.Stacks;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// What fitting rooms and showers have alike: the bin for what a visit leaves behind, the bar over the room while it is in use, its
/// three walls, the daily tasks its tidying and mending count towards, and its answers to being stopped and resumed.
/// </summary>
public static class RoomParts
{
    /// <summary>Holds up to four of what a visit leaves behind, the first this far above its anchor.</summary>
    public static VMStackableBatchMulti Leftovers(StackableDefinition kind, float lift)
    {
        var batch = new VMStackableBatchMulti { allowed = [kind], table = (1, 1), offset3 = new(0, lift, 0) };
        batch.Capacity.Value = 4;
        return batch;
    }

    /// <summary>This high over the room, seen only while a visit runs.</summary>
    public static SceneObject ProgressBar<T>(T room, float height, Color color) where T : ACustomerPlace<T>
    {
        var progress = Overhead(height, Ui.ProgressBar(room.Ref(m => m.Progress), color).Sized(120, 24));
        progress.GetInChildren<Canvas>()!.SceneObject.With(new BindCanvas { reference = room.Ref(m => m.InProgress) });
        return progress;
    }

    /// <summary>Sides this far either way and a back wall this far behind, open at -z for the door.</summary>
    public static SceneObject[] Walls(float side, float back, float z = 0) =>
    [
        Group("Left wall").At((-side, 0, z)).Blocking(0.2f, 1.7f),
        Group("Right wall").At((side, 0, z)).Blocking(0.2f, 1.7f),
        Group("Back wall").At((0, 0, back)).Blocking(2, 0.2f),
    ];

    /// <summary>Counts the room's tidying and mending towards the day's tasks.</summary>
    public static SceneObject CountingTasks<T>(this SceneObject point, Catalogue assets, T room) where T : ACustomerPlace<T> =>
        point.With(
            DailyTasksAssets.Counts(room.Ref(m => m.RoomCleaned), assets.DailyTasks.Tidy),
            DailyTasksAssets.Counts(room.Ref(m => m.RoomResumed), assets.DailyTasks.Mend));

    /// <summary>The room's model with what makes it a room, and the sounds of its mending and breaking down.</summary>
    public static Component[] Room<T>(Catalogue assets, T room) where T : ACustomerPlace<T> =>
    [
        room,
        new CustomerRoom(),
        new BindFeedback { reference = room.Ref(m => m.RoomResumed), feedback = assets.Feedback.Cheer },
        new BindFeedback { reference = room.Ref(m => m.RoomStopped), feedback = assets.Feedback.Click },
    ];
}
