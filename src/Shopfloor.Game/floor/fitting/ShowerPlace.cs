namespace Modules.Fitting;

/// <summary>
/// A shower. One that is due to break lets the customer in it finish and halts when that service ends, so the next one finds it
/// broken. Its timer runs while it stands empty too, so one marked while empty halts when that idle count completes.
/// </summary>
public sealed class ShowerPlace : ACustomerPlace<ShowerPlace>
{
    protected override void OnAwake() => IsServiceCompleted.AddListener(OnServiceCompleted);

    protected override void OnDestroyOverride() => IsServiceCompleted.RemoveListener(OnServiceCompleted);

    private void OnServiceCompleted(bool completed)
    {
        if (completed && MustBeStopped.Value)
        {
            IsStopped.Value = true;
        }
    }
}
