using Modules.Progression;

namespace Modules.Pollution;

/// <summary>A patch of the store's floor that gets dirty once its node is unlocked.</summary>
public sealed class PaintableMeshModel : ModelBehaviour
{
    public required ProgressionNode _node;

    public ObservableData<bool> IsUnlocked => _node.Unlocked;

    public PaintableMesh Mesh => ResolveOrAdd<PaintableMesh>();

    public PaintChannelCounter Counter => ResolveOrAdd<PaintChannelCounter>();
}
