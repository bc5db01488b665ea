using Automira;
using Modules.Cashbox;
using Modules.Dispatch;
using Modules.Fitting;
using Modules.NavigationTargets;
using Modules.SelfService;
using Modules.Showcases;
using Modules.Stacks;

namespace Modules.Customers;

/// <summary>A step of a shop customer's visit.</summary>
public abstract class SCustomerShopAbstract : CustomerStep<VMCustomerShop>;

/// <summary>The first step: to the showcases, or, with nothing it can order, straight out.</summary>
public sealed class SCustomerShopEnter : SCustomerShopAbstract
{
    public override void Enter()
    {
        if (Subject.Order.Value is null)
        {
            ChangeState(new SCustomerShopExit());
        }
        else
        {
            ChangeState(new SCustomerShopWaitPointDispatch());
        }
    }
}

/// <summary>In the line for the showcases, until a free spot at one that sells its order comes to it as head of the line.</summary>
public sealed class SCustomerShopWaitPointDispatch : ShowcaseLineStep<VMCustomerShop>
{
    protected override StackableDefinition Wanted => Subject.Order.Value!;

    protected override AState<VMCustomerShop> Go(CustomerWaitPoint station) => new SCustomerShopWaitPointGo { Target = station };

    protected override AState<VMCustomerShop> Again() => new SCustomerShopWaitPointDispatch();
}

/// <summary>Walking to the spot in front of its showcase, which it holds for itself meanwhile.</summary>
public sealed class SCustomerShopWaitPointGo() : CustomerGoingStep<VMCustomerShop, CustomerWaitPoint>(drift: 0.02f)
{
    protected override Transform Point => Target.Tf;

    protected override AState<VMCustomerShop> Retreat() => new SCustomerShopWaitPointDispatch();

    protected override AState<VMCustomerShop> Arrive() => new SCustomerShopWaitPointUse { Target = Target };
}

/// <summary>At the showcase, its patience running down, until it can take an item of its order.</summary>
public sealed class SCustomerShopWaitPointUse : ShowcaseTakeStep<VMCustomerShop>
{
    protected override AState<VMCustomerShop> Retreat() => new SCustomerShopWaitPointDispatch();

    public override void Enter()
    {
        base.Enter();
        Subject.StartHappiness.Emit();
    }

    public override void Exit()
    {
        base.Exit();
        Subject.ApplyHappiness.Emit();
    }

    protected override bool Wants(VMStackable item) => Subject.OrderFilter(item);

    protected override AState<VMCustomerShop> Take(VMStackable item)
    {
        Subject.AppendStackable(item);
        Subject.AddCost(item.TotalCost);
        return new SCustomerShopSplitDress();
    }
}

/// <summary>To a fitting room if it tries things on, else to the tills.</summary>
public sealed class SCustomerShopSplitDress : SCustomerShopAbstract
{
    public override void Enter()
    {
        if (Subject.dirty)
        {
            ChangeState(new SCustomerShopDressDispatch());
        }
        else
        {
            ChangeState(new SCustomerShopSplitSelfService());
        }
    }
}

/// <summary>To a converting machine if it has its goods converted, else to the tills.</summary>
public sealed class SCustomerShopSplitSelfService : SCustomerShopAbstract
{
    public override void Enter()
    {
        if (Subject.selfService)
        {
            ChangeState(new SCustomerShopSelfServiceConvertingDispatch());
        }
        else
        {
            ChangeState(new SCustomerShopCheckoutDispatch());
        }
    }
}

/// <summary>In the line of a converting machine for its order, until a free machine comes to it as head of the line.</summary>
public sealed class SCustomerShopSelfServiceConvertingDispatch : CustomerLineStep<VMCustomerShop, ModelSelfServiceMachine>
{
    protected override string Missing => "machine";

    protected override CustomerDispatcher<ModelSelfServiceMachine>? Find()
    {
        var order = Subject.Order.Value;
        var matching = new List<CustomerDispatcherSelfServiceMachine>();
        foreach (var dispatcher in CustomerDispatcherSelfServiceMachine.Set)
        {
            if (dispatcher.type == SelfMachineType.Converting && dispatcher.productVariants.Contains(order!))
            {
                matching.Add(dispatcher);
            }
        }

        return matching.GetRandomItem();
    }

