namespace Shopfloor.Engine;

/// <summary>
/// Scales its canvas so that the screen holds one of two frames whole, a landscape one or an upright one, whichever it holds the
/// larger. Either frame is 720 units on its shorter side, so that a square of that side fits every screen.
/// </summary>
public sealed class CanvasScaler : UiComponent
{
    /// <summary>The frame of a landscape screen, wide enough for a bottom edge with a panel in the middle and buttons beside it.</summary>
    public static readonly Vector2 WideFrame = new(1274, 720);

    /// <summary>The frame of a screen held upright, such as a phone's.</summary>
    public static readonly Vector2 TallFrame = new(720, 1280);

    /// <summary>
    /// Whether the screen is laid out in the wide frame. A screen of 16:10 or 4:3 is, with its units a little smaller than on a
    /// screen of 16:9 of the same height, rather than one whose units fit its height but whose edges crowd each other.
    /// </summary>
    public static bool IsWide => Screen.Height > 0 && Fit(WideFrame) >= Fit(TallFrame);

    /// <summary>Screen pixels for one unit.</summary>
    public static float UnitPixels => Math.Max(Fit(WideFrame), Fit(TallFrame));

    internal float ScaleFactor => UnitPixels;

    private static float Fit(Vector2 frame) => Math.Min(Screen.Width / frame.X, Screen.Height / frame.Y);

    private protected override void OnAttached() => Rect.Canvas?.Scaler = this;
}

/// <summary>Lets its canvas take the pointer while it is enabled. A canvas inside another may have its own, or share that one's.</summary>
public sealed class PointerRaycaster : UiComponent
{
    private protected override void OnAttached() => Rect.Canvas?.Raycaster = this;
}

/// <summary>Fades everything on its object and below it while it is enabled.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    private protected override void OnAttached() => Rect.Group = this;
}

/// <summary>Cuts off what lies below its object at the edge of its rectangle, for the eye and for the pointer.</summary>
public sealed class RectClip : UiComponent
{
    private protected override void OnAttached() => Rect.Clip = this;
}
