namespace Shopfloor.Engine;

/// <summary>Scales its canvas so that the shorter side of the screen is always the same number of units.</summary>
public sealed class CanvasScaler : UiComponent
{
    private const float ShortSide = 720;

    internal float ScaleFactor => Math.Min(Screen.Width, Screen.Height) / ShortSide;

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
