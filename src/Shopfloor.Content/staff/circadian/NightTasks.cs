using Core.Bindings.ObjectActive;
using Modules.Circadian;
using Modules.Progression;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// The places where a night's tasks are done: a mess on the floor in a ring, with the task's sign over it and a bar that fills while
/// the player stands there, or that the night's cleaning bot finishes. A point stays switched on, so that a night can pick it; only
/// its look and zone come and go.
/// </summary>
public static class NightTasks
{
    /// <summary>A second's stand anywhere on the ring, as wide as the places to stand beside the points allow.</summary>
    public const float ZoneSide = 1.5f;

    private const float SignHeight = 1.9f;

    /// <summary>A point that a night may pick.</summary>
    public static SceneObject Point(Catalogue assets, NightTask task)
    {
        var point = new VMNightRoutinePoint { routineType = task.Type };
        var shown = Look(assets, task, point.Ref(m => m.Progress), point.Ref(m => m.TriggerVisit))
            .With(new BindActiveScale { reference = point.Ref(m => m.Active) });
        return Group($"Night task {task.Type.Name}", shown).With(point, CleaningBots.NightTask(assets));
    }

    /// <summary>Points that a night may pick, each switched on with the part of the store it stands in.</summary>
    public static SceneObject Points(Catalogue assets, params (NightTask Task, Xyz At, ProgressionNode? Area)[] points) =>
        Group("Night tasks", points.Select(spot => spot.Area is { } area
            ? Group($"In {area.guid}", Point(assets, spot.Task).At(spot.At))
                .With(new BindActiveIntRange { reference = area.Ref(m => m.Progress), condition = new(1, int.MaxValue) })
            : Point(assets, spot.Task).At(spot.At)));

    /// <summary>The mess, its ring and sign, and the zone that does the task.</summary>
    internal static SceneObject Look(Catalogue assets, NightTask task, ObservableDataReference<float> progress,
        ObservableCommandReference<SignalTrigger> visit, bool withMess = true)
    {
        // A filled patch with a thick band round it, in the task's colour, so that the place reads at night round the player's feet.
        var ring = Group("Ring", Group("Band").At((0, 0, -0.005f)).With(
                new SpriteRenderer { Sprite = Shapes.Ring, Size = new Vector2(ZoneSide * 64 / 54), Color = task.Color }))
            .At((0, 0.02f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Disc, Size = new Vector2(ZoneSide), Color = task.Color.WithAlpha(0.35f) });
        // The sign is tinted as its task, unlike the white bubbles over the floor's stations and offers.
        var bubble = Panel(Shapes.Bubble, Icon(task.Type.icon, 44).Inset(10, 8, 10, 14)).Sized(64, 64);
        bubble.Get<Image>()!.Color = task.Color.Lighter(0.45f);
        var sign = Overhead(SignHeight, Column(4,
            bubble,
            ProgressBar(progress, task.Color).Sized(96, 18)).Sized(96, 88));
        return Group("Shown", [.. withMess ? [Flat(task.Mess)] : Array.Empty<SceneObject>(), ring, sign]).With(
            new TriggerArea { reference = visit, allowed = [assets.Controls.PlayerLayer] },
            new BoxCollider { Size = new Vector3(ZoneSide, 4, ZoneSide) });
    }
}
