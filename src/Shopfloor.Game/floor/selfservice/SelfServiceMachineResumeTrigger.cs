using Modules.Fitting;

namespace Modules.SelfService;

/// <summary>The repair zone of a machine: standing in it while the machine is broken mends it.</summary>
public sealed class SelfServiceMachineResumeTrigger : ADurationTrigger
{
    private ModelSelfServiceMachine? _machine;

    /// <summary>The nearest machine on the zone or above it.</summary>
    public ModelSelfServiceMachine Machine => _machine ??= ResolveParent<ModelSelfServiceMachine>()
        ?? throw new InvalidOperationException("A machine's repair zone must hang under its machine.");

    public ObservableData<bool> IsMachineReserved => Machine.IsReserved;

    public ObservableData<bool> IsMachineInProgress => Machine.InProgress;

    public ObservableData<bool> IsMachineStopped => Machine.IsStopped;

    protected override bool CanProgress() => Machine.IsStopped.Value;

    protected override void OnComplete() => Machine.IsStopped.Value = false;
}
