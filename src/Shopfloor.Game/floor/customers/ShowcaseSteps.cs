using Automira;
using Modules.Dispatch;
using Modules.Showcases;
using Modules.Stacks;

namespace Modules.Customers;

/// <summary>In the line for the showcases, until a free spot at one that stocks <see cref="Wanted"/> comes to it as head of the line.</summary>
public abstract class ShowcaseLineStep<TCustomer> : CustomerLineStep<TCustomer, CustomerWaitPoint>
    where TCustomer : ACustomer, ICustomerKind<TCustomer>
{
    protected override string Missing => "line for the showcases";

    /// <summary>The kind of goods it has come for.</summary>
    protected abstract StackableDefinition Wanted { get; }

    protected override CustomerDispatcher<CustomerWaitPoint>? Find() =>
        OrvLocator.Resolve<CustomerDispatcherShowcaseWaitPoints>(ignoreEmpty: true);

    protected override bool Takes(CustomerWaitPoint spot) => spot.Showcase.Batch.allowed.Contains(Wanted);
}

/// <summary>At a spot in front of a showcase, which it keeps busy, until it can take an item that it wants.</summary>
public abstract class ShowcaseTakeStep<TCustomer> : CustomerStep<TCustomer> where TCustomer : ACustomer, ICustomerKind<TCustomer>
{
    private Func<VMStackable, bool>? _wants;

    public required CustomerWaitPoint Target { get; init; }

    protected override EngineObject? Station => Target;

    public override void Enter() => Target.IsBusy.Value = true;

    public override void Exit() => Target.IsBusy.Value = false;

    /// <summary>Whether it takes this item of the showcase.</summary>
    protected abstract bool Wants(VMStackable item);

    /// <summary>Takes the item into its hands; gives the step that follows.</summary>
    protected abstract AState<TCustomer> Take(VMStackable item);

    protected override void OnTick()
    {
        if (Target.TryExtract(_wants ??= Wants, out var item) && item is not null)
        {
            ChangeState(Take(item));
        }
    }
}
