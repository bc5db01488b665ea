using Automira;
using Modules.Dispatch;

namespace Modules.Customers;

/// <summary>In a line, until its dispatcher has a station for it as head of the line.</summary>
public abstract class CustomerLineStep<TCustomer, TStation> : CustomerStep<TCustomer>
    where TCustomer : ACustomer, ICustomerKind<TCustomer>
    where TStation : class, IDispatchable
{
    private Func<TStation, bool>? _takes;
    private Func<AState<TCustomer>>? _again;

    public CustomerDispatcher<TStation>? Dispatcher { get; private set; }

    /// <summary>What the log says it found none of, where the level has no line for it.</summary>
    protected abstract string Missing { get; }

    public override void Enter()
    {
        Dispatcher = Find();
        Join(Dispatcher, Missing);
    }

    public override void Exit() => Dispatcher?.Dequeue(Subject);

    /// <summary>The line it joins, chosen by its order.</summary>
    protected abstract CustomerDispatcher<TStation>? Find();

    /// <summary>Whether a free station at the head of the line serves it.</summary>
    protected virtual bool Takes(TStation station) => true;

    /// <summary>The step that walks to the station.</summary>
    protected abstract AState<TCustomer> Go(TStation station);

    /// <summary>The same step afresh, to queue in another line.</summary>
    protected abstract AState<TCustomer> Again();

    protected override void OnTick()
    {
        if (TryTakeTurn(Dispatcher, _takes ??= Takes, _again ??= Again, out var station))
        {
            ChangeState(Go(station));
        }
    }
}
