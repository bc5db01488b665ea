namespace Shopfloor.Content;

/// <summary>
/// Lets a scrolling list shorter than its room take only what it needs, so that a tab of one card does not stand over an empty
/// panel. The window it sits in grows and shrinks below its top, which stays where it is at the window's tallest, so that the
/// tabs over the list do not move under the pointer.
/// </summary>
public sealed class ShortList : Component
{
    /// <summary>The scrolling area, as tall as its list or this, whichever is less.</summary>
    public required UiRect Area { get; init; }

    public required UiRect Content { get; init; }

    public required float MostHeight { get; init; }

    /// <summary>The window's frame, sized by what it holds and placed by its middle.</summary>
    public UiRect? Frame { get; set; }

    protected override void OnLateUpdate()
    {
        var height = MathF.Min(MathF.Ceiling(Content.Size.Y), MostHeight);
        if (MathF.Abs(Area.SizeDelta.Y - height) < 0.5f)
        {
            return;
        }

        Area.SizeDelta = Area.SizeDelta with { Y = height };
        if (Frame is { } frame)
        {
            frame.AnchoredPosition = frame.AnchoredPosition with { Y = (MostHeight - height) / 2 };
        }
    }
}