    protected override AState<VMCustomerShop> Go(ModelSelfServiceMachine station) => new SCustomerShopSelfServiceConvertingGo { Target = station };

    protected override AState<VMCustomerShop> Again() => new SCustomerShopSelfServiceConvertingDispatch();
}

/// <summary>Walking to the machine's point, holding the machine meanwhile.</summary>
public sealed class SCustomerShopSelfServiceConvertingGo() : CustomerGoingStep<VMCustomerShop, ModelSelfServiceMachine>(drift: 0.02f)
{
    protected override Transform Point => Target.CustomerPoint;

    protected override AState<VMCustomerShop> Retreat() => new SCustomerShopSelfServiceConvertingDispatch();

    protected override AState<VMCustomerShop> Arrive() => new SCustomerShopSelfServiceConvertingUse { Target = Target };
}

/// <summary>
/// At the machine: its goods fly in, the cycle runs, they fly back, and it pays the fee; one phase a frame. Its goods may still be
/// flying into its hands, as in a fast warm-up: loading waits until they have landed, or the machine would count none.
/// </summary>
public sealed class SCustomerShopSelfServiceConvertingUse : SCustomerShopAbstract
{
    private bool _loadingStarted, _loadingDone, _serviceDone, _unloadDone;

    public required ModelSelfServiceMachine Target { get; init; }

    protected override EngineObject? Station => Target;

    protected override AState<VMCustomerShop> Retreat() => new SCustomerShopCheckoutDispatch();

    public override void Enter()
    {
        Target.IsUsed.Value = true;
        StartLoading();
    }

    public override void Exit() => Target.IsUsed.Value = false;

    protected override void OnTick()
    {
        if (!_loadingStarted)
        {
            StartLoading();
        }
        else if (!_loadingDone)
        {
            if (Target.IsStackLoaded.Value)
            {
                _loadingDone = true;
                Target.StartService();
            }
        }
        else if (!_serviceDone)
        {
            if (Target.IsCompleted.Value)
            {
                _serviceDone = true;
                _ = Target.UnloadStack(Subject.stack, 0.2f);
            }
        }
        else if (!_unloadDone && Target.IsUnloaded)
        {
            _unloadDone = true;
            Target.LootableBatch.Append(Subject.Tf, Target.ServiceFee);
            ChangeState(new SCustomerShopCheckoutDispatch());
        }
    }

    private void StartLoading()
    {
        if (Subject.GoodsInFlight)
        {
            return;
        }

        _loadingStarted = true;
        Target.LoadStack(Subject.stack, 0.3f, 0.1f);
    }
}

/// <summary>In the line for the fitting rooms of its order, until a free room that serves it comes to it as head of the line.</summary>
public sealed class SCustomerShopDressDispatch : CustomerLineStep<VMCustomerShop, FittingPlace>
{
    protected override string Missing => "fitting room";

    protected override CustomerDispatcher<FittingPlace>? Find() =>
        CustomerDispatcherFitting.Set.FirstOrDefault(dispatcher => dispatcher.productVariants.Contains(Subject.Order.Value!));

    protected override bool Takes(FittingPlace room) => room.HasTargetStackable(Subject.Order.Value);

    protected override AState<VMCustomerShop> Go(FittingPlace station) => new SCustomerShopDressGo { Target = station };

    protected override AState<VMCustomerShop> Again() => new SCustomerShopDressDispatch();
}

/// <summary>Walking to the fitting room's point, holding the room meanwhile.</summary>
public sealed class SCustomerShopDressGo() : CustomerGoingStep<VMCustomerShop, FittingPlace>(drift: 0.02f)
{
    protected override Transform Point => Target.CustomerPoint;

    protected override float Radius => Subject.dressingRadius;

    protected override AState<VMCustomerShop> Retreat() => new SCustomerShopDressDispatch();

    protected override AState<VMCustomerShop> Arrive() => new SCustomerShopDressUse { Target = Target };
}

