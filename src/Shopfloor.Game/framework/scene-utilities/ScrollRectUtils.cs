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

    /// <summary>Stops the view, and gives the content's local position that brings a child of it to the viewport's origin.</summary>
    /// <param name="forceUpdateCanvases">Whether the layout is brought up to date before the stop or by it; it always is.</param>
    public static Vector2 GetScrollPosition(this ScrollView view, Transform target, bool forceUpdateCanvases = false)
    {
        if (forceUpdateCanvases)
        {
            UiLayout.ForceUpdate();
        }

        view.StopScrollImmediate(!forceUpdateCanvases);
        return -(view.Viewport.LocalPosition + target.LocalPosition).XY();
    }

    public static void SetScrollPosition(this ScrollView view, Transform target, bool forceUpdateCanvases = false, float offsetY = 0) =>
        view.Content.LocalPosition = new Vector3(view.GetScrollPosition(target, forceUpdateCanvases) + Vector2.UnitY * offsetY, 0);
}
