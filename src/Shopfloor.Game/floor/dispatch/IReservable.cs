namespace Modules.Dispatch;

/// <summary>A station that one customer holds while walking to it, so that no other is sent there.</summary>
public interface IReservable
{
    ObservableData<bool> IsReserved { get; }
}
