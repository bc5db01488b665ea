using Core.Bindings.Animation;
using Core.Bindings.Canvases;
using Modules.Dispatch;
using Modules.Progression;
using Modules.SelfService;
using Modules.Stacks;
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

    public float Seconds { get; init; } = 4;
}

/// <summary>Builds self-service machines. A machine faces -z: its customer stands in front, and its coins pile up at its left.</summary>
public static class SelfMachines
{
    public static readonly Mesh Machine = MeshBuilder.Build(nameof(Machine), machine => machine
        .Block((0, 0), (1.3f, 1.35f, 1.1f), Paint.Tint(), bevel: 0.14f)
        .Block((0, 1.3f, 0.05f), (1.34f, 0.14f, 1.14f), Paper, bevel: 0.05f)
        .Block((-0.3f, 1.12f, -0.56f), (0.5f, 0.12f, 0.04f), Ink.Lighter(0.2f))
        .Block((0.38f, 1.12f, -0.56f), (0.14f, 0.14f, 0.04f), Paint.Tint(1)));

    /// <summary>The round window in the machine's front, which spins while it works.</summary>
    public static readonly Mesh Drum = MeshBuilder.Build(nameof(Drum), drum => drum
        .At(default, ring => ring.Lathe(default, 12, Paper, (0.36f, 0), (0.36f, 0.06f), (0.28f, 0.08f)), turn: (-90, 0, 0))
        .At((0, 0, -0.02f), glass => glass.Lathe(default, 12, Paint.Tint(), (0.28f, 0), (0, 0.02f)), turn: (-90, 0, 0))
        .Box((0.12f, 0.1f, -0.05f), (0.1f, 0.06f, 0.02f), Paper));

    public static SceneObject Build(Catalogue assets, StoreAssets store, SelfMachinePlan plan)
    {
        var pile = CoinPile.Build(store, assets.Boosters.Income.Booster);
        var customerPoint = Group("CustomerPoint").At((0, 0, -1.2f));
        var itemsPoint = Group("ItemsPoint").At((0, 0.6f, -0.2f));
        var machine = new ModelSelfServiceMachine
        {
            _type = plan.Type,
            _duration = plan.Seconds,
            _upgradeDuration = plan.Seconds / 2,
            _serviceFee = plan.Fee,
            _customerPoint = customerPoint.Transform,
            _itemsPoint = itemsPoint.Transform,
            _lootableBatch = pile,
            _targetStackables = plan.Takes,
            _convertedItem = plan.Makes,
        };
        var progress = Overhead(1.9f, ProgressBar(machine.Ref(m => m.Progress), Teal).Sized(120, 24));
        progress.GetInChildren<Canvas>()!.SceneObject.With(new BindCanvas { reference = machine.Ref(m => m.InProgress) });
        return Group("Self-service machine",
                Still(Machine, store.Theme.Trim, Mint).Blocking(1.3f, 1.1f),
                Moving(Drum, Teal.Lighter(0.5f)).At((0, 0.62f, -0.56f))
                    .With(new BindToggleRotator { reference = machine.Ref(m => m.InProgress), eulerStep = new Vector3(0, 0, 8) }),
                customerPoint,
                itemsPoint,
                pile.SceneObject.At((-1.8f, 0, -0.3f)),
                progress)
            .With(machine);
    }

    /// <summary>The line for some machines of one type, from its head at its object along the points given in its own space.</summary>
    public static SceneObject Line(SelfMachineType type, StackableDefinition[] kinds, IEnumerable<SceneObject> machines, params Xyz[] points) =>
        Shoppers.Queue("Machine line", points).With(new CustomerDispatcherSelfServiceMachine
        {
            type = type,
            items = [.. machines.Select(machine => machine.Get<ModelSelfServiceMachine>()!)],
            productVariants = kinds,
        });
}
