using Modules.Stacks;

namespace Modules.Sources;

/// <summary>Adds an item each time a key is let go: an aid for trying stations out.</summary>
public sealed class ComponentStackableBatchMultiAppendOnKey : ComponentBehaviour<VMStackableBatchMulti>
{
    public Key key;

    protected override void OnUpdate()
    {
        if (Input.WasReleased(key))
        {
            Entity.AppendNew(Tf);
        }
    }
}
