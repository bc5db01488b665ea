/*
 * Runs a critic's visit as a chain of states: walk to the table, order and eat, show the result,
 * leave, be destroyed. Each state but the last picks its successor through the critic's
 * StateMachine, while ServiceRestaurantCritic can force DestroyCriticState from outside.
 * OrderPendingState advances by time in OnRun, but an order's completion reaches it as an event,
 * set off by the delivery that CriticTrigger counts down. Progress lives on the shared
 * CriticModel, where the presenter and the trigger follow the current order and whether deliveries
 * are taken.
 */
using Fyx;
using Modules.SceneUtilities;

namespace Modules.RestaurantCritic;

/// <summary>What the critic's states share: the critic, its service and the share of the way its body eases in a frame.</summary>
public abstract class CriticState(CriticModel critic) : IState<CriticModel>
{
    public CriticModel Initializer => critic;

    protected static ServiceRestaurantCritic Service => ServiceRestaurantCritic.Container.Resolve();

    protected static UiCriticTimerModel Timer => UiCriticTimerModel.Container.Resolve();

    /// <summary>
    /// Capped at 1 so that a long frame lands on the target and not past it: at a speed of 5, a
    /// frame of 0.1 s covers half of the way left, and one of 0.5 s all of it.
    /// </summary>
    protected static float Moment => MathF.Min(1, Time.Delta * CriticModel.LerpViewPositionAndRotationSpeed);

    public virtual void OnEnter() { }

    public virtual void OnRun() { }

    public virtual void OnExit() { }
}

/// <summary>Walks to the table.</summary>
public sealed class SitDownState(CriticModel critic) : CriticState(critic)
{
    public override void OnEnter() => Initializer.Destination.Value = Initializer.CellContainer.Tf.Position;

    public override void OnRun()
    {
        if (Initializer.IsDestinationReached)
        {
            Initializer.Animator.EnterSittingAnimation();
            Initializer.StateMachine!.SetState<OrderPendingState>();
        }
    }
}

/// <summary>
/// Seated: after a pause makes the visit's orders, then shows them one at a time, each against its countdown, and eats each one
/// brought. The visit ends when the last is eaten or an order's time runs out.
/// </summary>
public sealed class OrderPendingState(CriticModel critic, float orderDelay, float changeOrderDuration, float eatingDuration) : CriticState(critic)
{
    public enum SubState { Delay = 0, CreateOrders = 1, ChangeOrder = 2, AwaitingOrder = 3, Eating = 4 }

    private readonly List<CriticOrder> _orders = [];
    private float _elapsed;

    public SubState Current { get; private set; }

    public override void OnEnter()
    {
        Initializer.IsAgentEnabled.Value = false;

        // Whatever landed on the table after the last visit was cleared goes now.
        Initializer.CellContainer.CustomerStack.Clear();
        Switch(SubState.Delay);
    }

