namespace Modules.Fitting;

/// <summary>The repair zone of a fitting room or a shower: standing in it while the place is broken repairs it.</summary>
public sealed class CustomerRoomResumeTrigger : ADurationTrigger
{
    private ICustomerRoom? _room;

    public ICustomerRoom CustomerRoom => _room ??= ResolveParent<ICustomerRoom>()
        ?? throw new InvalidOperationException("A repair zone belongs to a fitting room or a shower.");

    public ObservableData<bool> IsRoomStopped => CustomerRoom.IsStopped;

    public ObservableData<bool> IsRoomInProgress => CustomerRoom.InProgress;

    public ObservableData<bool> IsRoomReserved => CustomerRoom.IsReserved;

    protected override bool CanProgress() => CustomerRoom.IsStopped.Value;

    protected override void OnComplete() => CustomerRoom.IsStopped.Value = false;
}
