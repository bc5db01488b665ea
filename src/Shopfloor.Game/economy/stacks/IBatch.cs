namespace Modules.Stacks;

/// <summary>A container of items that hand-over areas trade with.</summary>
public interface IBatch
{
    bool TryExtractQuery(Func<VMStackable, bool> filter, out VMStackable? item);

    bool CanAppend(VMStackable item);

    void Append(VMStackable item);
}
