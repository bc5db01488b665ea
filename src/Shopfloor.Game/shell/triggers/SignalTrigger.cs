namespace Modules.Triggers;

public enum TriggerState { Enter, Stay, Exit }

/// <summary>Tells a zone's model that an invoker has come, is still there or has left.</summary>
public sealed record SignalTrigger(ITriggerArea Trigger, TriggerInvoker Invoker, TriggerState State);
