using Automira;
using Modules.Customers;

namespace Modules.Couriers;

/// <summary>A step of a courier's trip; it answers each frame's tick.</summary>
public abstract class SCourierAbstract : AState<ModelCourier>, ISignalListener<SignalTick>
{
    public abstract void Signal(SignalTick payload);
}

/// <summary>Driving along a road from its start, and standing still while something is close ahead.</summary>
public abstract class SCourierDrive : SCourierAbstract
{
    private const float FacingLag = 0.01f;

    private SplinePath _path = null!;
    private float _progress;
    private float _length;

    protected abstract SplinePath Path { get; }

    public override void Enter()
    {
        (_path, _progress) = (Path, 0);
        _length = _path.Length;
        Subject.Place(_path.PositionAt(0), _path.TangentAt(0));
    }

    public override void Signal(SignalTick payload)
    {
        if (_progress >= 1)
        {
            Arrive();
            return;
        }

        if (Subject.IsBlocked())
        {
            return;
        }

        _progress = _length > 0 ? _progress + Time.Delta * Subject.moveSpeed / _length : 1;
        Subject.Place(_path.PositionAt(_progress), _path.TangentAt(_progress - FacingLag));
    }

    protected abstract void Arrive();
}

/// <summary>On the way to the window.</summary>
public sealed class SCourierEnter : SCourierDrive
{
    protected override SplinePath Path => Subject.SplineEnter;

    protected override void Arrive() => ChangeState(new SCourierWait());
}

/// <summary>At the window, until its order can be sold.</summary>
public sealed class SCourierWait : SCourierAbstract
{
    public override void Enter()
    {
        var leave = Subject.SplineLeave;
        Subject.Place(leave.PositionAt(0), leave.TangentAt(0));
        Subject.Cashbox.Enqueue(Subject);
    }

    public override void Exit() => Subject.Cashbox.Dequeue(Subject);

    public override void Signal(SignalTick payload)
    {
        if (Subject.Cashbox.CanSell(Subject.Amount))
        {
            ChangeState(new SCourierCheckout());
        }
    }
}

/// <summary>
/// Taking the goods one by one and paying for them. It drives off a second after it began, and what is still to be handed over
/// follows it. Should the pile run short meanwhile, it takes what there is and pays for that.
/// </summary>
public sealed class SCourierCheckout : SCourierAbstract
{
    /// <summary>Game seconds between two items.</summary>
    public const float ItemSeconds = 0.1f;

    /// <summary>Game seconds from the last item to the coins.</summary>
    public const float PaySeconds = 0.3f;

    /// <summary>Game seconds from the start to driving off.</summary>
    public const float StaySeconds = 1;

    private float _delay;

    public override void Enter() => _ = HandOver(Subject, Subject.Cashbox, Subject.Amount);

    public override void Signal(SignalTick payload)
    {
        _delay += Time.Delta;
        if (_delay >= StaySeconds)
        {
            ChangeState(new SCourierLeave());
        }
    }

    private static async Routine HandOver(ModelCourier courier, ModelCashboxCourier cashbox, int amount)
    {
        var (point, cost) = (courier.Tf, 0);
        for (var taken = 0; taken < amount && cashbox.batch.TryPop(out var item) && item is not null; taken++)
        {
            cost += item.TotalCost;
            item.TweenRemove(point, vibrate: false);
            await courier.Delay(ItemSeconds);
            courier.ItemLooted.Emit();
        }

        await courier.Delay(PaySeconds);
        if (cost > 0)
        {
            cashbox.Pay(point, cost);
        }
    }
}

/// <summary>Driving away; at the end of the road it goes back to its pool.</summary>
public sealed class SCourierLeave : SCourierDrive
{
    protected override SplinePath Path => Subject.SplineLeave;

    public override void Enter()
    {
        base.Enter();
        Subject.OrderVisible.Value = false;
    }

    protected override void Arrive() => Subject.Unload();
}
