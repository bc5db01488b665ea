namespace Core.Bindings.Materials;

/// <summary>Writes a number into its renderer's own copy of a material.</summary>
public abstract class ABindMeshMaterialFloat<TRenderer> : ABindingData<float> where TRenderer : MeshRenderer, new()
{
    public int matIndex;

    /// <summary>The name of a float property of <see cref="Material"/>.</summary>
    public required string colorName;

    protected override void OnValue(float value) => ResolveOrAdd<TRenderer>().OwnMaterial(matIndex).SetFloat(colorName, value);
}

public sealed class BindMeshMaterialFloat : ABindMeshMaterialFloat<MeshRenderer>;

public sealed class BindSkinnedMeshMaterialFloat : ABindMeshMaterialFloat<SkinnedRenderer>;
