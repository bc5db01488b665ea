using Fyx;
using Modules.Circadian;

namespace Modules.VipCustomers;

/// <summary>Walking from where it appeared to its spot.</summary>
public sealed class FollowArrivalPointState(VipCustomerModel initializer) : IState<VipCustomerModel>
{
    public VipCustomerModel Initializer => initializer;

    public void OnEnter()
    {
        initializer.IsSleeping.Value = false;
        initializer.Destination.Value = initializer.CellContainer.Tf.Position;
    }

    public void OnRun()
    {
        if (initializer.IsDestinationReached)
        {
            initializer.StateMachine.SetState<AwaitProductsState>();
        }
    }
}

/// <summary>
/// At its spot, waiting for the order. The countdown runs by day only; at night it sleeps and its bubble and icon hide. An order
/// not complete in time sends it away unpaid; a complete one keeps it waiting, however long, for its claim.
/// </summary>
public sealed class AwaitProductsState(VipCustomerModel initializer) : IState<VipCustomerModel>
{
    private readonly ServiceCircadianSystem? _serviceCircadianSystem = initializer.Service?.CircadianSystem;
    private readonly UIVipCustomerIconModel? _uiTimerModel = UIVipCustomerIconModel.Container.Resolve(ignoreEmpty: true);
    private float _awaitingTime;

    public VipCustomerModel Initializer => initializer;

    private bool IsDay => _serviceCircadianSystem?.IsDay.Value ?? true;

    public void OnEnter()
    {
        _awaitingTime = initializer.DefaultAwaitingDuration;
        initializer.IsAwaiting.Value = true;
        initializer.UIVisible.Value = true;
        _uiTimerModel?.Customer.Value = initializer;
        initializer.RequiredStackable.AllAccepted.AddListener(OnAllAccepted);
    }

    public void OnRun()
    {
        var order = initializer.RequiredStackable;
        initializer.IsSleeping.Value = !IsDay;
        if (!IsDay)
        {
            initializer.UIVisible.Value = false;
            _uiTimerModel?.Visible.Value = false;
            return;
        }

        var waiting = !order.IsCompleted.Value;
        initializer.UIVisible.Value = waiting;
        _uiTimerModel?.Visible.Value = waiting;
        _awaitingTime -= Time.Delta;
        if (_awaitingTime <= 0)
        {
            initializer.UIVisible.Value = false;
            if (!order.IsCompleted.Value)
            {
                initializer.AwaitingLastTime.Value = _awaitingTime;
                initializer.StateMachine.SetState<LeaveTheCafeState>();
                return;
            }
        }
        else
        {
            var service = initializer.Service;
            var target = Rotations.Euler(service?.CustomerRotationOnAwait ?? Vector3.Zero);
            var share = Math.Clamp(Time.Delta * (service?.CustomerRotationSpeedOnAwait ?? 0), 0, 1);
            initializer.Tf.Rotation = Quaternion.Normalize(Quaternion.Lerp(initializer.Tf.Rotation, target, share));
        }

        initializer.AwaitingLastTime.Value = _awaitingTime;
    }

    public void OnExit()
    {
        initializer.IsAwaiting.Value = false;
        initializer.UIVisible.Value = false;
        if (_uiTimerModel is { } icon && icon.Customer.Value == initializer)
        {
            (icon.Customer.Value, icon.Visible.Value) = (null, false);
        }

        initializer.RequiredStackable.AllAccepted.RemoveListener(OnAllAccepted);
        initializer.IsSleeping.Value = !IsDay;
    }

    private void OnAllAccepted() => initializer.UIVisible.Value = false;
}

/// <summary>A claim was taken: the window closes, and a moment later the money lands on the spot's pile.</summary>
public sealed class DropMoneyState(VipCustomerModel initializer) : IState<VipCustomerModel>
{
    private float _rewardMultiplier;
    private bool _inProgress;

    public VipCustomerModel Initializer => initializer;

    public void OnEnter() => _ = Drop();

    public void OnExit() => _inProgress = false;

    /// <summary>The factor times the order's money, halves to the even neighbour; the pile then adds its booster.</summary>
    public static int Amount(float multiplier, int moneyReward) =>
        (int)MathF.Round(multiplier * moneyReward, MidpointRounding.ToEven);

    private async Routine Drop()
    {
        _rewardMultiplier = initializer.RewardMultiplier;
        initializer.Window?.Visible.Value = false;
        if (_inProgress)
        {
            return;
        }

        _inProgress = true;
        await initializer.Delay(initializer.DropMoneyDelay);
        if (!initializer.Exists())
        {
            return;
        }

        var amount = Amount(_rewardMultiplier, initializer.RequiredStackable.MoneyReward);
        initializer.CellContainer.LootableBatch.Append(initializer.Tf, amount);
        initializer.MoneyDropped.Emit();
        initializer.StateMachine.SetState<LeaveTheCafeState>();
    }
}

/// <summary>A moment's pause, then the walk back to where it appeared.</summary>
public sealed class LeaveTheCafeState(VipCustomerModel initializer) : IState<VipCustomerModel>
{
    private bool _awaited;

    public VipCustomerModel Initializer => initializer;

    public void OnEnter() => _ = Leave();

    public void OnRun()
    {
        if (_awaited && initializer.IsDestinationReached)
        {
            initializer.StateMachine.SetState<DestroyCustomerState>();
        }
    }

    public void OnExit() => _awaited = false;

    private async Routine Leave()
    {
        await initializer.Delay(initializer.LeaveCafeDelay);
        if (!initializer.Exists())
        {
            return;
        }

        initializer.FollowSpawnPoint();
        initializer.LeavingStarted.Emit();
        initializer.IsSleeping.Value = false;
        initializer.Window?.IsCompleted.Value = false;
        _awaited = true;
    }
}

/// <summary>Gone: what it was given goes back to the pools, and it leaves the service's list.</summary>
public sealed class DestroyCustomerState(VipCustomerModel initializer) : IState<VipCustomerModel>
{
    public VipCustomerModel Initializer => initializer;

    public void OnEnter()
    {
        initializer.CustomerStack.Clear();
        initializer.SceneObject.Destroy();
        initializer.Service?.Unregister(initializer);
    }
}
