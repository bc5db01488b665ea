using Automira;
using Modules.Dispatch;
using Modules.Fitting;
using Modules.NavigationTargets;
using Modules.Showcases;
using Modules.Stacks;

namespace Modules.Customers;

/// <summary>A step of a bather's visit.</summary>
public abstract class SCustomerLaundryAbstract : CustomerStep<VMCustomerLaundry>;

/// <summary>The first step: to the towels.</summary>
public sealed class SCustomerLaundryEnter : SCustomerLaundryAbstract
{
    public override void Enter() => ChangeState(new SCustomerLaundryTakeTowelDispatch());
}

/// <summary>In the line for the showcases, until a free spot at one that stocks towels comes to it.</summary>
public sealed class SCustomerLaundryTakeTowelDispatch : ShowcaseLineStep<VMCustomerLaundry>
{
    protected override StackableDefinition Wanted => Subject.towelDefinition;

    protected override AState<VMCustomerLaundry> Go(CustomerWaitPoint station) => new SCustomerLaundryTakeTowelGo { Target = station };

    protected override AState<VMCustomerLaundry> Again() => new SCustomerLaundryTakeTowelDispatch();
}

public sealed class SCustomerLaundryTakeTowelGo() : CustomerGoingStep<VMCustomerLaundry, CustomerWaitPoint>(drift: 0.01f)
{
    protected override Transform Point => Target.Tf;

    protected override AState<VMCustomerLaundry> Retreat() => new SCustomerLaundryTakeTowelDispatch();

    protected override AState<VMCustomerLaundry> Arrive() => new SCustomerLaundryTakeTowelUse { Target = Target };
}

/// <summary>At the showcase until a towel is there to take; there is no giving up.</summary>
public sealed class SCustomerLaundryTakeTowelUse : ShowcaseTakeStep<VMCustomerLaundry>
{
    protected override AState<VMCustomerLaundry> Retreat() => new SCustomerLaundryTakeTowelDispatch();

    protected override bool Wants(VMStackable item) => Subject.TowelFilter(item);

    protected override AState<VMCustomerLaundry> Take(VMStackable item)
    {
        Subject.stack.Append(item);
        return new SCustomerLaundryShowerDispatch();
    }
}

/// <summary>In the line for the showers, until a free one comes to it as head of the line.</summary>
public sealed class SCustomerLaundryShowerDispatch : CustomerLineStep<VMCustomerLaundry, ShowerPlace>
{
    protected override string Missing => "line for the showers";

    protected override CustomerDispatcher<ShowerPlace>? Find() => OrvLocator.Resolve<CustomerDispatcherShower>(ignoreEmpty: true);

    protected override AState<VMCustomerLaundry> Go(ShowerPlace station) => new SCustomerLaundryShowerGo { Target = station };

    protected override AState<VMCustomerLaundry> Again() => new SCustomerLaundryShowerDispatch();
}

public sealed class SCustomerLaundryShowerGo() : CustomerGoingStep<VMCustomerLaundry, ShowerPlace>(drift: 0.01f)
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
public sealed class SCustomerLaundryExit : CustomerExitStep<VMCustomerLaundry>;
