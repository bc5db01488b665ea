using System.Diagnostics.CodeAnalysis;
using Automira;
using Modules.Dispatch;

namespace Modules.Customers;

/// <summary>
/// A step of a customer's visit; it answers each frame's tick with <see cref="OnTick"/>, and retreats once the station it holds is
/// taken away under it.
/// </summary>
public abstract class CustomerStep<TCustomer> : AState<TCustomer>, ISignalListener<SignalTick>
    where TCustomer : ACustomer, ICustomerKind<TCustomer>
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

    /// <summary>Where to go when <see cref="Station"/> is gone: by default it goes home; a step that can, queues again for another.</summary>
    protected virtual AState<TCustomer> Retreat() => Subject.Leaving();

    protected virtual void OnTick() { }

    /// <summary>A fault of the level, which would otherwise hold the customer where it stands for good: it goes home.</summary>
    protected void GiveUp(string missing)
    {
        Log.Warning(Subject.FindsNo(missing), Subject);
        ChangeState(Subject.Leaving());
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
