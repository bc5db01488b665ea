namespace Modules.Tuning;

/// <summary>Makes the tuning window when its level wakes.</summary>
public sealed class TuningWindowInitializer : ScriptableServiceInitializer<ServiceTuningWindow, VMTuningWindow>;
