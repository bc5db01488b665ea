namespace Core.Bindings.Mesh;

/// <summary>Gives its renderer's own copy of a material the bound colour.</summary>
public abstract class ABindMeshColor<TRenderer> : ABindingData<Color> where TRenderer : MeshRenderer, new()
{
    public int matIndex;

    protected override void OnValue(Color value) => ResolveOrAdd<TRenderer>().OwnMaterial(matIndex).Color = value;
}

public sealed class BindMeshColor : ABindMeshColor<MeshRenderer>;

public sealed class BindSkinnedMeshColor : ABindMeshColor<SkinnedRenderer>;
