namespace Modules.SceneUtilities;

/// <summary>Draws the bound share of its world sprite, as a slice of a pie.</summary>
public sealed class BindSpriteFill : ABindingData<float>
{
    private const string Arc1 = Material.ArcProperty;

    public bool invert;

    protected override void OnValue(float value) =>
        ResolveOrAdd<SpriteRenderer>().Material.SetFloat(Arc1, Maths.Clamp01(invert ? 1 - value : value) * 360);
}
