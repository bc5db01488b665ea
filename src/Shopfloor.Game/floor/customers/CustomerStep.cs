using System.Diagnostics.CodeAnalysis;
using Automira;
using Modules.Dispatch;

namespace Modules.Customers;

/// <summary>
/// A step of a customer's visit; it answers each frame's tick with <see cref="OnTick"/>, and retreats once the station it holds is
/// taken away under it.
/// </summary>
public abstract class CustomerStep<TCustomer> : AState<TCustomer>, ISignalListener<SignalTick> where TCustomer : ACustomer
{
    /// <summary>The planar arrival distance at a station's point.</summary>
    protected const float ArrivalRadius = 0.1f;

    public virtual void Signal(SignalTick payload)
    {
        if (Station is { } station && !station.Exists())
        {
            ChangeState(Retreat());
            return;
        }

        OnTick();
    }

    /// <summary>The station this step holds, if any.</summary>
    protected virtual EngineObject? Station => null;

    /// <summary>Where to go when <see cref="Station"/> is gone.</summary>
    protected abstract AState<TCustomer> Retreat();

    /// <summary>The step that walks the customer out.</summary>
    protected abstract AState<TCustomer> Leave();

    /// <summary>What the log says of a customer who finds no <paramref name="missing"/>.</summary>
    protected abstract string FindsNo(string missing);

    protected virtual void OnTick() { }

    /// <summary>A fault of the level, which would otherwise hold the customer where it stands for good: it goes home.</summary>
    protected void GiveUp(string missing)
    {
        Log.Warning(FindsNo(missing), Subject);
        ChangeState(Leave());
    }

    /// <summary>Joins <paramref name="line"/>; where the level has none, it gives up and goes home.</summary>
    protected void Join<TStation>(CustomerDispatcher<TStation>? line, string missing) where TStation : class, IDispatchable
    {
        if (line is null)
        {
            GiveUp(missing);
            return;
        }

        line.Enqueue(Subject);
    }

    /// <summary>
    /// A frame in <paramref name="line"/>: the customer keeps to its place in it, and at its head is handed a free station that
    /// passes <paramref name="filter"/>. A line that went with its station sends it to <paramref name="again"/>, to look for another.
    /// </summary>
    protected bool TryTakeTurn<TStation>(
        CustomerDispatcher<TStation>? line, Func<TStation, bool>? filter, Func<AState<TCustomer>> again, [NotNullWhen(true)] out TStation? station)
        where TStation : class, IDispatchable
    {
        station = null;
        if (line is null)
        {
            return false;
        }

        if (!line.Exists())
        {
            ChangeState(again());
            return false;
        }

        Subject.NavigationTarget.Value = line.GetPosition(Subject);
        return line.CheckReady(Subject) && line.TryLocate(out station, filter);
    }
}

/// <summary>In a line, until its dispatcher has a station for it as head of the line.</summary>
public abstract class CustomerLineStep<TCustomer, TStation> : CustomerStep<TCustomer>
    where TCustomer : ACustomer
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
