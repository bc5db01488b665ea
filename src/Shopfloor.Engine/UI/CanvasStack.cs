namespace Shopfloor.Engine;

/// <summary>Lists the graphics that are showing, from the bottom to the top. Drawing and the pointer both go by it.</summary>
public static class CanvasStack
{
    private static readonly List<Sheet> Sheets = [];

    /// <summary>World canvases come first, far to near, then those of cameras, then overlays.</summary>
    public static void Collect(List<PlacedGraphic> placed)
    {
        placed.Clear();
        foreach (var canvas in Enabled<Canvas>.All)
        {
            var root = canvas.Root;
            if ((canvas == root || canvas.OverridesSorting) && IsSeen(root) && Inherit(canvas.Rect.Parent as UiRect, root) is { } context)
            {
                Sheets.Add(new Sheet(canvas, context, SortKey(canvas, root)));
            }
        }

        Sheets.Sort(static (left, right) => left.Key.CompareTo(right.Key));
        foreach (var sheet in Sheets)
        {
            Walk(sheet.Canvas.Rect, sheet.Context, placed);
        }

        Sheets.Clear();
    }

    private static bool IsSeen(Canvas root) =>
        root.Viewer is { } camera
            ? camera.IsRunning && Layers.Includes(camera.CullingMask, root.SceneObject.Layer)
            : root.Mode != CanvasMode.World;

    private static (int, int, float, int) SortKey(Canvas canvas, Canvas root)
    {
        var isWorld = root.Mode == CanvasMode.World;
        var band = isWorld ? root.IsDepthTested ? 0 : 1 : root.Viewer is not null ? 2 : 3;
        var nearness = isWorld ? -root.Viewer!.WorldToViewport(root.Rect.Position).Z : 0;
        return (band * 2 + (canvas.SortingLayer == Canvas.OverlayLayer ? 1 : 0), canvas.SortingOrder, nearness, canvas.EnableNumber);
    }

    private static PlacedGraphic? Inherit(UiRect? rect, Canvas root) =>
        rect is null
            ? new PlacedGraphic(null!, root, 1, null, TakesInput: false)
            : Inherit(rect.Parent as UiRect, root) is { } context ? Enter(rect, context) : null;

    /// <summary>What holds inside a rectangle, or null if it hides everything.</summary>
    private static PlacedGraphic? Enter(UiRect rect, PlacedGraphic outer)
    {
        if (rect.Canvas is { Enabled: false })
        {
            return null;
        }

        return outer with
        {
            Alpha = rect.Group is { Enabled: true } group ? outer.Alpha * group.Alpha : outer.Alpha,
            Clip = rect.Clip is { Enabled: true } ? outer.Clip?.Intersect(rect.ScreenRect()) ?? rect.ScreenRect() : outer.Clip,
            TakesInput = rect.Canvas?.Raycaster?.Enabled ?? outer.TakesInput,
        };
    }

    private static void Walk(UiRect rect, in PlacedGraphic outer, List<PlacedGraphic> placed)
    {
        if (Enter(rect, outer) is not { } context)
        {
            return;
        }

        if (rect.Graphic is { IsRunning: true } graphic)
        {
            placed.Add(context with { Graphic = graphic });
        }

        foreach (var child in rect.SceneObject.ChildList)
        {
            if (child is { IsActive: true, Transform: UiRect { Canvas: not { OverridesSorting: true } } inner })
            {
                Walk(inner, context, placed);
            }
        }
    }

    private readonly record struct Sheet(Canvas Canvas, PlacedGraphic Context, (int, int, float, int) Key);
}
