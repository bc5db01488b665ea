using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.ObjectActive;
using Modules.Boosters;
using Modules.Feedback;
using Modules.NavigationTargets;
using Modules.Progression;
using Modules.Stacks;
using Modules.Workers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>What one kind of worker looks like, carries and can grow into.</summary>
public sealed record WorkerFigure
{
    public required PersonLook Look { get; init; }

    public required StackableDefinition[] Carries { get; init; }

    /// <summary>Goods it can hold, by the level of its capacity node.</summary>
    public required ProgressionTable<int> Capacity { get; init; }

    /// <summary>Units a second, by the level of its speed node.</summary>
    public required ProgressionTable<float> Speed { get; init; }

    /// <summary>Trimmed in gold, with a star over its level.</summary>
    public bool IsRare { get; init; }

    /// <summary>Shown over it in place of its level, for one who has no upgrades.</summary>
    public LocalizedString? Caption { get; init; }
}

/// <summary>
/// Builds the people who work in a store: a worker in an apron who carries a pile from station to station under its level, and
/// dozes standing at night under a snoring bubble; and the packer who stands at a converter once hired.
/// </summary>
public static class WorkerFigures
{
    private static readonly Mesh Apron = MeshBuilder.Build(nameof(Apron), apron => apron
        .Box((0, 0.14f, 0.215f), (0.36f, 0.34f, 0.04f), Paint.Tint(0), bevel: 0.02f)
        .Box((0, 0.06f, 0.24f), (0.2f, 0.09f, 0.02f), Paint.Tint(0, shade: 0.85f), bevel: 0.01f)
        .Box((0, 0.33f, 0.2f), (0.3f, 0.04f, 0.03f), Paint.Tint(1), bevel: 0.01f));

    public static Template<VMStackWorker> Template(Catalogue assets, string name, WorkerFigure figure) =>
        new(name, () => Build(assets, figure));

    /// <summary>Someone at the back of a converter, at work on it while the definition is hired; it faces +z.</summary>
    public static SceneObject Packer(Catalogue assets, WorkerDefinition definition, PersonLook look)
    {
        var actor = new VMStackWorkerActor { definition = definition };
        var body = Person.Body(look, PersonAnimations.Cashier);
        Dress(body, Palette.Paper, look.Trousers);
        return Group("Packer", Group("Figure", body).With(new BindActiveScale { reference = actor.Ref(m => m.Visible) }))
            .With(actor, new BindFeedback { reference = actor.Ref(m => m.Purchased), feedback = assets.Feedback.Cheer });
    }

    private static VMStackWorker Build(Catalogue assets, WorkerFigure figure)
    {
        var worker = new VMStackWorker { loadVariants = figure.Carries, circadianSystem = assets.DayNight.Service };
        var hands = Group("Hands").At((0, 0.95f, 0.42f));
        var stack = new VMStack
        {
            jointRoot = hands.Transform,
            channelCapacity = figure.Capacity,
            capacityBooster = new BoostedValue<float>(assets.Boosters.Stack.Booster, 1, 1),
        };
        var body = Person.Body(figure.Look, PersonAnimations.Worker).With(
            new BindAnimatorFloat { reference = worker.Ref(m => m.Speed), parameter = PersonAnimations.MoveSpeed },
            new BindAnimatorBool { reference = worker.Ref(m => m.IsHolding), parameter = PersonAnimations.IsHolding },
            new BindAnimatorBool { reference = worker.Ref(m => m.IsSleeping), parameter = PersonAnimations.IsAsleep });
        Dress(body, figure.IsRare ? Palette.Gold : Palette.Paper, figure.IsRare ? Palette.Lilac : Palette.Teal);
        var level = new VMStackWorkerLevelUI();
        var caption = figure.Caption is { } words
            ? Text(words, TextStyle.Bold.Snug with { Size = 22 })
            : Text(level.Ref(m => m.Label), TextStyle.Bold.Snug with { Size = 22 });
        var tag = Panel(Shapes.Pill, Row(4, [
                .. figure.IsRare ? [Icon(Icons.Star, 26)] : Array.Empty<SceneObject>(),
                caption,
            ]).Inset(10, 3, 10, 8))
            .Sized(figure.Caption is not null ? 150 : figure.IsRare ? 108 : 82, 42)
            .With(new BindActiveScale { reference = worker.Ref(m => m.IsSleeping), invert = true });
        var snore = Panel(Shapes.Bubble, Text(Texts.Snore, TextStyle.Bold.Snug with { Size = 26 }).Inset(8, 6, 8, 14)).Sized(72, 60)
            .With(new BindActiveScale { reference = worker.Ref(m => m.IsSleeping) });
        var look = Group("Figure", body, Overhead(Person.OverheadHeight, Area("Over", tag, snore)).With(level))
            .With(new BindActiveScale { reference = worker.Ref(m => m.Visible) });
        Group(figure.IsRare ? "Rare worker" : "Worker", look, hands).With(
            new NavAgent { Speed = figure.Speed.Levels.FirstOrDefault(2.5f), Radius = 0.3f },
            worker,
            stack,
            new BindNavMeshAgent
            {
                reference = worker.Ref(m => m.NavigationTarget),
                moveSpeedReference = worker.Ref(m => m.Speed),
                tableSpeed = figure.Speed,
                turnSpeed = 6,
            },
            new BindFeedback { reference = worker.Ref(m => m.OnUnlock), feedback = assets.Feedback.Cheer });
        return worker;
    }

    /// <summary>An apron over the shirt, in the cloth's colour with a strap of the trim's.</summary>
    private static void Dress(SceneObject body, Color cloth, Color trim) =>
        body.Find(Person.Torso)!.Holding(Moving(Apron, cloth, trim).Named("Apron"));
}
