using Modules.Progression;

namespace Modules.Cells;

/// <summary>A spot that counts only once the store has been upgraded as far as its node; its cell is on the same object.</summary>
public abstract class UnitCellContainer : OrvBehaviour
{
    public required ProgressionNode _node;

    private UnitCell? _cell;

    public UnitCell Cell => _cell ??= ResolveComponent<UnitCell>() ?? throw new InvalidOperationException($"{Name} has no cell.");

    public bool IsUnlocked => _node.Unlocked.Value && IsUnlockedAdditive();

    /// <summary>A condition of the kind of spot, asked only once the node is unlocked.</summary>
    public virtual bool IsUnlockedAdditive() => true;
}
