using Core.Bindings.Animation;
using Core.Bindings.Canvases;
using Core.Bindings.Materials;
using Core.Bindings.Mesh;
using Core.Bindings.ObjectActive;
using Core.Bindings.Particles;
using Modules.Dispatch;
using Modules.Feedback;
using Modules.Loot;
using Modules.Progression;
using Modules.SelfService;
using Modules.Stacks;
using Modules.Triggers;
using static Shopfloor.Content.Palette;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A self-service machine of one store: what it takes, what it does to it, and what it charges.</summary>
public sealed record SelfMachinePlan
{
    public SelfMachineType Type { get; init; } = SelfMachineType.Converting;

    /// <summary>The kinds it takes from a customer.</summary>
    public required StackableDefinition[] Takes { get; init; }

    /// <summary>What a converting machine turns them into, such as a gift bag; without one, they come back as they went in.</summary>
    public StackableDefinition? Makes { get; init; }

    /// <summary>The fee by the level of a node, such as the machine's own.</summary>
    public required ProgressionTable<int> Fee { get; init; }

    /// <summary>Seconds of a cycle; the goods are done half-way.</summary>
    public float Seconds { get; init; } = 4;

    /// <summary>It breaks down each time its count of customers reaches a whole multiple of this.</summary>
    public int StopCount { get; init; } = 5;
}

/// <summary>
/// Builds self-service machines. A machine faces -z: its customer stands in front, where the player also stands to mend it, and
/// its coins pile up at its left unless a row of machines shares one pile. Its door stands open for goods while it is idle; it
/// shuts and the drum turns while it works, a tick shows when it is done, and a broken one smokes under a warning until mended.
/// </summary>
public static class SelfMachines
{
    private const float BubbleHeight = 2.4f;

    private static readonly Color Broken = Color.Hex(0xff5d6c);

    public static SceneObject Build(Catalogue assets, StoreAssets store, SelfMachinePlan plan, ModelLootableBatch? sharedPile = null)
    {
        var pile = sharedPile ?? CoinPile.Build(store, assets.Boosters.Income.Booster);
        var customerPoint = Group("CustomerPoint").At((0, 0, -1.2f));
        var itemsPoint = Group("ItemsPoint").At(MachineModels.Window + new Vector3(0, 0, 0.3f));
        var machine = new ModelSelfServiceMachine
        {
            _type = plan.Type,
            _duration = plan.Seconds,
            _upgradeDuration = plan.Seconds / 2,
            _stopCount = plan.StopCount,
            _serviceFee = plan.Fee,
            _customerPoint = customerPoint.Transform,
            _itemsPoint = itemsPoint.Transform,
            _lootableBatch = pile,
            _targetStackables = plan.Takes,
            _convertedItem = plan.Makes,
        };
        var (body, trim) = (BodyColor(plan.Type), store.Theme.Trim);
        var repair = new SelfServiceMachineResumeTrigger();
        // Over the back of the machine, clear of the bubble over its customer's head.
        var progress = Overhead(0, ProgressBar(machine.Ref(m => m.Progress), Teal).Sized(100, 22)).At((0, BubbleHeight - 0.4f, 0.4f));
        progress.GetInChildren<Canvas>()!.SceneObject.With(new BindCanvas { reference = machine.Ref(m => m.InProgress) });
        return Group($"{plan.Type} machine", [
                // A broken machine's body fades to grey, so it stands out from the working ones from across the floor.
                Still(MachineModels.Cabinet, body, trim).Blocking(MachineModels.Width, MachineModels.Depth).With(new BindMaterialGradientBool
                {
                    reference = machine.Ref(m => m.IsStopped),
                    gradient = Gradient.Through(body, Color.Lerp(body, SoftInk, 0.45f)),
                    lerpForce = 3,
                }),
                Still(MachineModels.Topper(plan.Type), body, trim),
                Moving(MachineModels.Drum, body.Darker(0.15f)).At(MachineModels.Window + new Vector3(0, 0, -0.005f))
                    .With(new BindToggleRotator { reference = machine.Ref(m => m.InProgress), eulerStep = new Vector3(0, 0, 9) }),
                Group("Door hinge", Moving(MachineModels.Door, Paper, trim))
                    .At(MachineModels.Window + new Vector3(-MachineModels.WindowRadius - 0.04f, 0, -0.01f))
                    .With(new BindTweenFlagAngle
                    {
                        reference = machine.Ref(m => m.InProgress),
                        onTrue = Vector3.Zero,
                        onFalse = new Vector3(0, 75, 0),
                        duration = 0.4f,
                    }),
                Moving(MachineModels.Lamp, Color.White).At(MachineModels.LampAt).With(new BindMeshMaterialBool
                {
                    reference = machine.Ref(m => m.IsStopped),
                    onTrue = new Material(Broken),
                    onFalse = new Material(Mint),
                }),
                Smoke(machine),
                customerPoint,
                itemsPoint,
                Repair(assets, machine, repair).At((0, 0, -1.2f)),
                progress,
                Bubble(Icons.Done, machine.Ref(m => m.IsCompleted)).With(new BindActive { reference = machine.Ref(m => m.IsUsed) }),
                Bubble(Icons.Warning, machine.Ref(m => m.IsStopped))
                    .With(new BindActive { reference = repair.Ref(m => m.InProgress), invert = true }),
                .. sharedPile is null ? [pile.SceneObject.At((-1.9f, 0, -0.3f))] : Array.Empty<SceneObject>(),
            ])
            .With(
                machine,
                new BindFeedbackFlag { reference = machine.Ref(m => m.IsCompleted), feedback = assets.Feedback.Ding },
                new BindFeedbackFlag { reference = machine.Ref(m => m.IsStopped), feedback = assets.Feedback.Clunk });
    }

