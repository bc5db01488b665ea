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
        var gradient = Pick(gradientPalette.items);
        ResolveOrAdd<TRenderer>().OwnMaterial(matIndex).SetColor(colorName, gradient.Evaluate(gradientValue));
    }

    protected virtual Gradient Pick(Gradient[] gradients) => gradients[Rng.Range(0, gradients.Length)];
}

public sealed class RandomizeMeshColorFromGradientPalette : ARandomizeColor<MeshRenderer>;

/// <summary>
/// Soft parts are dressed on every person who comes and goes, so their shade draws from the looks' own stream
/// and leaves the picks that play depends on where they were.
/// </summary>
public sealed class RandomizeSkinnedMeshColorFromGradientPalette : ARandomizeColor<SkinnedRenderer>
{
    protected override Gradient Pick(Gradient[] gradients) => gradients.GetRandomLook()!;
}
