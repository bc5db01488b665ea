using Modules.Pooling;

namespace Modules.Stacks;

/// <summary>One kind of goods, such as sneakers or a towel. Kinds are told apart by identity.</summary>
public sealed class StackableDefinition : DataAssetWithGuid
{
    /// <summary>Its pool makes and takes back every item of this kind.</summary>
    public required Template<VMStackable> template;

    public required Sprite icon;

    /// <summary>Counted against a carried stack's capacity.</summary>
    public float weight = 1;

    /// <summary>An item of this kind with a random colour, every stage at 0, shown and upright.</summary>
    public VMStackable Spawn()
    {
        var item = template.SpawnPoolable();
        item.Build(this);
        return item;
    }

    public void Remove(VMStackable item) => template.RemovePoolable(item);
}
