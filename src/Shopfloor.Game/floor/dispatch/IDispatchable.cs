namespace Modules.Dispatch;

/// <summary>A station that serves one customer at a time, and that a dispatcher may hand to the head of its queue.</summary>
public interface IDispatchable
{
    /// <summary>Whether the station can take a customer now.</summary>
    bool CheckAvailabile();
}
