namespace Shopfloor.Engine;

/// <summary>Rich text: <c>&lt;color=…&gt;</c>, <c>&lt;sprite name=…&gt;</c> and line breaks. Too big, it shrinks to fit.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private bool _isStale = true;
    private Rect _laidOutIn;

    public string Text
    {
        get;
        set
        {
            if (field != (value ??= ""))
            {
                field = value;
                Invalidate();
            }
        }
    } = "";

    public float FontSize { get; init; } = 24;

    /// <summary>Where the text sits in the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>Whether lines break between words at the rectangle's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>
    /// For a label that wraps, how far a text a little too wide may shrink to keep to one line before it breaks into more, as a
    /// share of the font size; at 1 it breaks at once.
    /// </summary>
    public float OneLineShare { get; init; } = 1;

    /// <summary>For a label that wraps, whether its lines are broken as evenly as their count allows, so that no word is left alone on the last.</summary>
    public bool Balances { get; init; }

    /// <summary>The sides of the rectangle that it sizes to the text.</summary>
    public Fit Fit { get; init; }

    public Color OutlineColor { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Runs each line from right to left.</summary>
    public bool IsRightToLeft
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The glyphs and their size as they are drawn, in the rectangle's own space.</summary>
    public TextLayout Layout
    {
        get
        {
            if (_isStale || _laidOutIn != Rect.Rect)
            {
                (_isStale, _laidOutIn) = (false, Rect.Rect);
                _layout.Arrange(this, _laidOutIn);
            }

            return _layout;
        }
    }

    internal void FitRect()
    {
        if (Fit != Fit.None)
        {
            Rect.Resize(Fit.Choose(Layout.Size, Rect.Size));
        }
    }

    private void Invalidate()
    {
        _isStale = true;
        if (IsAttached && Fit != Fit.None)
        {
            Rect.OnArrangementChanged();
        }
    }
}
