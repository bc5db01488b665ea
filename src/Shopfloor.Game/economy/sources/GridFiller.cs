using Modules.Stacks;

namespace Modules.Sources;

/// <summary>What every grid filler does: a new item of a random allowed kind, made at the filler and flown in, whatever the room.</summary>
internal static class GridFiller
{
    public static void AppendNew(this VMStackableBatchMulti batch, Transform at)
    {
        var item = batch.allowed.GetRandomItem()!.Spawn();
        item.Init(at);
        batch.Append(item);
    }
}
