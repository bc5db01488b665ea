/*
 * Puts hired workers through a simulated level: choosing a source, carrying goods to a target,
 * binning what nobody takes, sleeping at night, and being offered, bought and upgraded through the
 * UI. Most tests place piles with Source, Target or Bin, describe a body with Figure and hand it
 * to Hire, which leaves a spawner in the level. The worker then exists after the next step of the
 * shared run, and the tests advance that run and read the piles, the worker's stack or its state.
 * The card tests skip the body and press the signals of a card built by Card.
 */
using Modules.Boosters;
using Modules.Circadian;
using Modules.HardCurrency;
using Modules.Loot;
using Modules.NavigationTargets;
using Modules.Progression;
using Modules.Showcases;
using Modules.Stacks;
using Modules.Workers;
using Shopfloor.Content;
using static Shopfloor.Tests.Game.Goods;

namespace Shopfloor.Tests.Game;

/// <summary>
/// xUnit makes a new instance for each test, so the run, definitions and nodes below are fresh
/// every time and no test sees progress made by another.
/// </summary>
public sealed class WorkerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run must stay first: the definitions and
    /// nodes after it are made while it is active.
    /// </summary>
    private readonly TestRun _run = new();
    /// <summary>
    /// A _heavy item weighs 10, more than the capacity of 4 that the source test gives its worker,
    /// so not even one fits.
    /// </summary>
    private readonly StackableDefinition _goods = Kind("goods"), _junk = Kind("junk"), _heavy = Kind("heavy", weight: 10);
    private readonly BoosterDefinition _booster = TestAssets.Enabled(new BoosterDefinition { guid = "stack" });
    private readonly ProgressionNode _capacity = TestAssets.Node("capacity"), _speed = TestAssets.Node("speed");
    private readonly NightRoutineType _sweep = new() { icon = new VectorSprite("sweep", Vector2.One, _ => { }), title = new("Sweep") };

    /// <summary>
    /// Runs after the field initialisers, so the floor lands in the run made above and is there
    /// before a test places anything.
    /// </summary>
    public WorkerTests() => TestRun.Spawn(new NavFloor { Size = new(60) });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_hired_worker_appears_at_the_door_empties_the_fullest_source_a_tenth_of_a_second_an_item_and_fills_a_target()
    {
        var cycle = Day();
        Marker(new WorkerSpawnPoint(), 0, 0);
        Marker(new WorkerChillPoint(), 0, 3);
        // Both piles stand 6 units from the door, on opposite sides, so distance cannot decide
        // between them and only the amounts 4 and 1 differ.
        var (fuller, emptier) = (Source(6, 4, _goods, x: 6), Source(6, 1, _goods, x: -6));
        var target = Target(10, _goods, x: 0, z: 8);
        // Capacity 4 equals the fuller pile, so a single trip empties it. The expected end is 0
        // left there, 1 left in the other and 4 at the target.
        var definition = Hire(Figure(cycle, capacity: 4, _goods));
        _run.Step();
        var worker = definition.Worker!;
        Assert.InRange(worker.Tf.Position.Length(), 0, 0.2f);
        Assert.True(worker.Visible.Value);

        var pops = new List<double>();
        // Attached before the worker has had time to walk the 6 units, so the first item taken is
        // recorded too.
        fuller.OnPop.AddListener(() => pops.Add(Time.Real));
        _run.WaitUntil(() => target.Amount.Value == 4, maxSeconds: 20);
        Assert.Equal((0, 1), (fuller.Amount.Value, emptier.Amount.Value));
        Assert.Equal(4, pops.Count);
        // Pairing the list with itself shifted by one turns four times into three gaps. The limit
        // is 0.099 rather than 0.1 to leave room for rounding.
        Assert.All(pops.Zip(pops.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.099, "Items were taken too fast."));
    }

    [Fact]
    public void A_source_is_chosen_when_fullest_then_by_priority_and_never_when_held_too_heavy_or_wanted_by_no_target()
    {
        var cycle = Day();
        Target(10, _goods, _heavy);
        // Instantiated without a spawner, and the run is not stepped in this test, so nothing
        // moves and each answer depends on the piles and locks alone.
        var worker = Figure(cycle, capacity: 4, _goods, _heavy).Instantiate();
        // The better a pile is, the further out it stands: 2, 8 and 20 units. A rule that
        // preferred the nearest would fail here.
        var (low, high) = (Source(6, 3, _goods, x: 2), Source(6, 3, _goods, x: 8, priority: 1));
        var fullest = Source(6, 4, _goods, x: 20);
        // Asked ten times so that a random or rotating pick among the sources would show.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Same(Reach(fullest), Chosen(worker)));

        // The lock belongs to the very worker that asks, and the source still drops out of the
        // choice. That leaves two piles of 3, where priority 1 beats 0.
        Reach(fullest).Lock(worker);
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Same(Reach(high), Chosen(worker)));

        Reach(high).Lock(worker);
        Assert.Same(Reach(low), Chosen(worker));

        // Heavier than the pile can hold, and what no target takes, are never fetched, however full.
        Reach(low).Lock(worker);
        // The target takes _heavy, so weight is all that rules this pile out. The junk pile on the
        // next line is light enough to try but has no target. Both hold 6 of 6, fuller than any
        // pile before them.
        Source(6, 6, _heavy, x: -4);
        Source(6, 6, _junk, x: -8);
        Assert.Null(Chosen(worker));
    }

    [Fact]
    public void A_worker_whose_goods_nobody_takes_waits_then_bins_them_at_the_nearest_bin_that_takes_them()
    {
        var cycle = Day();
        Marker(new WorkerSpawnPoint(), 0, 0);
        // The bin 2 units away takes only junk and the one 6 units away takes goods, so the worker
        // has to pass over the closer one.
        var (near, far) = (Bin(_junk, x: 2), Bin(_goods, x: -6));
        var definition = Hire(Figure(cycle, capacity: 4, _goods));
        _run.Step();
        var worker = definition.Worker!;
        for (var count = 0; count < 3; count++)
        {
            // The goods go straight into the hands, as this level has no source to fetch them from
            // and no target to bring them to.
            worker.Stack.Append(_goods.Spawn());
        }

        // Four seconds on, the pile must be untouched and the worker still looking for a target.
        // This pins the wait that comes before binning.
        _run.Wait(4);
        Assert.Equal(3, worker.Stack.Count.Value);
        Assert.IsType<SWorkerFindTarget>(worker.Automata.State);
        var binned = 0;
        // Attaching this late misses nothing, because the count of 3 just checked shows that no
        // item has left the hands yet.
        far.OnRecycle.AddListener(() => binned++);
        _run.WaitUntil(() => worker.Stack.Empty, maxSeconds: 15);
        // Gives OnRecycle time to fire for the last item after it has left the stack.
        _run.Wait(0.5);
        Assert.Equal(3, binned);
        Assert.Equal(0, near.Batch.Amount.Value);
    }

    [Fact]
    public void A_worker_collecting_at_nightfall_sleeps_where_it_stands_frees_its_source_and_goes_on_with_its_pile_by_day()
    {
        var cycle = new TestDayNight(daySeconds: 10);
        // The range 1 to 1 gives the night a single sweep, so cleaning the one point below is
        // enough to bring the day back. The setup has to be in place before StartLevel.
        cycle.Service.nightRoutineSetup = [new NightRoutineEntry { type = _sweep, amountRangeTable = new(TestAssets.Node("sweeps"), new IntRange(1, 1)) }];
        var task = cycle.Point(_sweep);
        cycle.StartLevel(0.2f);
        Marker(new WorkerSpawnPoint(), 0, 0);
        var source = Source(6, 6, _goods, x: 0, z: 3);
        // The target is about 30 units from the source. At speed 6 the walk takes some 5 seconds,
        // which keeps the pile in the worker's hands for the night.
        Target(10, _goods, x: 30);
        var definition = Hire(Figure(cycle.Service, capacity: 4, _goods));
        _run.Step();
        var worker = definition.Worker!;
        // Waits for 2 of a possible 4 items, so the worker is known to have begun collecting
        // before nightfall is awaited.
        _run.WaitUntil(() => worker.Stack.Count.Value == 2, maxSeconds: 5);

        _run.WaitUntil(() => !cycle.Service.IsDay.Value, maxSeconds: 5);
        _run.Step(2);
        // Position and count are kept from just after nightfall and compared again two seconds
        // later: a sleeping worker neither walks nor gains or loses goods.
        var (asleepAt, held) = (worker.Tf.Position, worker.Stack.Count.Value);
        Assert.True(worker.IsSleeping.Value);
        Assert.False(Reach(source).IsUsed);
        _run.Wait(2);
        Assert.Equal((asleepAt, held), (worker.Tf.Position, worker.Stack.Count.Value));

        // Finishing the only task ends the night. The worker must then leave its sleep state
        // without further help.
        task.SetClean();
        _run.WaitUntil(() => cycle.Service.IsDay.Value, maxSeconds: 5);
        _run.Step(2);
        Assert.False(worker.IsSleeping.Value);
        Assert.IsNotType<SWorkerSleep>(worker.Automata.State);
    }

    [Fact]
    public void A_rare_worker_is_offered_once_and_stays_chosen_and_an_ad_closed_early_leaves_the_choice_open()
    {
        var cycle = Day();
        var ads = RecordedAds.Spawn();
        var layout = UpgradesLayout();
        var selection = TestAssets.Enabled(new ServiceWorkerSelectionWindow { guid = "selection", template = TestWorld.Plain<VMWorkerSelectionWindow>() });
        // The capacities 2 and 6 tell the two figures apart later, when the stack shows which one
        // was spawned.
        var (common, rare) = (Figure(cycle, capacity: 2, _goods), Figure(cycle, capacity: 6, _goods));
        var definition = Hire(common, definition =>
            (definition.rareAvailable, definition.workerRare, definition.workerSelectionWindow, definition.placementId) = (true, rare, selection, "rare"));
        // Opening the upgrades window is what brings up the offer. One step later the selection
        // window has taken its place, and no worker exists until a choice is made.
        layout.Window.Visible.Value = true;
        _run.Step();
        var window = selection.instance.Value!;
        Assert.Equal((true, false, null), (window.Visible.Value, layout.Window.Visible.Value, definition.Worker));

        // The request is recorded but its callback is not called yet, which stands for an ad that
        // gave no reward. The window stays open and SelectionStatus stays false.
        window.SelectRare.Emit();
        Assert.Equal("rare", Assert.Single(ads.Requests).Placement);
        _run.Step(3);
        Assert.Equal((true, false), (window.Visible.Value, definition.SelectionStatus.Value));

        // Calling the callback grants the reward: the window closes, SelectionStatus turns true
        // and SelectionResult true means the rare figure was taken.
        ads.Requests[0].Callback!("impression");
        _run.Step();
        Assert.Equal((false, true, true), (window.Visible.Value, definition.SelectionStatus.Value, definition.SelectionResult.Value));
        Assert.Equal(6, definition.Worker!.Stack.Capacity);
        Assert.Equal(1, definition.Level.Value);
    }

    [Fact]
    public void A_card_hires_then_raises_its_rows_in_turn_at_each_upgrade_cost_and_compares_the_balance_of_the_price_currency()
    {
        var wallet = TestRun.Spawn(new ServiceInventory());
        var (money, gems) = (TestWorld.Currency("money"), TestWorld.Currency("gems"));
        var hire = TestAssets.Node("card.hire");
        // Both rows hang under the hire node, so they open up only once the worker is hired.
        var (stack, speed) = (TestAssets.Node("card.stack", hire), TestAssets.Node("card.speed", hire));
        var definition = TestAssets.Enabled(new WorkerDefinition
        {
            guid = "card",
            unlockNode = hire,
            purchasePrice = new PriceEntry(gems, 3),
            upgradeCosts = [new PriceEntry(money, 10), new PriceEntry(money, 20)],
            allowRewarded = [false, true],
        });
        var card = Card(definition, gems, stack, speed);
        wallet.Receive(money, 1000, LootTransactionReason.Other);
        // Created before the first step, so that it also catches events sent while the card comes
        // up. The last assertion needs the full list.
        var bus = new BusRecorder();
        _run.Step();

        // The hire is in gems, so the money does not count.
        Assert.Equal((false, true, false), (card.CanPaySoft.Value, card.HardButtonVisible.Value, card.RewardedButtonVisible.Value));
        // Exactly the price of 3, which tests the boundary: an equal balance is enough, and the
        // purchase leaves 0.
        wallet.Receive(gems, 3, LootTransactionReason.Other);
        Assert.True(card.CanPaySoft.Value);
        card.PurchaseSoft.Emit();
        Assert.Equal((1, 0), (hire.Progress.Value, wallet.GetAmount(gems)));
        // Lets the card move on from the hire before its first upgrade price is read.
        _run.Wait(0.1);

        Assert.Equal(($"10{money.RichTextIcon}", true), (card.CostLabel.Value, card.CanPaySoft.Value));
        card.PurchaseSoft.Emit();
        // The first upgrade raises the first row and leaves the second at 0. The next purchase
        // raises the second, so the rows take turns.
        Assert.Equal((1, 0), (stack.Progress.Value, speed.Progress.Value));
        Assert.Equal(($"20{money.RichTextIcon}", true), (card.CostLabel.Value, card.RewardedButtonVisible.Value));
        card.PurchaseSoft.Emit();
        Assert.Equal((1, 1, 970), (stack.Progress.Value, speed.Progress.Value, wallet.GetAmount(money)));
        // Both costs are used up by now, 1000 - 10 - 20 = 970, and the label stays at the last of
        // them.
        Assert.Equal($"20{money.RichTextIcon}", card.CostLabel.Value);
        // Exactly one suggestion is expected over the whole sequence, carrying the card's
        // placement id.
        Assert.Equal([new Modules.Ads.EventRewardedSuggested("card")], bus.Events.OfType<Modules.Ads.EventRewardedSuggested>());
    }

    [Fact]
    public void A_locked_card_takes_no_money_no_gems_and_plays_no_ad()
    {
        var wallet = TestRun.Spawn(new ServiceInventory());
        var ads = RecordedAds.Spawn();
        var money = TestWorld.Currency("money");
        var gate = TestAssets.Node("gate");
        // The gate is never bought in this test, which keeps the hire node locked.
        var hire = TestAssets.Node("locked.hire", gate);
        var definition = TestAssets.Enabled(new WorkerDefinition
        {
            guid = "locked",
            unlockNode = hire,
            purchasePrice = new PriceEntry(money, 5),
            allowRewarded = [true],
        });
        var card = Card(definition, TestWorld.Currency("gems"), TestAssets.Node("locked.stack", hire));
        // 100 of each currency is far above both prices of 5, so a refused purchase can only come
        // from the lock.
        wallet.Receive(money, 100, LootTransactionReason.Other);
        wallet.Receive(card.rewardForHardCurrency.price.type, 100, LootTransactionReason.Other);
        _run.Step();
        // Being able to pay is judged apart from the lock: CanPaySoft is true on a card that is
        // not unlocked, so the buttons have to check the lock themselves.
        Assert.Equal((false, true, true), (card.IsUnlocked.Value, card.HasUpgrade.Value, card.CanPaySoft.Value));

        card.PurchaseSoft.Emit();
        card.PurchaseHard.Emit();
        card.PurchaseRV.Emit();
        Assert.Equal((100, 100), (wallet.GetAmount(money), wallet.GetAmount(card.rewardForHardCurrency.price.type)));
        Assert.Empty(ads.Requests);
        // A purchase through any of the three buttons would have moved this off -1; a hire that
        // works ends at 1.
        Assert.Equal(-1, hire.Progress.Value);
    }

    /// <summary>
    /// Source puts this component on a child object, so the search has to go below the batch
    /// itself.
    /// </summary>
    private static BatchWorkerSourceMulti Reach(VMStackableBatchMulti source) => source.SceneObject.GetInChildren<BatchWorkerSourceMulti>()!;

    private static IWorkerSource? Chosen(VMStackWorker worker) => worker.TryFindMostFilledSource(out var source) ? source : null;

    /// <summary>
    /// A started cycle that is not unlocked, for tests in which night plays no part.
    /// </summary>
    private ServiceCircadianSystem Day()
    {
        var cycle = new TestDayNight(isUnlocked: false);
        cycle.StartLevel();
        return cycle.Service;
    }

    private static void Marker(Component marker, float x, float z) => TestRun.Spawn(marker).At(x, 0, z);

    private static VMStackableBatchMulti Source(int capacity, int amount, StackableDefinition kind, float x = 0, float z = 0, float priority = 0)
    {
        var batch = Batch(capacity, kind).At(x, 0, z);
        for (var count = 0; count < amount; count++)
        {
            batch.Spawn(batch.Tf);
        }

        // Added after the pile is filled, and on a child of its own. Targets differ: their
        // component sits directly on the batch object.
        batch.SceneObject.AddChild(new SceneObject("Reach").Add(new BatchWorkerSourceMulti { priority = priority }).SceneObject);
        return batch;
    }

    /// <summary>
    /// Calls that list only kinds bind here and place the batch at the origin. Naming x or z
    /// selects the overload below, which takes a single kind.
    /// </summary>
    private static VMStackableBatchMulti Target(int capacity, params StackableDefinition[] kinds) => Target(capacity, kinds[0], 0, 0, kinds);

    private static VMStackableBatchMulti Target(int capacity, StackableDefinition kind, float x = 0, float z = 0, StackableDefinition[]? kinds = null)
    {
        var batch = Batch(capacity, kinds ?? [kind]).At(x, 0, z);
        batch.SceneObject.Add(new BatchWorkerTargetMulti());
        return batch;
    }

    private static ComponentStackableRecycler Bin(StackableDefinition kind, float x)
    {
        var recycler = TestRun.Spawn(new ComponentStackableRecycler(), new VMStackableBatchMulti { allowed = [kind] }).At(x, 0, 0);
        recycler.SceneObject.AddChild(new SceneObject("Area").Add(new BatchInteractionArea()).SceneObject);
        return recycler;
    }

    private Template<VMStackWorker> Figure(ServiceCircadianSystem cycle, int capacity, params StackableDefinition[] carries)
    {
        // Copies the fields to locals so that the factory below captures these and not the test
        // instance. Figures made by one test share the nodes and booster and differ in capacity
        // and goods.
        var (capacityNode, speedNode, booster) = (_capacity, _speed, _booster);
        return new("Worker", () =>
        {
            var root = new SceneObject("Worker");
            var hands = root.AddChild(new SceneObject("Hands")).Transform;
            hands.LocalPosition = new Vector3(0, 1, 0.4f);
            var worker = root.Add(new VMStackWorker { loadVariants = carries, circadianSystem = cycle });
            root.Add(new VMStack
            {
                jointRoot = hands,
                channelCapacity = new ProgressionTable<int>(capacityNode, capacity),
                capacityBooster = new BoostedValue<float>(booster, 1, 1),
            });
            root.Add(new NavAgent { Speed = 6 });
            // Ties the agent to the worker's NavigationTarget, so the worker steers by setting
            // that value.
            root.Add(new BindNavMeshAgent { reference = worker.Ref(m => m.NavigationTarget), tableSpeed = new ProgressionTable<float>(speedNode, 6) });
            return worker;
        });
    }

    /// <summary>
    /// The order matters: set runs first so that its values are there when the definition is
    /// enabled, then the node is upgraded directly without payment, and the spawner comes last and
    /// finds the worker already hired.
    /// </summary>
    private static WorkerDefinition Hire(Template<VMStackWorker> figure, Action<WorkerDefinition>? set = null)
    {
        var (hire, coins) = (TestAssets.Node("worker.hire"), TestWorld.Currency("coins"));
        var definition = new WorkerDefinition { guid = "worker", unlockNode = hire, workerCommon = figure, purchasePrice = new PriceEntry(coins, 0) };
        set?.Invoke(definition);
        TestAssets.Enabled(definition);
        definition.unlockNode!.Upgrade(rewarded: false);
        TestRun.Spawn(new ModelWorkerSpawner { workers = [definition] });
        return definition;
    }

    private static Modules.Upgrades.VMProgressionLayout UpgradesLayout()
    {
        var window = TestRun.Spawn(new Modules.Window.VMWindow { unlockNode = TestAssets.Node("upgrades") });
        var layout = new Modules.Upgrades.VMProgressionLayout
        {
            groupTemplate = new("Group", () => new SceneObject("Group").Add(new Modules.Upgrades.VMProgressionGroup { cardTemplate = null!, layoutGroup = null! })),
            listParent = new SceneObject("List"),
            tabs = [],
            tabsGroup = new SceneObject("Tabs"),
            tabTemplate = TestWorld.Plain<Modules.Upgrades.VMProgressionTab>(),
        };
        // The layout goes on the window's own object, and the rare worker test reaches that window
        // through layout.Window.
        window.SceneObject.Add(layout);
        return layout;
    }

    /// <summary>A card with a row of three cells for each node.</summary>
    private static VMStackWorkerProgressionCard Card(WorkerDefinition definition, LootableDefinition gems, params ProgressionNode[] rows)
    {
        var root = new SceneObject("Card");
        // The order of the nodes is the order of the rows, and so the order in which purchases
        // raise them.
        foreach (var node in rows)
        {
            var cells = new SceneObject("Cells");
            root.AddChild(new SceneObject("Row").Add(new VMProgressionCellsDisplay
            {
                _node = node,
                _maxLevel = 3,
                _cellTemplate = TestWorld.Plain<VMProgressionCell>(),
                _cellsContainer = cells,
            }).SceneObject.Holding(cells));
        }

        var forGems = TestAssets.Enabled(new ServiceRewardForHardCurrency
        {
            guid = "forGems",
            price = new LootEntry(gems, 5),
            template = TestWorld.Plain<ServiceRewardForHardCurrencyRunner>(),
        });
        var card = root.Add(new VMStackWorkerProgressionCard { rewardForHardCurrency = forGems, definition = definition, placementId = "card" });
        // Joins the level only when its rows, definition and gem price are all in place, so the
        // card never runs half built.
        Scenes.LevelRoot.AddChild(root);
        return card;
    }
}
