namespace Modules.SceneUtilities;

/// <summary>Stops a scroll view, and brings one of its items into view.</summary>
public static class ScrollRectUtils
{
    /// <summary>Ends a fling, and pulls back content that lies out of range.</summary>
    public static void StopScrollImmediate(this ScrollView view, bool forceUpdateCanvases = false)
    {
        if (forceUpdateCanvases)
        {
            UiLayout.ForceUpdate();
        }

        view.NormalizedPosition = view.NormalizedPosition;
        view.StopMovement();
    }

    /// <summary>
    /// Stops the view, and gives the content's local position that brings the top edge of a child of the content to the top of
    /// the viewport, leaving the content where it is across.
    /// </summary>
    /// <param name="forceUpdateCanvases">Whether the layout is brought up to date before the stop or by it; it always is.</param>
    public static Vector2 GetScrollPosition(this ScrollView view, Transform target, bool forceUpdateCanvases = false)
    {
        if (forceUpdateCanvases)
        {
            UiLayout.ForceUpdate();
        }

        view.StopScrollImmediate(!forceUpdateCanvases);
        var top = target is UiRect rect ? rect.Rect.Max.Y : 0;
        return new Vector2(view.Content.LocalPosition.X, view.Viewport.Rect.Max.Y - target.LocalPosition.Y - top);
    }

    public static void SetScrollPosition(this ScrollView view, Transform target, bool forceUpdateCanvases = false, float offsetY = 0) =>
        view.Content.LocalPosition = new Vector3(view.GetScrollPosition(target, forceUpdateCanvases) + Vector2.UnitY * offsetY, 0);
}
