namespace Shopfloor.Engine;

/// <summary>How a surface is drawn. One that a binding edits in place belongs to the run's content, never to a static field.</summary>
public sealed class Material(Color color)
{
    public const string ColorProperty = "_Color";
    public const string GlowProperty = "_Glow";
    public const string ArcProperty = "_Arc1";

    /// <summary>Multiplies the vertex colours. A renderer whose first material is not opaque is blended as a whole.</summary>
    public Color Color { get; set; } = color;

    /// <summary>From 0, lit and shadowed as usual, to 1, shown in its own colour whatever the light.</summary>
    public float Glow { get; set; }

    /// <summary>The degrees of a world sprite that are drawn, clockwise from its top.</summary>
    public float ArcDegrees { get; set; } = 360;

    public void SetColor(string property, Color value) => Color = property == ColorProperty ? value : throw Unknown(property);

    public void SetFloat(string property, float value)
    {
        switch (property)
        {
            case GlowProperty: Glow = value; break;
            case ArcProperty: ArcDegrees = value; break;
            default: throw Unknown(property);
        }
    }

    internal Material Copy() => (Material)MemberwiseClone();

    private static ArgumentException Unknown(string property) => new($"A material has no such property as '{property}'.");
}
