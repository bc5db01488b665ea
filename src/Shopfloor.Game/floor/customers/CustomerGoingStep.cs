using Automira;
using Modules.Dispatch;

namespace Modules.Customers;

/// <summary>
/// Walking to a station's point while holding the station, so that nobody else is sent to it; then using it.
/// </summary>
/// <param name="drift">How far the point may move before the walk aims afresh; more than the arrival radius could never be made up.</param>
public abstract class CustomerGoingStep<TCustomer, TStation>(float drift) : CustomerStep<TCustomer>
    where TCustomer : ACustomer, ICustomerKind<TCustomer>
    where TStation : EngineObject, IReservable
{
    private readonly StationWalk _walk = new(drift);

    public required TStation Target { get; init; }

    protected override EngineObject? Station => Target;

    protected abstract Transform Point { get; }

    /// <summary>The planar distance from <see cref="Point"/> that counts as there.</summary>
    protected virtual float Radius => ArrivalRadius;

    public override void Enter()
    {
        _walk.Aim(Subject, Point);
        Target.IsReserved.Value = true;
    }

    public override void Exit() => Target.IsReserved.Value = false;

    /// <summary>The step that uses the station.</summary>
    protected abstract AState<TCustomer> Arrive();

    protected override void OnTick()
    {
        if (_walk.Arrived(Subject, Point, Radius))
        {
            ChangeState(Arrive());
        }
    }
}
