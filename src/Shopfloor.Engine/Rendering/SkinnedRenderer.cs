namespace Shopfloor.Engine;

/// <summary>A mesh renderer whose mesh can change shape, by the mesh's one blend shape.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    /// <summary>From 0 to 100.</summary>
    public float BlendShapeWeight { get; private set; }

    public override Mesh? DrawnMesh => Mesh?.BlendShape?.Pose(Mesh, BlendShapeWeight / 100) ?? Mesh;

    public void SetBlendShapeWeight(int index, float weight)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(index, 0);
        BlendShapeWeight = weight;
    }
}
