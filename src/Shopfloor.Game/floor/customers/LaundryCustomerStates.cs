using Automira;
using Modules.Dispatch;
using Modules.Fitting;
using Modules.NavigationTargets;
using Modules.Showcases;

namespace Modules.Customers;

/// <summary>A step of a bather's visit.</summary>
public abstract class SCustomerLaundryAbstract : CustomerStep<VMCustomerLaundry>
{
    protected override AState<VMCustomerLaundry> Retreat() => new SCustomerLaundryExit();

    protected sealed override AState<VMCustomerLaundry> Leave() => new SCustomerLaundryExit();

    protected sealed override string FindsNo(string missing) => NoneFound(missing);

    internal static string NoneFound(string missing) => $"A bather finds no {missing}, and leaves.";
}

/// <summary>In a line, until its dispatcher has a station for it as head of the line; it leaves as every bather's step does.</summary>
public abstract class SCustomerLaundryDispatch<TStation> : CustomerLineStep<VMCustomerLaundry, TStation> where TStation : class, IDispatchable
{
    protected override AState<VMCustomerLaundry> Retreat() => new SCustomerLaundryExit();

    protected sealed override AState<VMCustomerLaundry> Leave() => new SCustomerLaundryExit();

    protected sealed override string FindsNo(string missing) => SCustomerLaundryAbstract.NoneFound(missing);
}

/// <summary>Walking to a station's point while holding it, so that nobody else is sent there; then using it.</summary>
public abstract class SCustomerLaundryGoing<TStation> : SCustomerLaundryAbstract where TStation : EngineObject, IReservable
{
    private readonly StationWalk _walk = new(drift: 0.01f);

    public required TStation Target { get; init; }

    protected override EngineObject? Station => Target;

    protected abstract Transform Point { get; }

    public override void Enter()
    {
        _walk.Aim(Subject, Point);
        Target.IsReserved.Value = true;
    }

    public override void Exit() => Target.IsReserved.Value = false;

    protected abstract AState<VMCustomerLaundry> Arrive();

    protected override void OnTick()
    {
        if (_walk.Arrived(Subject, Point, ArrivalRadius))
        {
            ChangeState(Arrive());
        }
    }
}

/// <summary>The first step: to the towels.</summary>
public sealed class SCustomerLaundryEnter : SCustomerLaundryAbstract
{
    public override void Enter() => ChangeState(new SCustomerLaundryTakeTowelDispatch());
}

/// <summary>In the line for the showcases, until a free spot at one that stocks towels comes to it.</summary>
public sealed class SCustomerLaundryTakeTowelDispatch : SCustomerLaundryDispatch<CustomerWaitPoint>
{
    protected override string Missing => "line for the showcases";

    protected override CustomerDispatcher<CustomerWaitPoint>? Find() =>
        OrvLocator.Resolve<CustomerDispatcherShowcaseWaitPoints>(ignoreEmpty: true);

    protected override bool Takes(CustomerWaitPoint spot) => spot.Showcase.Batch.allowed.Contains(Subject.towelDefinition);

    protected override AState<VMCustomerLaundry> Go(CustomerWaitPoint station) => new SCustomerLaundryTakeTowelGo { Target = station };

    protected override AState<VMCustomerLaundry> Again() => new SCustomerLaundryTakeTowelDispatch();
}

public sealed class SCustomerLaundryTakeTowelGo : SCustomerLaundryGoing<CustomerWaitPoint>
{
    protected override Transform Point => Target.Tf;

    protected override AState<VMCustomerLaundry> Retreat() => new SCustomerLaundryTakeTowelDispatch();

    protected override AState<VMCustomerLaundry> Arrive() => new SCustomerLaundryTakeTowelUse { Target = Target };
}

/// <summary>At the showcase until a towel is there to take; there is no giving up.</summary>
public sealed class SCustomerLaundryTakeTowelUse : SCustomerLaundryAbstract
{
    private Func<Stacks.VMStackable, bool>? _wanted;

    public required CustomerWaitPoint Target { get; init; }

    protected override EngineObject? Station => Target;

    protected override AState<VMCustomerLaundry> Retreat() => new SCustomerLaundryTakeTowelDispatch();

    public override void Enter() => Target.IsBusy.Value = true;

    public override void Exit() => Target.IsBusy.Value = false;

    protected override void OnTick()
    {
        if (Target.TryExtract(_wanted ??= Subject.TowelFilter, out var towel) && towel is not null)
        {
            Subject.stack.Append(towel);
            ChangeState(new SCustomerLaundryShowerDispatch());
        }
    }
}

/// <summary>In the line for the showers, until a free one comes to it as head of the line.</summary>
public sealed class SCustomerLaundryShowerDispatch : SCustomerLaundryDispatch<ShowerPlace>
{
    protected override string Missing => "line for the showers";

    protected override CustomerDispatcher<ShowerPlace>? Find() => OrvLocator.Resolve<CustomerDispatcherShower>(ignoreEmpty: true);

    protected override AState<VMCustomerLaundry> Go(ShowerPlace station) => new SCustomerLaundryShowerGo { Target = station };

    protected override AState<VMCustomerLaundry> Again() => new SCustomerLaundryShowerDispatch();
}

public sealed class SCustomerLaundryShowerGo : SCustomerLaundryGoing<ShowerPlace>
{
    protected override Transform Point => Target.CustomerPoint;

    protected override AState<VMCustomerLaundry> Retreat() => new SCustomerLaundryShowerDispatch();

    protected override AState<VMCustomerLaundry> Arrive() => new SCustomerLaundryShowerUse { Target = Target };
}

/// <summary>
/// In the shower until its service completes. The towel goes with it, once it has landed in its hands. On the way out, also when
/// it is sent away, it pays the shower's fee there and leaves the used towel behind.
/// </summary>
public sealed class SCustomerLaundryShowerUse : SCustomerLaundryAbstract
{
    public required ShowerPlace Target { get; init; }

    protected override EngineObject? Station => Target;

    public override void Enter()
    {
        Target.InProgress.Value = true;
        Subject.IsShowering.Value = true;
        Subject.NavigationTarget.Value = Target.CustomerPoint.ToNavMeshTarget(warp: true);
        TakeTowel();
        Target.StartServiceTimer();
    }

    public override void Exit()
    {
        Subject.IsDirty.Value = true;
        Subject.IsShowering.Value = false;
        if (!Target.Exists())
        {
            return;
        }

        Target.LootableBatch.Append(Subject.Tf, Target.ServiceFee);
        Target.ResetServiceTimer();
        Target.DropGarbage(Subject.Tf);
        Target.InProgress.Value = false;
    }

    protected override void OnTick()
    {
        TakeTowel();
        if (Target.IsServiceCompleted.Value)
        {
            ChangeState(new SCustomerLaundryExit());
        }
    }

    /// <summary>A towel still flying into its hands would land after a clearing, so the clearing waits for it.</summary>
    private void TakeTowel()
    {
        if (!Subject.GoodsInFlight && !Subject.stack.Empty)
        {
            Subject.stack.Clear();
        }
    }
}

/// <summary>Walking to a random exit, where its life ends.</summary>
public sealed class SCustomerLaundryExit : SCustomerLaundryAbstract
{
    public CustomerExitPoint Target { get; private set; } = null!;

    public override void Enter()
    {
        Target = CustomerExitPoint.Pick();
        Subject.WalkTo(Target.Tf);
    }

    protected override void OnTick()
    {
        if (Helper.WithinRadius(Subject.Tf, Target.Tf, ArrivalRadius))
        {
            Subject.Remove();
        }
    }
}
