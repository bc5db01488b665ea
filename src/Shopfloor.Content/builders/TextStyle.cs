namespace Shopfloor.Content;

/// <summary>How a label looks. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>White with an outline, to be read on buttons and over the world.</summary>
    public static TextStyle Bold { get; } = new(28, Color.White) { IsOutlined = true };

    public static TextStyle Title { get; } = Bold with { Size = 38 };

    public static TextStyle Caption { get; } = Bold with { Size = 20 };

    /// <summary>Ink, to be read on a light panel.</summary>
    public static TextStyle Heading { get; } = new(28, Palette.Ink);

    /// <summary>Sentences on a light panel, centred in lines of about the same length.</summary>
    public static TextStyle Body { get; } = new(23, Palette.Ink.Lighter(0.18f)) { Wraps = true, Balances = true };

    public Vector2 Alignment { get; init; } = Anchor.Middle;

    public bool IsOutlined { get; init; }

    public bool Wraps { get; init; }

    /// <inheritdoc cref="Label.OneLineShare"/>
    public float OneLineShare { get; init; } = 1;

    /// <inheritdoc cref="Label.Balances"/>
    public bool Balances { get; init; }

    public Fit Fit { get; init; }

    /// <summary>Along the left edge, where lines run out as far as they can, as a page reads.</summary>
    public TextStyle Left => this with { Alignment = Anchor.Left, Balances = false };

    /// <summary>For a member of a column: as tall as its lines.</summary>
    public TextStyle Paragraph => this with { Wraps = true, Fit = Fit.Height };

    /// <summary>For a member of a row: as big as its text.</summary>
    public TextStyle Snug => this with { Fit = Fit.Both };

    internal SceneObject NewLabel(string name) => Ui.Area(name).With(new Label
    {
        FontSize = Size,
        Color = Color,
        Alignment = Alignment,
        Wraps = Wraps,
        OneLineShare = OneLineShare,
        Balances = Balances,
        Fit = Fit,
        OutlineColor = Palette.Ink,
        OutlineWidth = IsOutlined ? 0.11f : 0,
    });
}
