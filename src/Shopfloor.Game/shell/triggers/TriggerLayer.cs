namespace Modules.Triggers;

/// <summary>A kind of invoker, by which zones choose whom they notice.</summary>
public sealed class TriggerLayer : Asset;
