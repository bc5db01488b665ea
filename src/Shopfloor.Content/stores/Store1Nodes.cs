using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// Which station of store 1 unlocks which, and what each costs. Every pad stays hidden until the opening chain (till, sneaker
/// showcase, warehouse, first sneaker upgrader) is built, so that the starting pile cannot be spent anywhere else.
/// </summary>
public sealed class Store1Nodes : SneakersAndClothesNodes
{
    public Store1Nodes(StoreAssets store)
        : base(store)
    {
        Cashbox1 = Station("Cashbox1", after: null, gems: 2, "Lvl1Cashbox1");
        ShowcaseSneakers1 = Station("ShowcaseSneakers1", after: Cashbox1, gems: 2, "Lvl1ShowcaseSneakers1");
        Warehouse1 = Station("Warehouse1", after: ShowcaseSneakers1, gems: 2, "Lvl1Warehouse1", "Lvl1Warehouse1Up1", "Lvl1Warehouse1Up2");
        Sneakers1 = Station("Sneakers1", after: Warehouse1, gems: 3, "Lvl1Sneakers1");

        // From here the store earns, and the rest opens.
        Conveyor1 = Station("Conveyor1", after: Sneakers1, gems: 6, firstLevel: 1, "Lvl1Conveyor1Up1", "Lvl1Conveyor1Up2");
        Sneakers2 = Station("Sneakers2", after: Sneakers1, gems: 2, "Lvl1Sneakers2");
        Sneakers3 = Station("Sneakers3", after: Sneakers2, gems: 4, "Lvl1Sneakers3");
        Sneakers4 = Station("Sneakers4", after: Sneakers3, gems: 6, "Lvl1Sneakers4");
        ShowcaseSneakers2 = Station("ShowcaseSneakers2", after: Sneakers1, gems: 3, "Lvl1ShowcaseSneakers2");
        ShowcaseSneakers3 = Rewarded("ShowcaseSneakers3", after: ShowcaseSneakers2, gems: 4);
        ShowcaseSneakers4 = Station("ShowcaseSneakers4", after: ShowcaseSneakers2, gems: 6, "Lvl1ShowcaseSneakers4");
        Cashier1 = Station("Cashier1", after: ShowcaseSneakers2, gems: 4, "Lvl1Cashier1", "Lvl1Cashier1Up1", "Lvl1Cashier1Up2");
        ConverterSneakers = Station("ConverterSneakers", after: Sneakers4, gems: 10, "Lvl1ConverterSneakers");
        CourierCashierSneakers = Priced("CourierCashierSneakers", after: ConverterSneakers, gems: 8, 160, 380);
        FittingSneakers1 = Station("FittingSneakers1", after: Sneakers2, gems: 3, "Lvl1FittingSneakers1");
        FittingSneakers2 = Station("FittingSneakers2", after: FittingSneakers1, gems: 4, "Lvl1FittingSneakers2");
        FittingSneakers3 = Rewarded("FittingSneakers3", after: FittingSneakers2, gems: 4);
        FittingSneakers4 = Station("FittingSneakers4", after: FittingSneakers2, gems: 8, "Lvl1FittingSneakers4");
        SelfMachine1 = Station("SelfMachine1", after: Sneakers3, gems: 5, "Lvl1SelfMachine1");
        SelfMachine2 = Station("SelfMachine2", after: SelfMachine1, gems: 9, "Lvl1SelfMachine2");
        SelfMachine3 = Station("SelfMachine3", after: SelfMachine2, gems: 14, "Lvl1SelfMachine3");

        // The clothes zone, behind the partition, once the sneakers are boxed: the wrap machines come with the third sneaker
        // upgrader and the couriers' bench with the fourth, so that each purchase brings one new thing to announce.
        BuyZone = Station("BuyZone", after: ConverterSneakers, gems: 12, "Lvl1BuyZone");
        ShowcaseCloth1 = Included("ShowcaseCloth1", with: BuyZone);
        Warehouse2 = Station("Warehouse2", after: BuyZone, gems: 12, firstLevel: 1, "Lvl1Warehouse2Up1", "Lvl1Warehouse2Up2");
        Cashbox2 = Station("Cashbox2", after: BuyZone, gems: 8, "Lvl1Cashbox2");
        Cloth1 = Station("Cloth1", after: Cashbox2, gems: 7, "Lvl1Cloth1");
        Cloth2 = Station("Cloth2", after: Cloth1, gems: 10, "Lvl1Cloth2");
        Cloth3 = Station("Cloth3", after: Cloth2, gems: 14, "Lvl1Cloth3");
        Cloth4 = Station("Cloth4", after: Cloth3, gems: 18, "Lvl1Cloth4");
        Conveyor2 = Station("Conveyor2", after: Cloth1, gems: 16, firstLevel: 1, "Lvl1Conveyor2Up1", "Lvl1Conveyor2Up2");
        ShowcaseCloth2 = Station("ShowcaseCloth2", after: Cloth1, gems: 9, "Lvl1ShowcaseCloth2");
        ShowcaseCloth3 = Station("ShowcaseCloth3", after: ShowcaseCloth2, gems: 13, "Lvl1ShowcaseCloth3");
        ShowcaseCloth4 = Station("ShowcaseCloth4", after: ShowcaseCloth3, gems: 18, "Lvl1ShowcaseCloth4");
        Cashier2 = Station("Cashier2", after: Cloth1, gems: 12, "Lvl1Cashier2", "Lvl1Cashier2Up1", "Lvl1Cashier2Up2");
        FittingCloth1 = Station("FittingCloth1", after: Cloth2, gems: 10, "Lvl1FittingCloth1");
        FittingCloth2 = Station("FittingCloth2", after: FittingCloth1, gems: 14, "Lvl1FittingCloth2");
        FittingCloth3 = Station("FittingCloth3", after: FittingCloth2, gems: 18, "Lvl1FittingCloth3");
        FittingCloth4 = Rewarded("FittingCloth4", after: FittingCloth3, gems: 8);
        ConverterCloth = Station("ConverterCloth", after: Cloth4, gems: 24, "Lvl1ConverterCloth");
        CourierCashierCloth = Priced("CourierCashierCloth", after: ConverterCloth, gems: 16, 560, 1000);

        // The next store opens once this one's last station is built.
        NewLevel = NextStore(after: ConverterCloth, gems: 60, "Lvl1NewLevel");

        // Cards of the upgrades window open with the income too.
        OpenCardsWith(store, Sneakers1);
    }

    /// <summary>Covers the opening chain, with a little over for a first mistake.</summary>
    public override int StartingPile => 150;

    public override IEnumerable<ProgressionNode> OpeningChain => [Cashbox1, ShowcaseSneakers1, Warehouse1, Sneakers1];
}
