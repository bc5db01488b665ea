namespace Shopfloor.Content;

/// <summary>
/// Pins its element one way on a wide screen and another on a narrower one, such as a phone held upright, where the corners of
/// the heads-up display come nearer each other and there is room above and below rather than beside.
/// </summary>
internal sealed class ScreenShape : Component
{
    /// <summary>
    /// Units of width, on the scale where the shorter side is 720, from which the quest panel in the bottom middle leaves room on its
    /// right for three columns of buttons.
    /// </summary>
    public const float WideWidth = 1274;

    private bool? _isWide;

    public required (Vector2 Anchor, Vector2 Offset) wide;

    public required (Vector2 Anchor, Vector2 Offset) narrow;

    public static bool IsWide => Screen.Height > 0 && Screen.Width * 720f / Math.Min(Screen.Width, Screen.Height) >= WideWidth;

    protected override void OnUpdate()
    {
        if (IsWide == _isWide)
        {
            return;
        }

        _isWide = IsWide;
        var ((anchor, offset), rect) = (IsWide ? wide : narrow, (UiRect)SceneObject.Transform);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = offset;
    }
}
