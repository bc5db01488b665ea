using Modules.Progression;
using Modules.RemoteConfig;
using Modules.Stacks;
using Modules.Workers;

namespace Shopfloor.Content;

/// <summary>One of a store's crew: a worker hired by the store's hire pad, one after another.</summary>
public sealed record CrewPlan
{
    public required LocalizedString Title { get; init; }

    public required LocalizedString Info { get; init; }

    public required Sprite Icon { get; init; }

    public required StackableDefinition[] Carries { get; init; }

    public required PersonLook Look { get; init; }

    /// <summary>At the first hire the player may take a star worker for an ad instead.</summary>
    public PersonLook? Rare { get; init; }
}

/// <summary>One who works a converter, hired on its card once the converter is built.</summary>
public sealed record OperatorPlan
{
    public required LocalizedString Title { get; init; }

    public required LocalizedString Info { get; init; }

    /// <summary>The converter's own node: the card sells its higher levels, which pack faster.</summary>
    public required ProgressionNode Converter { get; init; }

    public required int Price { get; init; }

    /// <summary>Of the converter's levels 2 and 3.</summary>
    public required int[] Upgrades { get; init; }

    public required PersonLook Look { get; init; }
}

/// <summary>Someone hired to work a converter, and how they look there.</summary>
public sealed record ConverterOperator(WorkerDefinition Definition, PersonLook Look);

/// <summary>A card of the workers window: the worker, what it shows, and the rows that its upgrades light.</summary>
public sealed record WorkerCardPlan(
    WorkerDefinition Definition, LocalizedString Title, LocalizedString Info, Sprite Icon, LocalizedString LockedHint,
    (ProgressionNode Node, int Cells)[] Rows, bool ShowsLevel);

/// <summary>
/// A store's workers. Its crew are hired one at a time at a pad, whose levels the store's "HelperBuy" prices sell: each level
/// unlocks and hires the next of the crew. Each crew member's card then sells its capacity and speed in turn, at the store's
/// "HelperStack" and "HelperSpeed" prices. Operators are hired on their cards.
/// </summary>
public sealed class StoreWorkers
{
    /// <summary>Cells of each crew row: as many as the store has prices for.</summary>
    public const int Upgrades = 7;

    public const int PadGems = 3;

    private static readonly int[] Capacities = [3, 4, 5, 6, 7, 8, 9, 10];
    private static readonly float[] Speeds = [3, 3.25f, 3.5f, 3.75f, 4, 4.25f, 4.5f, 4.75f];

    private readonly List<WorkerCardPlan> _cards = [];

    /// <param name="opensAfter">The hire pad and the window's button show once it is bought.</param>
    /// <param name="super">The worker sold for real money, stronger than any of the crew.</param>
    public StoreWorkers(
        Catalogue assets, StoreAssets store, ProgressionNode opensAfter, CrewPlan[] crew, OperatorPlan[] operators, CrewPlan super)
    {
        var (prefix, word) = ($"store{store.Number}.", $"Lvl{store.Number}");
        Hire = Make.Node(prefix + "helperBuy", analyticsName: word + "HelperBuy");
        Hire.parent = opensAfter;
        HirePrices = Make.Prices(store.Money, [.. Enumerable.Range(1, crew.Length).Select(level => $"{word}HelperBuy{level}")]);
        Crew = [.. crew.Select((plan, index) => CrewMember(assets, store, plan, index + 1))];
        Operators = [.. operators.Select((plan, index) => Operator(store, plan, index + 1))];
        SuperWorker = Super(assets, store, super);
    }

    /// <summary>Its level is the number of the crew hired.</summary>
    public ProgressionNode Hire { get; }

    /// <summary>Of the hire pad, by the level of <see cref="Hire"/>.</summary>
    public NodeLevelInfo[] HirePrices { get; }

    public IReadOnlyList<WorkerDefinition> Crew { get; }

    public IReadOnlyList<ConverterOperator> Operators { get; }

    /// <summary>Hired for good by its purchase, which raises its node from 0; it needs no pad and no upgrades.</summary>
    public WorkerDefinition SuperWorker { get; }

    /// <summary>Everyone whom the store's spawner brings on once hired.</summary>
    public IEnumerable<WorkerDefinition> Hired => [.. Crew, SuperWorker];

    public IReadOnlyList<WorkerCardPlan> Cards => _cards;

    private static RemoteConfigValueProviderInt Key(string key) => new() { key = key };

