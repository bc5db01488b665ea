namespace Core.Bindings.Mesh;

/// <summary>Chooses its renderer's first material by the bound value. A choice of none leaves the material as it is.</summary>
public abstract class ABindFirstMaterial<TRenderer, T> : ABindingData<T> where TRenderer : MeshRenderer, new()
{
    protected override void OnValue(T value)
    {
        if (Choose(value) is { } material)
        {
            ResolveOrAdd<TRenderer>().SetMaterial(0, material);
        }
    }

    protected abstract Material? Choose(T value);
}

/// <summary>Uses the bound material itself.</summary>
public abstract class ABindMaterial<TRenderer> : ABindFirstMaterial<TRenderer, Material?> where TRenderer : MeshRenderer, new()
{
    protected override Material? Choose(Material? value) => value;
}

/// <summary>Chooses between two materials by a flag.</summary>
public abstract class ABindMaterialBool<TRenderer> : ABindFirstMaterial<TRenderer, bool> where TRenderer : MeshRenderer, new()
{
    public Material? onTrue, onFalse;

    protected override Material? Choose(bool value) => value ? onTrue : onFalse;
}

/// <summary>Chooses a material by a level; one beyond either end gives that end.</summary>
public abstract class ABindMaterialInt<TRenderer> : ABindFirstMaterial<TRenderer, int> where TRenderer : MeshRenderer, new()
{
    public required Material?[] levels;

    protected override Material? Choose(int value) => levels.ElementAtClamped(value);
}

public sealed class BindMeshMaterial : ABindMaterial<MeshRenderer>;

public sealed class BindSkinnedMaterial : ABindMaterial<SkinnedRenderer>;

public sealed class BindMeshMaterialBool : ABindMaterialBool<MeshRenderer>;

public sealed class BindSkinnedMeshMaterialBool : ABindMaterialBool<SkinnedRenderer>;

public sealed class BindMeshMaterialInt : ABindMaterialInt<MeshRenderer>;

public sealed class BindSkinnedMaterialInt : ABindMaterialInt<SkinnedRenderer>;
