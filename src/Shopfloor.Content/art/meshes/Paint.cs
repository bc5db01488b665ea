namespace Shopfloor.Content;

/// <summary>The colour of a shape in a mesh: a fixed one, or that of one of the renderer's materials.</summary>
public readonly record struct Paint(Color Color, int Slot)
{
    public static implicit operator Paint(Color color) => new(color, Vertex.Untinted);

    /// <param name="shade">Below 1 for a darker form of the material's colour.</param>
    public static Paint Tint(int slot = 0, float shade = 1) => new(new Color(shade, shade, float.Lerp(shade, 1, 0.35f)), slot);
}
