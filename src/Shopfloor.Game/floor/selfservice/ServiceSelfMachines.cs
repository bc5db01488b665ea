using Modules.Circadian;

namespace Modules.SelfService;

/// <summary>
/// Decides which machines of one type break: each time a machine's count of customers reaches a whole multiple of its stop count
/// it becomes due to break, while fewer than the most allowed of its type are due or broken. At nightfall it clears every machine
/// of its customer, its cycle and its goods, but leaves the broken ones broken.
/// </summary>
public sealed class ServiceSelfMachines : ModelBehaviour
{
    public required ServiceCircadianSystem _serviceCircadian;

    public int _maxStoppedMachinesCount = 2;

    public SelfMachineType _filter;

    private readonly List<ModelSelfServiceMachine> _machines = [];
    private bool _listening;

    /// <summary>Machines of its type, switched on now, that are due to break or broken.</summary>
    public int BlockedMachinesCount =>
        ModelSelfServiceMachine.Set.Snapshot().Count(machine => MachineFilter(machine) && (machine.MustBeStopped.Value || machine.IsStopped.Value));

    public bool MaxBlockedMachinesCountReached => BlockedMachinesCount >= _maxStoppedMachinesCount;

    public bool MachineFilter(ModelSelfServiceMachine machine) => machine.Type == _filter;

    protected override void OnWake() => ModelSelfServiceMachine.Set.AddListener(OnMachines);

    protected override void OnStart()
    {
        _serviceCircadian.IsDay.AddListener(OnDay);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        ModelSelfServiceMachine.Set.RemoveListener(OnMachines);
        _machines.ForEach(machine => machine.PassedCustomersCount.RemoveListener(OnPassed));
        _machines.Clear();
        if (_listening)
        {
            _serviceCircadian.IsDay.RemoveListener(OnDay);
        }
    }

    /// <summary>Those that leave stay watched: when they come back, their count goes on.</summary>
    private void OnMachines(ModelSelfServiceMachine[] machines)
    {
        foreach (var machine in machines)
        {
            if (MachineFilter(machine) && !_machines.Contains(machine))
            {
                _machines.Add(machine);
                machine.PassedCustomersCount.AddListener(OnPassed);
            }
        }
    }

    /// <summary>
    /// Every machine of its type is looked at, not only the one whose count moved, so a machine repaired while its count stands on
    /// a multiple is due again at the next customer anywhere.
    /// </summary>
    private void OnPassed(int _)
    {
        if (MaxBlockedMachinesCountReached)
        {
            return;
        }

        // The one switched on last comes first.
        foreach (var machine in ModelSelfServiceMachine.Set.Snapshot().Reverse())
        {
            var count = machine.PassedCustomersCount.Value;
            if (!MachineFilter(machine) || machine.MustBeStopped.Value || count <= 0 || machine.StopCount <= 0 || count % machine.StopCount != 0)
            {
                continue;
            }

            machine.MustBeStopped.Value = true;
            if (MaxBlockedMachinesCountReached)
            {
                return;
            }
        }
    }

    /// <summary>Goods inside at nightfall are lost, and those on their way in with them.</summary>
    private void OnDay(bool day)
    {
        if (day)
        {
            return;
        }

        foreach (var machine in ModelSelfServiceMachine.Set.Snapshot())
        {
            machine.IsReserved.Value = false;
            machine.InProgress.Value = false;
            machine.Progress.Value = 0;
            machine.IsCompleted.Value = false;
            machine.IsUsed.Value = false;
            machine.ClearStack();
        }
    }
}
