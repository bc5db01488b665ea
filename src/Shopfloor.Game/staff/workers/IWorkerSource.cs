using Modules.Stacks;

namespace Modules.Workers;

/// <summary>A pile that workers take goods from, one worker at a time.</summary>
public interface IWorkerSource
{
    static EntitySet<IWorkerSource> Set => OrvLocator.Set<IWorkerSource>();

    void Release();

    void Lock(VMStackWorker worker);

    Transform Tf { get; }

    bool IsActive { get; }

    bool IsUsed { get; }

    float Priority { get; }

    bool IsEmpty { get; }

    int FreeSlots { get; }

    StackableDefinition? ModalDefinition { get; }

    bool TryPop(out VMStackable? item);

    bool WithinRadius(Transform transform);
}
