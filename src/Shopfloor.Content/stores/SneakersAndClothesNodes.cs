using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// The stations of a store that sells sneakers by its door and clothes behind a partition: each store of that plan says which
/// unlocks which and what each costs, and its constructor sets every one of these.
/// </summary>
public abstract class SneakersAndClothesNodes(StoreAssets store) : StoreNodes(store)
{
    public ProgressionNode Cashbox1 { get; protected init; } = null!;

    public ProgressionNode ShowcaseSneakers1 { get; protected init; } = null!;

    public ProgressionNode Warehouse1 { get; protected init; } = null!;

    public ProgressionNode Sneakers1 { get; protected init; } = null!;

    public ProgressionNode Conveyor1 { get; protected init; } = null!;

    public ProgressionNode Sneakers2 { get; protected init; } = null!;

    public ProgressionNode Sneakers3 { get; protected init; } = null!;

    /// <summary>Also unlocks the sneakers' tuning, since from here they sell at full price.</summary>
    public ProgressionNode Sneakers4 { get; protected init; } = null!;

    public ProgressionNode ShowcaseSneakers2 { get; protected init; } = null!;

    public ProgressionNode ShowcaseSneakers3 { get; protected init; } = null!;

    public ProgressionNode ShowcaseSneakers4 { get; protected init; } = null!;

    public ProgressionNode Cashier1 { get; protected init; } = null!;

    /// <summary>Also builds the sneakers' courier window.</summary>
    public ProgressionNode ConverterSneakers { get; protected init; } = null!;

    /// <summary>Hires the cashier of the sneakers' courier window, then makes them quicker.</summary>
    public ProgressionNode CourierCashierSneakers { get; protected init; } = null!;

    public ProgressionNode FittingSneakers1 { get; protected init; } = null!;

    public ProgressionNode FittingSneakers2 { get; protected init; } = null!;

    public ProgressionNode FittingSneakers3 { get; protected init; } = null!;

    public ProgressionNode FittingSneakers4 { get; protected init; } = null!;

    public ProgressionNode SelfMachine1 { get; protected init; } = null!;

    public ProgressionNode SelfMachine2 { get; protected init; } = null!;

    public ProgressionNode SelfMachine3 { get; protected init; } = null!;

    /// <summary>Opens the clothes zone.</summary>
    public ProgressionNode BuyZone { get; protected init; } = null!;

    public ProgressionNode ShowcaseCloth1 { get; protected init; } = null!;

    public ProgressionNode Warehouse2 { get; protected init; } = null!;

    public ProgressionNode Cashbox2 { get; protected init; } = null!;

    public ProgressionNode Cloth1 { get; protected init; } = null!;

    public ProgressionNode Cloth2 { get; protected init; } = null!;

    public ProgressionNode Cloth3 { get; protected init; } = null!;

    public ProgressionNode Cloth4 { get; protected init; } = null!;

    public ProgressionNode Conveyor2 { get; protected init; } = null!;

    public ProgressionNode ShowcaseCloth2 { get; protected init; } = null!;

    public ProgressionNode ShowcaseCloth3 { get; protected init; } = null!;

    public ProgressionNode ShowcaseCloth4 { get; protected init; } = null!;

    public ProgressionNode Cashier2 { get; protected init; } = null!;

    public ProgressionNode FittingCloth1 { get; protected init; } = null!;

    public ProgressionNode FittingCloth2 { get; protected init; } = null!;

    public ProgressionNode FittingCloth3 { get; protected init; } = null!;

    public ProgressionNode FittingCloth4 { get; protected init; } = null!;

    /// <summary>Also builds the clothes' courier window.</summary>
    public ProgressionNode ConverterCloth { get; protected init; } = null!;

    /// <summary>Hires the cashier of the clothes' courier window, then makes them quicker.</summary>
    public ProgressionNode CourierCashierCloth { get; protected init; } = null!;

    /// <summary>Buys the next store: it is the unlock node of that store's café on the map.</summary>
    public ProgressionNode NewLevel { get; protected init; } = null!;
}
