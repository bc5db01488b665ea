namespace Modules.SceneUtilities;

/// <summary>Gradients to choose among.</summary>
public sealed class GradientPalette : Asset
{
    public required Gradient[] items;
}
