namespace Modules.SceneUtilities;

/// <summary>When it wakes, colours its renderer's own copy of a material from a random gradient of a palette.</summary>
public abstract class ARandomizeColor<TRenderer> : OrvBehaviour where TRenderer : MeshRenderer, new()
{
    public required GradientPalette gradientPalette;

    /// <summary>The place on the gradient, from 0 to 1.</summary>
    public float gradientValue;

    public int matIndex;
    public string colorName = Material.ColorProperty;

    protected override void OnWake()
    {
        var gradient = gradientPalette.items[Rng.Range(0, gradientPalette.items.Length)];
        ResolveOrAdd<TRenderer>().OwnMaterial(matIndex).SetColor(colorName, gradient.Evaluate(gradientValue));
    }
}

public sealed class RandomizeMeshColorFromGradientPalette : ARandomizeColor<MeshRenderer>;

public sealed class RandomizeSkinnedMeshColorFromGradientPalette : ARandomizeColor<SkinnedRenderer>;