    private WorkerDefinition CrewMember(Catalogue assets, StoreAssets store, CrewPlan plan, int number)
    {
        var (guid, word) = ($"store{store.Number}.worker{number}", $"Lvl{store.Number}");
        var hire = Make.Node(guid + ".hire", analyticsName: $"{word}Worker{number}");
        (hire.parent, hire.parentStep) = (Hire, number);
        var (stack, speed) = (Child(guid + ".stack", $"{word}Worker{number}Stack", hire), Child(guid + ".speed", $"{word}Worker{number}Speed", hire));
        var figure = new WorkerFigure
        {
            Look = plan.Look,
            Carries = plan.Carries,
            Capacity = new ProgressionTable<int>(stack, Capacities),
            Speed = new ProgressionTable<float>(speed, Speeds),
        };
        var definition = new WorkerDefinition
        {
            guid = guid,
            Name = guid,
            unlockNode = hire,
            workerCommon = WorkerFigures.Template(assets, guid, figure),
            infoCommon = plan.Info,
            iconCommon = plan.Icon,
            purchasePrice = new PriceEntry { currency = store.Money, amount = Key($"{word}HelperBuy{number}") },
            upgradeCosts =
            [
                .. Enumerable.Range(1, Upgrades).SelectMany(level => new[] { $"{word}HelperStack{level}", $"{word}HelperSpeed{level}" })
                    .Select(key => new PriceEntry { currency = store.Money, amount = Key(key) }),
            ],

            // Every third upgrade may be had for an ad instead; the hire is at the pad.
            allowRewarded = [.. Enumerable.Range(0, 2 * Upgrades).Select(index => index % 3 == 1)],
            placementId = $"{word}RareWorker{number}",
        };
        if (plan.Rare is { } rare)
        {
            (definition.rareAvailable, definition.workerSelectionWindow) = (true, assets.Workers.SelectionWindow);
            (definition.infoRare, definition.iconRare) = (Texts.RareWorkerInfo, Icons.Star);
            definition.workerRare = WorkerFigures.Template(assets, guid + ".rare", figure with
            {
                Look = rare,
                IsRare = true,
                Capacity = new ProgressionTable<int>(stack, [.. Capacities.Select(capacity => capacity + 2)]),
                Speed = new ProgressionTable<float>(speed, [.. Speeds.Select(units => units + 0.5f)]),
            });
        }

        _cards.Add(new WorkerCardPlan(definition, plan.Title, plan.Info, plan.Icon, Texts.HireAtThePad, [(stack, Upgrades), (speed, Upgrades)], ShowsLevel: true));
        return definition;
    }

    /// <summary>Carries more and walks faster than a star of the crew at its highest level.</summary>
    private static WorkerDefinition Super(Catalogue assets, StoreAssets store, CrewPlan plan)
    {
        var guid = $"store{store.Number}.superWorker";
        var hire = Make.Node(guid + ".hire", analyticsName: $"Lvl{store.Number}SuperWorker");
        return new WorkerDefinition
        {
            guid = guid,
            Name = guid,
            unlockNode = hire,
            workerCommon = WorkerFigures.Template(assets, guid, new WorkerFigure
            {
                Look = plan.Look,
                Carries = plan.Carries,
                Capacity = new ProgressionTable<int>(hire, Capacities[^1] + 4),
                Speed = new ProgressionTable<float>(hire, Speeds[^1] + 1),
                IsRare = true,
                Caption = plan.Title,
            }),
            infoCommon = plan.Info,
            iconCommon = plan.Icon,
            purchasePrice = new PriceEntry(store.Money, 0),
            placementId = $"Lvl{store.Number}SuperWorker",
        };
    }

    private ConverterOperator Operator(StoreAssets store, OperatorPlan plan, int number)
    {
        var guid = $"store{store.Number}.operator{number}";
        var hire = Make.Node(guid + ".hire", analyticsName: $"Lvl{store.Number}Operator{number}");
        hire.parent = plan.Converter;
        var definition = new WorkerDefinition
        {
            guid = guid,
            Name = guid,
            unlockNode = hire,
            infoCommon = plan.Info,
            iconCommon = Icons.Converter,
            purchasePrice = new PriceEntry(store.Money, plan.Price),
            upgradeCosts = [new PriceEntry(store.Money, plan.Price), .. plan.Upgrades.Select(price => new PriceEntry(store.Money, price))],
            allowRewarded = [false, true, false],
            placementId = $"Lvl{store.Number}Operator{number}",
        };
        _cards.Add(new WorkerCardPlan(definition, plan.Title, plan.Info, Icons.Converter, Texts.ComesWithTheConverter,
            [(plan.Converter, 3)], ShowsLevel: false));
        return new ConverterOperator(definition, plan.Look);
    }

    private static ProgressionNode Child(string guid, string analyticsName, ProgressionNode parent)
    {
        var node = Make.Node(guid, analyticsName: analyticsName);
        node.parent = parent;
        return node;
    }
}