    public override void OnRun()
    {
        var critic = Initializer;
        var seat = critic.CellContainer.SittingPoint;
        critic.ViewTransform.LerpPosition(seat.Position, Moment);
        critic.ViewTransform.LerpRotation(seat.Rotation, Moment);
        switch (Current)
        {
            case SubState.Delay:
                _elapsed += Time.Delta;
                if (_elapsed > orderDelay)
                {
                    Switch(SubState.CreateOrders);
                }

                break;
            case SubState.CreateOrders:
                CreateOrders();
                break;
            case SubState.ChangeOrder:
                // The first order finds no current order and shows at once. Later ones find the
                // completed order still set and wait until changeOrderDuration has passed since
                // its completion: with 2 s of eating and a duration of 3 s, about one second more.
                if (critic.CurrentOrder.Value is not null && _elapsed < changeOrderDuration)
                {
                    _elapsed += Time.Delta;
                    break;
                }

                ShowNextOrder();
                break;
            case SubState.AwaitingOrder:
                // Runs from the moment the order is shown, so the bubble's pop-up time counts too.
                // It stops at 0, which keeps the share used for the rating from going negative.
                critic.LastServiceTime.Value = MathF.Max(0, critic.LastServiceTime.Value - Time.Delta);
                if (critic.LastServiceTime.Value <= 0)
                {
                    _elapsed = 0;
                    critic.StateMachine!.SetState<ShowResultState>();
                }

                break;
            case SubState.Eating:
                _elapsed += Time.Delta;
                if (_elapsed >= eatingDuration)
                {
                    critic.Animator.ExitEatingAnimation();
                    critic.CellContainer.CustomerStack.Clear();
                    // The count was raised when the order was completed, so it already includes
                    // the one just eaten: with three orders, 3 >= 3 ends the visit after the
                    // third.
                    if (critic.CompletedOrdersCount.Value >= (critic.AllOrders.Value?.Count ?? 0))
                    {
                        critic.StateMachine!.SetState<ShowResultState>();
                    }
                    else
                    {
                        // The time since the order's completion counts on, eating included.
                        Current = SubState.ChangeOrder;
                    }
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Current), Current, null);
        }
    }

    /// <summary>
    /// Undoes what the visit switched on, also when the critic is removed halfway. AllOrders keeps
    /// its list, but the listeners must go, or a late completion would still start eating.
    /// </summary>
    public override void OnExit()
    {
        var critic = Initializer;
        critic.IsAgentEnabled.Value = true;
        critic.CanGetProducts.Value = false;
        critic.CurrentOrder.Value = null;
        Timer.Visible.Value = false;
        StopListening(critic.AllOrders.Value);
        _orders.Clear();
    }

    private void Switch(SubState next)
    {
        Current = next;
        _elapsed = 0;
    }

    private void CreateOrders()
    {
        var critic = Initializer;
        _orders.Clear();
        _orders.AddRange(critic.Level.CreateOrders());
        // Must come before AllOrders is replaced, since the old orders are reached through it.
        StopListening(critic.AllOrders.Value);
        // A copy, so that clearing _orders on exit does not empty the list others read.
        critic.AllOrders.Value = [.. _orders];
        for (var i = 0; i < _orders.Count; i++)
        {
            _orders[i].Completed.AddListener(OnOrderCompleted);
            _orders[i].Title.Value = Service.GetOrderTitle(i);
        }

        Switch(SubState.ChangeOrder);
    }

    private void ShowNextOrder()
    {
        var critic = Initializer;
        // The number of completed orders doubles as the index of the next one: after one
        // completion, index 1 is shown.
        var order = critic.AllOrders.Value.ElementAtClamped(critic.CompletedOrdersCount.Value);
        critic.ServiceTime.Value = critic.Level.ServiceTime;
        critic.LastServiceTime.Value = critic.ServiceTime.Value;
        // Set after the countdown is refilled, so that listeners to the new order do not meet the
        // last one's remaining time.
        critic.CurrentOrder.Value = order;
        Timer.Visible.Value = true;
        Switch(SubState.AwaitingOrder);
    }

    /// <summary>
    /// Reached from inside the delivery that brings the last item wanted. Leaving AwaitingOrder
    /// here also stops the countdown, so a finished order can no longer run out of time.
    /// </summary>
    private void OnOrderCompleted()
    {
        var critic = Initializer;
        var time = critic.ServiceTime.Value;
        // Rated by the share of time left: 45 s of 60 s gives 0.75. A service time of 0 counts as
        // a share of 0 and avoids the division.
        var rating = critic.Level.Rate(time > 0 ? critic.LastServiceTime.Value / time : 0);
        Timer.Visible.Value = false;
        // Stays off until the presenter has popped up the next order's bubble.
        critic.CanGetProducts.Value = false;
        critic.CompletedOrdersCount.Value++;
        if (critic.CurrentOrder.Value is { } order)
        {
            order.Rating.Value = rating;
        }

        critic.Animator.EnterEatingAnimation();
        Switch(SubState.Eating);
        critic.OrderCompleted.Emit();
    }

    private void StopListening(List<CriticOrder>? orders)
    {
        foreach (var order in orders ?? [])
        {
            order.Completed.RemoveListener(OnOrderCompleted);
        }
    }
}

/// <summary>Has the result window opened, and gets up at once.</summary>
public sealed class ShowResultState(CriticModel critic) : CriticState(critic)
{
    public override void OnEnter()
    {
        Service.ShowResultWindow();
        Initializer.StateMachine!.SetState<LeaveRestaurantState>();
    }
}

/// <summary>Clears the table, gets up, and after a pause walks back to the entrance.</summary>
public sealed class LeaveRestaurantState(CriticModel critic, float leaveDelay) : CriticState(critic)
{
    private float _elapsed;
    private bool _gotUp;

    public override void OnEnter()
    {
        (_elapsed, _gotUp) = (0, false);
        Initializer.CellContainer.CustomerStack.Clear();
        Initializer.Animator.ExitSittingAnimation();
        Initializer.LeavingStarted.Emit();
        // Cleared as the critic starts to leave, not once it is gone, so the walk out is no longer
        // part of the visit in progress.
        Service.InProgress.Value = false;
    }

    public override void OnRun()
    {
        var critic = Initializer;
        critic.ViewTransform.LerpLocalPosition(critic.ViewDefaultData.LocalPosition, Moment);
        critic.ViewTransform.LerpLocalRotation(critic.ViewDefaultData.LocalRotation, Moment);
        // Until the entrance is set as destination, arrival would still be judged against the
        // table, so it is tested only after getting up.
        if (!_gotUp)
        {
            _elapsed += Time.Delta;
            if (_elapsed >= leaveDelay)
            {
                critic.Destination.Value = critic.SpawnPosition;
                _gotUp = true;
            }
        }
        else if (critic.IsDestinationReached)
        {
            critic.LeavingCompleted.Emit();
            critic.StateMachine!.SetState<DestroyCriticState>();
        }
    }
}

/// <summary>The critic is gone: its table is freed and cleared, and its object destroyed.</summary>
public sealed class DestroyCriticState(CriticModel critic) : CriticState(critic)
{
    public override void OnEnter()
    {
        var critic = Initializer;
        // The service may already be gone, and the table and the critic's object must be dealt
        // with even then.
        var service = ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true);
        if (service is not null)
        {
            // Only this critic's own entry is cleared; another critic set in the meantime stays.
            if (service.CurrentCritic.Value == critic)
            {
                service.CurrentCritic.Value = null;
            }

            service.InProgress.Value = false;
        }

        // An item brought just before the time ran out lands after the leave cleared the table; it must not wait for the next.
        if (critic.CellContainer.Exists())
        {
            critic.CellContainer.CustomerStack.Clear();
        }

        // SpawnCritic looks for a free table right after removing the present critic, so the cell
        // is given up here, before the object is destroyed.
        critic.DetachCellUnit();
        critic.SceneObject.Destroy();
    }
}