    /// <summary>The line for some machines of one type, from its head at its object along the points given in its own space.</summary>
    public static SceneObject Line(SelfMachineType type, StackableDefinition[] kinds, IEnumerable<SceneObject> machines, params Xyz[] points) =>
        Shoppers.Queue("Machine line", points).With(new CustomerDispatcherSelfServiceMachine
        {
            type = type,
            items = [.. machines.Select(machine => machine.Get<ModelSelfServiceMachine>()!)],
            productVariants = kinds,
        });

    /// <summary>Decides which machines of a type break down, and clears them all at nightfall. One for each type a store has.</summary>
    public static SceneObject Breakdowns(Catalogue assets, SelfMachineType type) =>
        Group($"{type} breakdowns").With(new ServiceSelfMachines { _serviceCircadian = assets.DayNight.Service, _filter = type });

    private static Color BodyColor(SelfMachineType type) => type switch
    {
        SelfMachineType.Washing => Blue.Lighter(0.35f),
        SelfMachineType.Ironing => Lilac.Lighter(0.35f),
        _ => Mint.Lighter(0.3f),
    };

    /// <summary>A bubble over the machine that pops up while a flag is set.</summary>
    private static SceneObject Bubble(Sprite icon, ObservableDataReference<bool> shown) => Group("Bubble",
        Overhead(BubbleHeight, Panel(Shapes.Bubble, Icon(icon, 38).Inset(13, 9, 13, 17)).Sized(64, 64)
            .With(new BindActiveScale { reference = shown })));

    /// <summary>Grey puffs rising from the top while it is broken.</summary>
    private static SceneObject Smoke(ModelSelfServiceMachine machine) => Group("Smoke").At((-0.3f, 1.45f, 0)).With(
        new ParticleEmitter
        {
            Sprite = Shapes.Disc,
            Loops = true,
            PerSecond = 5,
            Radius = 0.15f,
            Lifetime = (0.8f, 1.3f),
            Speed = (0.4f, 0.8f),
            Size = (0.25f, 0.45f),
            SpreadDegrees = 20,
            StartColor = SoftInk.Lighter(0.45f).WithAlpha(0.75f),
        },
        new BindParticleActive { reference = machine.Ref(m => m.IsStopped) });

    /// <summary>
    /// In front of the machine, where its customer stands: a ring that shows while it is broken, and a bar over the machine, in
    /// place of its warning, that fills while the player stands in it.
    /// </summary>
    private static SceneObject Repair(Catalogue assets, ModelSelfServiceMachine machine, SelfServiceMachineResumeTrigger repair)
    {
        var bar = Overhead(0, ProgressBar(repair.Ref(m => m.Progress), Orange).Sized(120, 24)).At((0, BubbleHeight, 1.2f));
        bar.GetInChildren<Canvas>()!.SceneObject.With(new BindCanvas { reference = repair.Ref(m => m.InProgress) });
        var ring = Group("Ring").At((0, 0.02f, 0)).Turned((90, 0, 0))
            .With(new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(1.4f), Color = Orange.WithAlpha(0.9f) })
            .Holding(RoomRepair.MendingRing(repair.Ref(m => m.Progress), 1.4f));
        return Zone(1.3f, 1.3f)
            .With(repair, new TriggerArea { reference = repair.Ref(m => m.ChannelTrigger), allowed = [assets.Controls.PlayerLayer] })
            .With(new BindFeedback { reference = repair.Ref(m => m.WaitingCompleted), feedback = assets.Feedback.Cheer })
            .Holding(Group("Broken", ring, bar).With(new BindActive { reference = machine.Ref(m => m.IsStopped) }));
    }
}
