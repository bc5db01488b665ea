/*
 * Runs real purchases through the service against a store that only reacts when a frame is
 * stepped. Start builds the whole world: two nodes, three products, the stocked price tags, the
 * service and the grant that upgrades Hire when Worker is bought. A test then follows a fixed
 * rhythm: InitiatePurchase, a step that opens the store's sheet, Confirm or Cancel, and a step
 * that delivers the outcome. The tests compare the events Record collected with ownership in the
 * store, the product's Active flag and the node's progress. Restarts are played by disposing the
 * run and calling Start with the preferences or store of the last one.
 */
using Modules.Progression;
using Modules.Purchases;
using Modules.UIDebug;
using Shopfloor.Content;
using Shopfloor.Platform;

namespace Shopfloor.Tests.Game;

/// <summary>
/// The purchase service on the simulated store, with a node grant below it: a worker sold for good, whose node may wait behind
/// a parent, and a pack that is bought again and again.
/// </summary>
public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the restart tests dispose this run and put another in its place; Store
    /// and Dispose follow whichever run is current.
    /// </summary>
    private TestRun _run;

    public PurchaseTests() => _run = Start();

    private SimulatedStore Store => _run.Platform.Store;

    /// <summary>
    /// Start assigns this and the properties below anew, so after a restart they name new objects.
    /// Listeners added to the earlier ones don't carry over.
    /// </summary>
    private ProgressionNode Gate { get; set; } = null!;

    private ProgressionNode Hire { get; set; } = null!;

    private ProductDefinition Worker { get; set; } = null!;

    private ProductDefinition Pack { get; set; } = null!;

    private ProductDefinition Bundle { get; set; } = null!;

    private UpgradeNodeOnPurchaseCompleted Grant { get; set; } = null!;

    /// <summary>
    /// Resolved on each use, so after a restart it is looked up again rather than kept from the
    /// disposed run.
    /// </summary>
    private InAppPurchaseService Service => InAppPurchaseService.Container.Resolve();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Until the first step the product still counts as consumable. The step brings the stocked
    /// tag: 4.99m reads as $4.99, and IsConsumable: false turns the type into NonConsumable.
    /// </summary>
    [Fact]
    public void The_store_answers_a_frame_later_and_a_confirmed_worker_is_granted_once_and_saved_at_once()
    {
        Assert.Equal(("", ProductType.Consumable, true), (Worker.PriceString.Value, Worker.ProductType.Value, Worker.IsConsumable));
        _run.Step();
        Assert.Equal(("$4.99", ProductType.NonConsumable, false), (Worker.PriceString.Value, Worker.ProductType.Value, Worker.IsConsumable));

        var (steps, bought) = (Record(Worker), new List<ProductDefinition>());
        Service.PurchaseCompleted.AddListener(bought.Add);
        Service.InitiatePurchase(Worker);
        // The call itself opens nothing; the sheet comes with the next step, and from then on the
        // platform halts the game.
        Assert.Null(Store.Sheet);
        _run.Step();
        Assert.True(_run.Platform.HaltsGame);
        Assert.Equal(["initiated"], steps);

        Store.Confirm();
        _run.Step();
        Assert.Equal(["initiated", "completed", "finished"], steps);
        Assert.Equal([Worker], bought);
        // Hire has no parent here, so it starts at 0 and the grant takes it to 1 in the same frame
        // that completes the purchase.
        Assert.Equal((1, true, true), (Hire.Progress.Value, Worker.Active.Value, Grant.NodeWasUpgraded.Value));
        Assert.Equal(["shopfloor.worker"], Store.Owned);
        // The key ends in the product's guid, not its store id, so a changed guid would no longer
        // find the saved ownership.
        Assert.Equal(1, _run.Preferences.GetInt("product_def_active_worker"));
        Assert.False(Worker.CanBeShownInOffer());

        // A second purchase of what is owned charges nothing and grants nothing more.
        Service.InitiatePurchase(Worker);
        _run.Step();
        Assert.True(Store.Sheet!.IsOwned);
        Store.Confirm();
        // Two frames instead of one, so that a second grant arriving a frame late would also show
        // up as progress 2.
        _run.Step(2);
        Assert.Equal(1, Hire.Progress.Value);
    }

    [Fact]
    public void A_consumable_is_completed_every_time_and_never_owned()
    {
        _run.Step();
        var steps = Record(Pack);
        // Each pass needs both steps: one to open the sheet, one to settle it. Two passes
        // therefore leave six entries, three for each purchase.
        for (var time = 0; time < 2; time++)
        {
            Service.InitiatePurchase(Pack);
            _run.Step();
            Store.Confirm();
            _run.Step();
        }

        Assert.Equal(["initiated", "completed", "finished", "initiated", "completed", "finished"], steps);
        // Active stays false for a consumable even after completion, which is what keeps it on
        // offer.
        Assert.Equal((false, true), (Pack.Active.Value, Pack.CanBeShownInOffer()));
        Assert.Empty(Store.Owned);
    }

    [Fact]
    public void A_cancelled_or_impossible_purchase_fails_grants_nothing_and_leaves_the_store_free()
    {
        var steps = Record(Worker);
        // Asked before the first step, while the store has not yet answered with its products: the
        // request raises none of the recorded events, not even a failure.
        Service.InitiatePurchase(Worker);
        _run.Step();
        Assert.Empty(steps);

        // Both calls report to the same list. The second finds the first under way and ends with
        // Busy and its own finished; the first remains open until Cancel ends it. Only one
        // initiated is heard for the two.
        Service.InitiatePurchase(Worker);
        Service.InitiatePurchase(Worker);
        _run.Step();
        Store.Cancel();
        _run.Step();
        Assert.Equal(["initiated", "failed Busy", "finished", "failed Cancelled", "finished"], steps);
        Assert.Null(Store.Sheet);
        Assert.Equal((0, false), (Hire.Progress.Value, Worker.Active.Value));
        Assert.Empty(Store.Owned);
    }

    [Fact]
    public void A_worker_bought_while_its_node_is_locked_is_owned_at_once_and_hired_once_the_node_unlocks()
    {
        // The constructor has already started a run with Hire unlocked, so that one is closed
        // before the locked variant takes over.
        _run.Dispose();
        _run = Start(isHireLocked: true);
        _run.Step();
        Service.InitiatePurchase(Worker);
        _run.Step();
        Store.Confirm();
        _run.Step();
        // Progress -1 means locked. Ownership doesn't wait for the node: Active is already true
        // while the grant is still owed.
        Assert.Equal((true, false, -1), (Worker.Active.Value, Grant.NodeWasUpgraded.Value, Hire.Progress.Value));

        var preferences = _run.Preferences;
        _run.Dispose();
        // Arguments are evaluated before the assignment, so Store still means the closed run's
        // store, with the worker in it. Together with the kept preferences this is an ordinary
        // restart.
        _run = Start(preferences, Store, isHireLocked: true);
        _run.Step(2);
        Assert.Equal(-1, Hire.Progress.Value);
        // Raising Gate unlocks Hire, and the owed grant follows within a frame: -1 becomes 1,
        // without another purchase.
        Gate.Upgrade(rewarded: false);
        _run.Step();
        Assert.Equal((1, true), (Hire.Progress.Value, Grant.NodeWasUpgraded.Value));

        _run.Dispose();
        _run = Start(preferences, Store, isHireLocked: true);
        _run.Step(2);
        // A third start with the grant already made must leave 1 alone; a grant repeated at each
        // start would give 2.
        Assert.Equal(1, Hire.Progress.Value);
    }

    [Fact]
    public void After_the_save_is_lost_a_restore_gives_back_what_was_bought_and_calls_its_listeners_once()
    {
        _run.Step();
        Service.InitiatePurchase(Worker);
        _run.Step();
        Store.Confirm();
        _run.Step();
        // Taken before _run is replaced, since Store would then lead to the new run.
        var store = Store;
        _run.Dispose();

        // No preferences are passed, so ownership and progress start from nothing; only the store
        // still knows of the purchase.
        _run = Start(purchases: store);
        _run.Step();
        Assert.Equal((false, 0), (Worker.Active.Value, Hire.Progress.Value));
        var (restored, button) = (0, TestRun.Spawn(new ModelRestorePurchases()));
        // Added after Start, because the Worker of the closed run is a different object.
        Worker.Restored.AddListener(() => restored++);
        for (var time = 0; time < 2; time++)
        {
            button.BtnRestore.Emit();
            _run.Step();
        }

        Assert.Equal((true, 1, true), (Worker.Active.Value, Hire.Progress.Value, Grant.RestoreWasInitiated.Value));
        // Two presses give two calls, one per press, while Hire stays at 1: repeating a restore
        // repeats the event but not the grant. Pack, being consumable, is not given back.
        Assert.Equal((2, false), (restored, Pack.Active.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bundle_completes_its_members_first_and_an_owned_member_that_hides_bundles_withdraws_it(bool isBundleBought)
    {
        _run.Step();
        var steps = new List<string>();
        foreach (var product in new[] { Worker, Pack, Bundle })
        {
            // One list for three products, so the order between them can be checked, not only that
            // each completed.
            product.Completed.AddListener(() => steps.Add(product.guid));
        }

        Service.InitiatePurchase(isBundleBought ? Bundle : Worker);
        _run.Step();
        Store.Confirm();
        _run.Step();
        Assert.Equal(isBundleBought ? ["worker", "pack", "bundle"] : ["worker"], steps);
        // Bundle is Active in both rows. When only Worker was bought the bundle's Completed stays
        // silent, yet the owned member is enough to withdraw it from offer.
        Assert.Equal((true, false, true), (Worker.Active.Value, Pack.Active.Value, Bundle.Active.Value));
        Assert.Equal(1, Hire.Progress.Value);
        Assert.False(Bundle.CanBeShownInOffer());
        Assert.Equal([Bundle], Service.Catalog.GetBundles(Worker));
        Assert.Empty(Service.Catalog.GetBundles(Bundle));
    }

    /// <summary>
    /// At level 0 the switch decides, flipped when inverted: on gives disabled, on and inverted
    /// gives enabled, off and inverted gives disabled. The row with level 1 is disabled although
    /// its switch is off.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, false, false, true)]
    [InlineData(0, true, false, true)]
    [InlineData(0, true, true, false)]
    [InlineData(0, false, true, true)]
    public void A_product_is_disabled_by_its_node_at_its_level_or_else_by_its_switch(int level, bool isOn, bool isInverted, bool isDisabled)
    {
        var stop = TestAssets.Node("stop");
        for (var step = 0; step < level; step++)
        {
            stop.Upgrade(rewarded: false);
        }

        var product = new ProductDefinition
        {
            guid = "timed",
            _id = "shopfloor.timed",
            _progressionNode = Gate,
            _disableNode = stop,
            _disableBool = TestAssets.Switch("timed", isOn),
            _invertDisableBool = isInverted,
        };
        Assert.Equal((isDisabled, !isDisabled), (product.CheckForDisabled(), product.CanBeShownInOffer()));
    }

    /// <summary>
    /// Must be called before the purchase is initiated, or the first entries are missed. The
    /// returned list keeps growing as events fire, so a test can compare it at several moments.
    /// </summary>
    private static List<string> Record(ProductDefinition product)
    {
        var steps = new List<string>();
        product.Initiated.AddListener(() => steps.Add("initiated"));
        product.Completed.AddListener(() => steps.Add("completed"));
        product.Failed.AddListener(error => steps.Add($"failed {((PurchaseError)error).Code}"));
        product.Finished.AddListener(() => steps.Add("finished"));
        return steps;
    }

    /// <summary>
    /// Builds one run and points the properties at its objects. Dispose the current run first. Left
    /// out, preferences and purchases begin with nothing saved or bought.
    /// </summary>
    private TestRun Start(PreferenceStore? preferences = null, SimulatedStore? purchases = null, bool isHireLocked = false)
    {
        var run = new TestRun(preferences, purchases: purchases);
        Gate = TestAssets.Node("gate");
        // With Gate as its parent, Hire reads -1 until Gate is upgraded; without one it is open
        // from the start.
        Hire = TestAssets.Node("hire", isHireLocked ? Gate : null);
        Worker = TestAssets.Enabled(new ProductDefinition { guid = "worker", _id = "shopfloor.worker", _progressionNode = Gate });
        Pack = TestAssets.Enabled(new ProductDefinition
        {
            guid = "pack",
            _id = "shopfloor.pack",
            _progressionNode = Gate,
            _productType = ProductType.Consumable,
        });
        // Built after Worker and Pack, whose instances it lists as its members.
        Bundle = TestAssets.Enabled(new ProductDefinition
        {
            guid = "bundle",
            _id = "shopfloor.bundle",
            _progressionNode = Gate,
            _isBundle = true,
            _bundleDefinitions = [Worker, Pack],
        });
        // Stocked before the service enters the level, so the tags are there when it asks. Tags
        // are matched by product id.
        run.Platform.Store.Stock([
            new PriceTag(Worker.Id, IsConsumable: false, 4.99m),
            new PriceTag(Pack.Id, IsConsumable: true, 0.99m),
            new PriceTag(Bundle.Id, IsConsumable: false, 7.99m),
        ]);

        var log = new SceneObject("Log", new UiRect());
        log.Add(new UiDebugCanvas { _root = (UiRect)log.Transform });
        Grant = new UpgradeNodeOnPurchaseCompleted { _productDefinition = Worker, _progressionNode = Hire };
        // The grant sits on a child of the service's object, and the tree is complete before it
        // joins the level.
        var service = new SceneObject("Purchases").Holding(new SceneObject("Grant").With(Grant));
        service.Add(new QuentaInAppPurchasesService { _catalog = new ProductsCatalog { _purchaseAllDefinitions = [Worker, Pack, Bundle] } });
        Scenes.LevelRoot.AddChild(log);
        Scenes.LevelRoot.AddChild(service);
        return run;
    }
}
