namespace Shopfloor.Engine;

/// <summary>Draws an unlit sprite in the world, centred in its object's x/y plane and readable looking along +z.</summary>
public sealed class SpriteRenderer : Listed<SpriteRenderer>
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Of two sprites that overlap, the higher order is drawn on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Always the renderer's own.</summary>
    public Material Material { get; } = new(Color.White);

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }
}
