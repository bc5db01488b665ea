using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// Which station of store 3 unlocks which, and what each costs. The ring carousel comes with the first till; every other pad stays
/// hidden until the opening chain (till, warehouse, first ring upgrader) is built. The showers open once rings sell well, and the
/// hats behind the partition after them.
/// </summary>
public sealed class Store3Nodes : StoreNodes
{
    public Store3Nodes(StoreAssets store)
        : base(store)
    {
        Cashbox1 = Station("Cashbox1", after: null, gems: 4, "Lvl3Cashbox1");
        ShowcaseRing1 = Included("ShowcaseRing1", with: Cashbox1);
        Warehouse1 = Station("Warehouse1", after: Cashbox1, gems: 4, "Lvl3Warehouse1", "Lvl3Warehouse1Up1", "Lvl3Warehouse1Up2");
        Ring1 = Station("Ring1", after: Warehouse1, gems: 5, "Lvl3Ring1");

        // From here the store earns, and the rest opens.
        Conveyor1 = Station("Conveyor1", after: Ring1, gems: 10, firstLevel: 1, "Lvl3Conveyor1Up1", "Lvl3Conveyor1Up2");
        Ring2 = Station("Ring2", after: Ring1, gems: 4, "Lvl3Ring2");
        Ring3 = Station("Ring3", after: Ring2, gems: 8, "LVl3Ring3");
        Ring4 = Station("Ring4", after: Ring3, gems: 12, "Lvl3Ring4");
        ShowcaseRing2 = Station("ShowcaseRing2", after: Ring1, gems: 5, "Lvl3ShowcaseRing2");
        ShowcaseRing3 = Station("ShowcaseRing3", after: ShowcaseRing2, gems: 8, "Lvl3ShowcaseRing3");
        ShowcaseRing4 = Station("ShowcaseRing4", after: ShowcaseRing3, gems: 12, "Lvl3ShowcaseRing4");
        Cashier1 = Station("Cashier1", after: ShowcaseRing2, gems: 8, "Lvl3Cashier1", "Lvl3Cashier1Up1", "Lvl3Cashier1Up2");

        FittingRing1 = Station("FittingRing1", after: Ring2, gems: 6, "Lvl3FittingRing1");
        FittingRing2 = Station("FittingRing2", after: FittingRing1, gems: 8, "Lvl3FittingRing2");
        FittingRing3 = Station("FittingRing3", after: FittingRing2, gems: 10, "Lvl3FittingRing3");
        FittingRing4 = Station("FittingRing4", after: FittingRing3, gems: 14, "Lvl3FittingRing4");
        SelfMachine1 = Station("SelfMachine1", after: Ring3, gems: 10, "Lvl3SelfMachine1");
        SelfMachine2 = Station("SelfMachine2", after: SelfMachine1, gems: 14, "Lvl3SelfMachine2");
        SelfMachine3 = Station("SelfMachine3", after: SelfMachine2, gems: 20, "Lvl3SelfMachine3");

        // The spa along the right wall, after the first fitting room: a shelf of towels and their source come with the first shower.
        Shower1 = Station("Shower1", after: FittingRing1, gems: 8, "Lvl3Shower1");
        Towels = Included("Towels", with: Shower1);
        Shower2 = Station("Shower2", after: Shower1, gems: 10, "Lvl3Shower2");
        Shower3 = Station("Shower3", after: Shower2, gems: 14, "Lvl3Shower3");
        Shower4 = Station("Shower4", after: Shower3, gems: 18, "Lvl3Shower4");
        Shower5 = Station("Shower5", after: Shower4, gems: 24, "Lvl3Shower5");

        // The hats zone, behind the partition, once every ring upgrader is built; the gift-wrap machines come with the third.
        BuyZone = Station("BuyZone", after: Ring4, gems: 20, "Lvl3BuyZone");
        ShowcaseHats1 = Included("ShowcaseHats1", with: BuyZone);
        // Its till comes first, so that nobody is sold a hat before somebody can take the money for it.
        Cashbox2 = Station("Cashbox2", after: BuyZone, gems: 14, "Lvl3Cashbox2");
        Warehouse2 = Station("Warehouse2", after: Cashbox2, gems: 14, "Lvl3Warehouse2", "Lvl3Warehouse2Up1", "Lvl3Warehouse2Up2");
        Hats1 = Station("Hats1", after: Warehouse2, gems: 12, "Lvl3Hats1");
        Hats2 = Station("Hats2", after: Hats1, gems: 16, "Lvl3Hats2");
        Hats3 = Station("Hats3", after: Hats2, gems: 20, "Lvl3Hats3");
        Hats4 = Station("Hats4", after: Hats3, gems: 26, "Lvl3Hats4");
        Conveyor2 = Station("Conveyor2", after: Hats1, gems: 24, firstLevel: 1, "Lvl3Conveyor2Up1", "Lvl3Conveyor2Up2");

        // Its second showcase has a key of its own spelling.
        ShowcaseHats2 = Station("ShowcaseHats2", after: Hats1, gems: 16, "Lvl2ShowcaseHats2");
        ShowcaseHats3 = Station("ShowcaseHats3", after: ShowcaseHats2, gems: 20, "Lvl3ShowcaseHats3");
        ShowcaseHats4 = Station("ShowcaseHats4", after: ShowcaseHats3, gems: 26, "Lvl3ShowcaseHats4");
        Cashier2 = Station("Cashier2", after: Hats1, gems: 20, "Lvl3Cashier3", "Lvl3Cashier2Up1", "Lvl3Cashier2Up2");
        FittingHats1 = Station("FittingHats1", after: Hats2, gems: 16, "Lvl3FittingHats1");
        FittingHats2 = Station("FittingHats2", after: FittingHats1, gems: 20, "Lvl3FittingHats2");
        FittingHats3 = Station("FittingHats3", after: FittingHats2, gems: 24, "Lvl3FittingHats3");
        FittingHats4 = Station("FittingHats4", after: FittingHats3, gems: 28, "Lvl3FittingHats4");
        ConverterHats = Station("ConverterHats", after: Hats4, gems: 30, "Lvl3ConverterHats");
        CourierCashierHats = Priced("CourierCashierHats", after: ConverterHats, gems: 26, 3000, 6000);

        // The last store's way on opens no store: buying it is the end of the game.
        NewLevel = NextStore(after: ConverterHats, gems: 160, "Lvl3NewLevel");

        OpenCardsWith(store, Ring1);
    }

