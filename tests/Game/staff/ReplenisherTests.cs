/*
 * Checks the visitor who refills showcases: when he comes, how he fills them and that he leaves
 * again. The helpers build showcases with a given stock, a refilling service with or without its
 * points, and the visitor himself, whom the service gets through a factory. A test puts up its
 * showcases first, then the service, and lets time run until the service's state values change.
 * The full visit goes from arrival through waiting and work to departure.
 */
using Modules.Cells;
using Modules.Loot;
using Modules.RewardedOfferDialog;
using Modules.Showcases;
using Modules.ShowcasesRefilling;
using Modules.Stacks;
using Modules.Viewpoints;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class ReplenisherTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly TestDayNight _dayNight = new(daySeconds: 1000);
    private readonly StackableDefinition _shoe = Goods.Kind("shoe");
    private readonly ServiceRewardedOfferDialog _dialog;

    public ReplenisherTests()
    {
        // With 1000 seconds to the cycle the clock moves by 0.001 a second, so it stays day
        // through even the longest visit.
        _dayNight.StartLevel(0.1f);
        TestRun.Spawn(new NavFloor { Size = new(60) });
        TestRun.Spawn(new ServiceInventory());
        _dialog = TestDialog.Create(Currency("gems"));
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The limit is included: 10 of 100 brings the visitor and 11 does not. With no slots at all
    /// nobody comes, although 0 items would meet a tenth of 0.
    /// </summary>
    [Theory]
    [InlineData(11, 100, false)]
    [InlineData(10, 100, true)]
    [InlineData(0, 0, false)]
    public void A_visitor_comes_once_the_showcases_hold_at_most_a_tenth_of_their_slots(int amount, int capacity, bool comes)
    {
        Showcase(capacity, amount, x: 4);
        var service = Service(points: true);
        _run.Step(3);
        Assert.Equal(comes, service.HasReplenisher.Value);
        Assert.Equal(comes, ModelShowcasesReplenisher.Container.Resolve(ignoreEmpty: true) is not null);
    }

    [Fact]
    public void Without_a_way_in_or_a_spot_to_wait_nobody_comes_and_nothing_fails()
    {
        // Empty showcases would call for a visitor, so the missing points are the only thing that
        // keeps him away.
        Showcase(10, 0, x: 4);
        var service = Service(points: false);
        _run.Step(3);
        Assert.False(service.HasReplenisher.Value);
    }

    [Fact]
    public void A_paid_visitor_fills_each_showcase_with_a_spot_once_an_item_a_fifth_of_a_second_and_then_leaves()
    {
        // One item in twelve slots is about 8 percent, low enough for a visit. The showcase
        // without a spot is part of that sum: without its five slots it would be 1 of 7, too full
        // for him to come.
        var (near, far, spotless) = (Showcase(4, 0, x: 4), Showcase(3, 1, x: -4), Showcase(5, 0, x: 0, z: 6, spot: false));
        var service = Service(points: true);
        var (items, completed) = (0, 0);
        service.ItemSpawned.AddListener(() => items++);
        service.ShowcaseCompleted.AddListener(() => completed++);
        _run.WaitUntil(() => service.IsAwaiting.Value, maxSeconds: 10);
        var clock = service.AwaitingTime.Value;
        _run.Wait(1);
        // The waiting time counts down, one second per second.
        Assert.Equal(clock - 1, service.AwaitingTime.Value, 0.05f);

        // Starts the work directly, without going through the offer and its payment.
        service.Replenisher!.Work();
        _run.WaitUntil(() => service.IsUsing.Value, maxSeconds: 10);
        // Just over one fifth of a second, so one item has been placed and the second is not due
        // yet.
        _run.Wait(0.21);
        Assert.Equal(1, items);
        _run.WaitUntil(() => service.IsCompleted.Value, maxSeconds: 20);
        Assert.Equal((true, true, 0), (near.Batch.IsFull.Value, far.Batch.IsFull.Value, spotless.Batch.Amount.Value));
        // Four items for the near showcase and two for the far one, which already held one, make
        // six. The showcase without a spot gets none and is not counted as completed.
        Assert.Equal((6, 2), (items, completed));
        _run.WaitUntil(() => !service.HasReplenisher.Value, maxSeconds: 20);
        Assert.Null(ModelShowcasesReplenisher.Container.Resolve(ignoreEmpty: true));
    }

    /// <summary>
    /// Both points are put into the scene in either case; the flag only decides whether the service
    /// is told of them. The first cooldown of zero lets a visitor come at once.
    /// </summary>
    private ServiceShowcasesRefilling Service(bool points)
    {
        var root = new SceneObject("Refill");
        var (way, wait) = (Point(0, 0, -8), Point(2, 0, -4));
        root.AddChild(way.SceneObject);
        root.AddChild(wait.SceneObject);
        var service = root.Add(new ServiceShowcasesRefilling
        {
            serviceCircadian = _dayNight.Service,
            firstCooldown = new(0, 0),
            replenishers = [new("Visitor", Visitor)],
            spawnPoints = points ? [way] : [],
            awaitingPoints = points ? [wait] : [],
        });
        Scenes.LevelRoot.AddChild(root);
        return service;
    }

    /// <summary>
    /// Handed to the service as a factory, so it only builds the visitor and does not add him to
    /// the level.
    /// </summary>
    private ModelShowcasesReplenisher Visitor()
    {
        var root = new SceneObject("Visitor");
        var viewpoint = root.AddChild(new SceneObject("Viewpoint")).Add(new DynamicViewpoint { _dynamicTarget = root.Transform });
        var model = new ModelShowcasesReplenisher { itemSpawnPoint = root.Transform, viewpoint = viewpoint };
        root.AddChild(new SceneObject("Offer")).Add(new ModelShowcaseReplenisherTrigger { windowData = TestDialog.Data("refill"), dialog = _dialog });
        root.Add(new NavAgent { Speed = 6 });
        root.Add(model);
        // Ties the agent to the model's navigation target, so that he walks wherever the model
        // points him.
        root.Add(new Modules.NavigationTargets.BindNavMeshAgent { reference = model.Ref(m => m.NavigationTarget) });
        return model;
    }

    /// <summary>
    /// Builds a showcase that already holds the given amount. The spot is a cell one unit in front
    /// of it where the visitor can stand; without one he passes it by.
    /// </summary>
    private ComponentStackableShowcase Showcase(int capacity, int amount, float x, float z = 0, bool spot = true)
    {
        var root = new SceneObject("Showcase");
        root.Transform.Position = new Vector3(x, 0, z);
        var batch = root.Add(new VMStackableBatchMulti { allowed = [_shoe] });
        var showcase = root.Add(new ComponentStackableShowcase { capacityTable = new(null, capacity) });
        if (spot)
        {
            root.AddChild(new SceneObject("Spot")).Add(new UnitCell()).Transform.LocalPosition = new Vector3(0, 0, -1);
        }

        Scenes.LevelRoot.AddChild(root);
        // The capacity is set before the items are spawned, so that the batch has room for them.
        batch.Capacity.Value = capacity;
        for (var item = 0; item < amount; item++)
        {
            batch.Spawn(root.Transform);
        }

        return showcase;
    }
}