/// <summary>
/// In the fitting room until its service completes, changing into what it bought part-way. It leaves its garbage and the room's
/// fee on the way out, also when it is sent away. What it bought may still be flying into its hands, as in a fast warm-up: then
/// it changes, and leaves, only once the item has landed.
/// </summary>
public sealed class SCustomerShopDressUse : SCustomerShopAbstract
{
    private bool _wantsToChange;

    public required FittingPlace Target { get; init; }

    protected override EngineObject? Station => Target;

    protected override AState<VMCustomerShop> Retreat() => new SCustomerShopCheckoutDispatch();

    public override void Enter()
    {
        Target.InProgress.Value = true;
        Subject.NavigationTarget.Value = Target.CustomerPoint.ToNavMeshTarget(warp: true);
        Target.StartServiceTimer();
        Subject.IsDressing.Value = true;
        Target.ChangeSuit.AddListener(OnChangeSuit);
    }

    public override void Exit()
    {
        Subject.IsDressing.Value = false;
        if (!Target.Exists())
        {
            return;
        }

        Target.DropGarbage(Subject.Tf);
        Target.LootableBatch.Append(Subject.Tf, Target.ServiceFee);
        Target.ResetServiceTimer();
        Target.InProgress.Value = false;
        Target.ChangeSuit.RemoveListener(OnChangeSuit);
    }

    protected override void OnTick()
    {
        if (_wantsToChange)
        {
            _wantsToChange = !Subject.Dress() && !Subject.stack.Empty;
        }

        if (Target.IsServiceCompleted.Value && !_wantsToChange)
        {
            ChangeState(new SCustomerShopCheckoutDispatch());
        }
    }

    private void OnChangeSuit() => _wantsToChange = true;
}

/// <summary>In the line for the tills that take its order, until a free one comes to it as head of the line.</summary>
public sealed class SCustomerShopCheckoutDispatch : CustomerLineStep<VMCustomerShop, ModelCashbox>
{
    protected override string Missing => "till";

    protected override CustomerDispatcher<ModelCashbox>? Find() =>
        CustomerDispatcherCashbox.Set.FirstOrDefault(dispatcher => dispatcher.productVariants.Contains(Subject.Order.Value!));

    protected override AState<VMCustomerShop> Go(ModelCashbox station) => new SCustomerShopCheckoutGo { Target = station };

    protected override AState<VMCustomerShop> Again() => new SCustomerShopCheckoutDispatch();
}

/// <summary>Walking to the till's customer point, holding the till meanwhile.</summary>
public sealed class SCustomerShopCheckoutGo() : CustomerGoingStep<VMCustomerShop, ModelCashbox>(drift: 0.02f)
{
    protected override Transform Point => Target.CustomerPoint;

    protected override AState<VMCustomerShop> Retreat() => new SCustomerShopCheckoutDispatch();

    protected override AState<VMCustomerShop> Arrive() => new SCustomerShopCheckoutUse { Target = Target };
}

/// <summary>Standing at the till until a sale completes; then it pays and goes. One sent away first pays nothing.</summary>
public sealed class SCustomerShopCheckoutUse : SCustomerShopAbstract
{
    public required ModelCashbox Target { get; init; }

    protected override EngineObject? Station => Target;

    protected override AState<VMCustomerShop> Retreat() => new SCustomerShopCheckoutDispatch();

    public override void Enter()
    {
        Target.IsServing.Value = true;
        Subject.WalkTo(Target.CustomerPoint);
    }

    public override void Exit() => (Target.IsServing.Value, Subject.LookTarget.Value) = (false, null);

    protected override void OnTick()
    {
        Subject.LookTarget.Value = Target.Operator.Value;
        if (Target.RunCheckout())
        {
            Target.Pay(Subject.Tf, Subject.PayAmount.Value);
            OrvBus.Send(new EventCustomerCheckout(Subject, Target));
            Subject.Served.Emit();
            ChangeState(new SCustomerShopExit());
        }
    }
}

/// <summary>Walking to a random exit, where its life ends.</summary>
public sealed class SCustomerShopExit : CustomerExitStep<VMCustomerShop>;
