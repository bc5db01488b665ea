using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// Which station of store 2 unlocks which, and what each costs. Its first showcase comes with the till, so the opening chain is
/// till, warehouse and first sneaker upgrader; every other pad waits for the end of it. Both warehouses are bought.
/// </summary>
public sealed class Store2Nodes : SneakersAndClothesNodes
{
    public Store2Nodes(StoreAssets store)
        : base(store)
    {
        Cashbox1 = Station("Cashbox1", after: null, gems: 3, "Lvl2Cashbox1");
        ShowcaseSneakers1 = Included("ShowcaseSneakers1", with: Cashbox1);
        Warehouse1 = Station("Warehouse1", after: Cashbox1, gems: 3, "Lvl2Warehouse1", "Lvl2Warehouse1Up1", "Lvl2Warehouse1Up2");
        Sneakers1 = Station("Sneakers1", after: Warehouse1, gems: 4, "Lvl2Sneakers1");

        // From here the store earns, and the rest opens.
        Conveyor1 = Station("Conveyor1", after: Sneakers1, gems: 8, firstLevel: 1, "Lvl2Conveyor1Up1", "Lvl2Conveyor1Up2");
        Sneakers2 = Station("Sneakers2", after: Sneakers1, gems: 3, "Lvl2Sneakers2");
        Sneakers3 = Station("Sneakers3", after: Sneakers2, gems: 5, "Lvl2Sneakers3");
        Sneakers4 = Station("Sneakers4", after: Sneakers3, gems: 8, "Lvl2Sneakers4");
        ShowcaseSneakers2 = Station("ShowcaseSneakers2", after: Sneakers1, gems: 4, "Lvl2ShowcaseSneakers2");
        ShowcaseSneakers3 = Station("ShowcaseSneakers3", after: ShowcaseSneakers2, gems: 6, "Lvl2ShowcaseSneakers3");
        ShowcaseSneakers4 = Station("ShowcaseSneakers4", after: ShowcaseSneakers3, gems: 8, "Lvl2ShowcaseSneakers4");
        Cashier1 = Station("Cashier1", after: ShowcaseSneakers2, gems: 5, "Lvl2Cashier1", "Lvl2Cashier1Up1", "Lvl2Cashier1Up2");
        ConverterSneakers = Station("ConverterSneakers", after: Sneakers4, gems: 14, "Lvl2ConverterSneakers");
        CourierCashierSneakers = Priced("CourierCashierSneakers", after: ConverterSneakers, gems: 12, 750, 1600);
        FittingSneakers1 = Station("FittingSneakers1", after: Sneakers2, gems: 4, "Lvl2FittingSkeakers1");
        FittingSneakers2 = Station("FittingSneakers2", after: FittingSneakers1, gems: 6, "Lvl2FittingSneakers2");
        FittingSneakers3 = Station("FittingSneakers3", after: FittingSneakers2, gems: 8, "Lvl2FittingSneakers3");
        FittingSneakers4 = Station("FittingSneakers4", after: FittingSneakers3, gems: 10, "Lvl2FittingSneakers4");
        SelfMachine1 = Station("SelfMachine1", after: Sneakers3, gems: 7, "Lvl2SelfMachine1");
        SelfMachine2 = Station("SelfMachine2", after: SelfMachine1, gems: 11, "Lvl2SelfMachine2");
        SelfMachine3 = Station("SelfMachine3", after: SelfMachine2, gems: 16, "Lvl2SelfMachine3");

        // The clothes zone, behind the partition, whose warehouse is bought like the first. It opens once the sneakers are boxed,
        // after the washers and the couriers' bench, so that each purchase brings one new thing to announce.
        BuyZone = Station("ZoneBuy", after: ConverterSneakers, gems: 14, "Lvl2ZoneBuy");
        ShowcaseCloth1 = Included("ShowcaseCloth1", with: BuyZone);
        Cashbox2 = Station("Cashbox2", after: BuyZone, gems: 10, "Lvl2Cashbox2");
        Warehouse2 = Station("Warehouse2", after: Cashbox2, gems: 10, "Lvl2Warehouse2", "Lvl2Warehouse2Up1", "Lvl2Warehouse2Up2");
        Cloth1 = Station("Cloth1", after: Warehouse2, gems: 9, "Lvl2Cloth1");
        Cloth2 = Station("Cloth2", after: Cloth1, gems: 12, "Lvl2Cloth2");
        Cloth3 = Station("Cloth3", after: Cloth2, gems: 16, "Lvl2Cloth3");
        Cloth4 = Station("Cloth4", after: Cloth3, gems: 20, "Lvl2Cloth4");
        Conveyor2 = Station("Conveyor2", after: Cloth1, gems: 18, firstLevel: 1, "Lvl2Conveyor2Up1", "Lvl2Conveyor2Up2");
        ShowcaseCloth2 = Station("ShowcaseCloth2", after: Cloth1, gems: 11, "Lvl2ShowcaseCloth2");
        ShowcaseCloth3 = Station("ShowcaseCloth3", after: ShowcaseCloth2, gems: 15, "Lvl2ShowcaseCloth3");
        ShowcaseCloth4 = Station("ShowcaseCloth4", after: ShowcaseCloth3, gems: 20, "Lvl2ShowcaseCloth4");
        Cashier2 = Station("Cashier2", after: Cloth1, gems: 14, "Lvl2Cashier2", "Lvl2Cashier2Up1", "Lvl2Cashier2Up2");
        FittingCloth1 = Station("FittingCloth1", after: Cloth2, gems: 12, "Lvl2FittingCloth1");
        FittingCloth2 = Station("FittingCloth2", after: FittingCloth1, gems: 16, "Lvl2FittingCloth2");
        FittingCloth3 = Station("FittingCloth3", after: FittingCloth2, gems: 20, "Lvl2FittingCloth3");
        FittingCloth4 = Station("FittingCloth4", after: FittingCloth3, gems: 24, "Lvl2FittingCloth4");
        ConverterCloth = Station("ConverterCloth", after: Cloth4, gems: 28, "Lvl2ConverterCloth");
        CourierCashierCloth = Priced("CourierCashierCloth", after: ConverterCloth, gems: 24, 2500, 4500);

        // The next store opens once this one's last station is built.
        NewLevel = NextStore(after: ConverterCloth, gems: 100, "Lvl2NewLevel");

        // Cards of the upgrades window open with the income too.
        OpenCardsWith(store, Sneakers1);
    }

    /// <summary>Covers the opening chain, with a little over for a first mistake.</summary>
    public override int StartingPile => 360;

    public override IEnumerable<ProgressionNode> OpeningChain => [Cashbox1, Warehouse1, Sneakers1];
}
