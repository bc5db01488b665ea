namespace Shopfloor.Content;

/// <summary>
/// Pins its element one way on a wide screen and another on a narrower one, such as a phone held upright, where the corners of
/// the heads-up display come nearer each other and there is room above and below rather than beside. Which shape a screen has,
/// the scaler of its canvas decides.
/// </summary>
internal sealed class ScreenShape : Component
{
    private bool? _isWide;

    public required (Vector2 Anchor, Vector2 Offset) wide;

    public required (Vector2 Anchor, Vector2 Offset) narrow;

    /// <summary>Its width on each shape of screen, where that differs, as for a grid that has fewer columns on a narrow one.</summary>
    public (float Wide, float Narrow)? widths;

    /// <summary>Its own point that is pinned on each shape, where that is not the anchor, as for a tray that grows upwards from it.</summary>
    public (Vector2 Wide, Vector2 Narrow)? pivots;

    public static bool IsWide => CanvasScaler.IsWide;

    protected override void OnUpdate()
    {
        if (IsWide == _isWide)
        {
            return;
        }

        _isWide = IsWide;
        var ((anchor, offset), rect) = (IsWide ? wide : narrow, (UiRect)SceneObject.Transform);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        if (pivots is var (widePivot, narrowPivot))
        {
            rect.Pivot = IsWide ? widePivot : narrowPivot;
        }

        rect.AnchoredPosition = offset;
        if (widths is var (wideWidth, narrowWidth))
        {
            rect.SizeDelta = rect.SizeDelta with { X = IsWide ? wideWidth : narrowWidth };
        }
    }
}
