/*
 * Hands the bound mesh, null included, straight to the renderer; the alias is needed because Mesh
 * here names the enclosing namespace.
 */
using Shape = Shopfloor.Engine.Mesh;

namespace Core.Bindings.Mesh;

/// <summary>Gives its renderer the bound mesh.</summary>
public abstract class ABindMesh<TRenderer> : ABindingData<Shape?> where TRenderer : MeshRenderer, new()
{
    protected override void OnValue(Shape? value) => ResolveOrAdd<TRenderer>().Mesh = value;
}

public sealed class BindMesh : ABindMesh<MeshRenderer>;

public sealed class BindSkinnedMesh : ABindMesh<SkinnedRenderer>;