    /// <summary>Covers the opening chain, with a little over for a first mistake.</summary>
    public override int StartingPile => 700;

    public ProgressionNode Cashbox1 { get; }

    /// <summary>The ring carousel, which comes with the first till.</summary>
    public ProgressionNode ShowcaseRing1 { get; }

    public ProgressionNode Warehouse1 { get; }

    public ProgressionNode Ring1 { get; }

    public ProgressionNode Conveyor1 { get; }

    public ProgressionNode Ring2 { get; }

    public ProgressionNode Ring3 { get; }

    /// <summary>Also unlocks the rings' tuning, since from here they sell at full price.</summary>
    public ProgressionNode Ring4 { get; }

    public ProgressionNode ShowcaseRing2 { get; }

    public ProgressionNode ShowcaseRing3 { get; }

    public ProgressionNode ShowcaseRing4 { get; }

    public ProgressionNode Cashier1 { get; }

    public ProgressionNode FittingRing1 { get; }

    public ProgressionNode FittingRing2 { get; }

    public ProgressionNode FittingRing3 { get; }

    public ProgressionNode FittingRing4 { get; }

    /// <summary>The first gift-wrap machine, by the rings.</summary>
    public ProgressionNode SelfMachine1 { get; }

    public ProgressionNode SelfMachine2 { get; }

    public ProgressionNode SelfMachine3 { get; }

    public ProgressionNode Shower1 { get; }

    /// <summary>The towels' source and shelf, which come with the first shower.</summary>
    public ProgressionNode Towels { get; }

    public ProgressionNode Shower2 { get; }

    public ProgressionNode Shower3 { get; }

    public ProgressionNode Shower4 { get; }

    public ProgressionNode Shower5 { get; }

    /// <summary>Opens the hats zone.</summary>
    public ProgressionNode BuyZone { get; }

    /// <summary>Comes with the zone.</summary>
    public ProgressionNode ShowcaseHats1 { get; }

    public ProgressionNode Warehouse2 { get; }

    public ProgressionNode Cashbox2 { get; }

    public ProgressionNode Hats1 { get; }

    public ProgressionNode Hats2 { get; }

    public ProgressionNode Hats3 { get; }

    /// <summary>Also unlocks the hats' tuning.</summary>
    public ProgressionNode Hats4 { get; }

    public ProgressionNode Conveyor2 { get; }

    public ProgressionNode ShowcaseHats2 { get; }

    public ProgressionNode ShowcaseHats3 { get; }

    public ProgressionNode ShowcaseHats4 { get; }

    public ProgressionNode Cashier2 { get; }

    public ProgressionNode FittingHats1 { get; }

    public ProgressionNode FittingHats2 { get; }

    public ProgressionNode FittingHats3 { get; }

    public ProgressionNode FittingHats4 { get; }

    /// <summary>Also builds the hats' courier window.</summary>
    public ProgressionNode ConverterHats { get; }

    /// <summary>Hires the cashier of the hats' courier window, then makes them quicker.</summary>
    public ProgressionNode CourierCashierHats { get; }

    /// <summary>The grand opening of the whole street, after which there is nothing more to build: no spot of the map waits for it.</summary>
    public ProgressionNode NewLevel { get; }

    public override IEnumerable<ProgressionNode> OpeningChain => [Cashbox1, Warehouse1, Ring1];
}
