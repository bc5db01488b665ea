using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>
/// Lists the graphics that are showing, from the bottom to the top. Drawing and the pointer both go by it. A canvas that gives way
/// is left out while it meets what a canvas that keeps clear shows: any on the screen, and for one that gives way to all, one in
/// the world drawn before it. One that has given way comes back only once it is clear by a margin, and fades in, so that it does
/// not blink as the camera drifts along a button's edge.
/// </summary>
public static class CanvasStack
{
    /// <summary>In pixels, how far clear of what it gave way to a canvas must be to come back.</summary>
    private const float ReturnMargin = 16;

    /// <summary>Real seconds in which a canvas that has come back fades in.</summary>
    private const float FadeInSeconds = 0.3f;

    private static readonly List<Sheet> Sheets = [];
    private static readonly List<PlacedGraphic> Scratch = [];

    /// <summary>In pixels, what the canvases that keep clear show, each box but those inside the one before it.</summary>
    private static readonly List<Rect> Kept = [];

    /// <summary>In pixels, what the canvases in the world that keep clear showed when the stack was last listed.</summary>
    private static readonly List<Rect> KeptInWorld = [];

    /// <summary>World canvases come first, far to near, then those of cameras, then overlays.</summary>
    public static void Collect(List<PlacedGraphic> placed)
    {
        placed.Clear();
        ListSheets();
        KeepScreenClear();
        var onScreen = Kept.Count;
        foreach (var sheet in Sheets)
        {
            var start = placed.Count;
            Walk(sheet.Canvas.Rect, sheet.Context, placed);
            var root = sheet.Context.Canvas;
            var keptFrom = root.GivesWay == GiveWay.ToAll ? Kept.Count : onScreen;
            if (root.GivesWay != GiveWay.Never && IsOnScreen(root) && GivesWay(root, placed, start, CollectionsMarshal.AsSpan(Kept)[..keptFrom]))
            {
                placed.RemoveRange(start, placed.Count - start);
            }
            else if (root is { KeepsClear: true, Mode: CanvasMode.World } && IsOnScreen(root))
            {
                Keep(placed, start);
            }
        }

        KeptInWorld.Clear();
        KeptInWorld.AddRange(CollectionsMarshal.AsSpan(Kept)[onScreen..]);
        Sheets.Clear();
    }

    /// <summary>
    /// The boxes on the screen, in pixels, of what the canvases in the world that keep clear showed in the last frame drawn, such as
    /// prices over the floor, which a bubble placed on the screen can step aside from.
    /// </summary>
    public static ReadOnlySpan<Rect> KeptClearInWorld() => CollectionsMarshal.AsSpan(KeptInWorld);

    /// <summary>Whether a canvas that gives way is left out; if not, fades in what it shows while it has just come back.</summary>
    /// <param name="start">Where its graphics begin in the list.</param>
    private static bool GivesWay(Canvas root, List<PlacedGraphic> placed, int start, ReadOnlySpan<Rect> kept)
    {
        var box = Bounds(placed, start);
        if (root.IsGivingWay && box.Size is { X: > 0, Y: > 0 })
        {
            box = new Rect(box.Min - new Vector2(ReturnMargin), box.Max + new Vector2(ReturnMargin));
        }

        if (Meets(box, kept))
        {
            root.IsGivingWay = true;
            return true;
        }

        if (root.IsGivingWay)
        {
            (root.IsGivingWay, root.BackSince) = (false, Time.Real);
        }

        var shown = (float)((Time.Real - root.BackSince) / FadeInSeconds);
        for (var i = start; shown < 1 && i < placed.Count; i++)
        {
            placed[i] = placed[i] with { Alpha = placed[i].Alpha * MathF.Max(shown, 0) };
        }

        return false;
    }

    /// <summary>The boxes on the screen, in pixels, of what the canvases that cover it and keep clear show; valid until the next call.</summary>
    public static ReadOnlySpan<Rect> KeptClear()
    {
        ListSheets(onlyKeptClearOnScreen: true);
        KeepScreenClear();
        Sheets.Clear();
        return CollectionsMarshal.AsSpan(Kept);
    }

    /// <summary>Whether a box meets any of these by more than an edge.</summary>
    public static bool Meets(Rect box, ReadOnlySpan<Rect> boxes)
    {
        foreach (var other in boxes)
        {
            if (box.Max.X > other.Min.X && other.Max.X > box.Min.X && box.Max.Y > other.Min.Y && other.Max.Y > box.Min.Y)
            {
                return true;
            }
        }

        return false;
    }

    /// <param name="onlyKeptClearOnScreen">Lists only what <see cref="KeepScreenClear"/> reads, which spares the many bubbles and labels.</param>
    private static void ListSheets(bool onlyKeptClearOnScreen = false)
    {
        Sheets.Clear();
        foreach (var canvas in Enabled<Canvas>.All)
        {
            var root = canvas.Root;
            var isListed = (canvas == root || canvas.OverridesSorting)
                && !(onlyKeptClearOnScreen && (root.Mode == CanvasMode.World || !root.KeepsClear || !IsOnScreen(root)))
                && IsSeen(root);
            if (isListed && Inherit(canvas.Rect.Parent as UiRect, root) is { } context)
            {
                Sheets.Add(new Sheet(canvas, context, SortKey(canvas, root)));
            }
        }

        Sheets.Sort(static (left, right) => left.Key.CompareTo(right.Key));
    }

    /// <summary>Starts the kept boxes afresh with those of the screen's canvases, which all that gives way keeps clear of.</summary>
    private static void KeepScreenClear()
    {
        Kept.Clear();
        foreach (var sheet in Sheets)
        {
            if (sheet.Context.Canvas is { KeepsClear: true, Mode: not CanvasMode.World } root && IsOnScreen(root))
            {
                Walk(sheet.Canvas.Rect, sheet.Context, Scratch);
            }
        }

        Keep(Scratch, 0);
        Scratch.Clear();
    }

    /// <summary>Adds the boxes of the graphics from a place in the list on that draw something.</summary>
    private static void Keep(List<PlacedGraphic> placed, int start)
    {
        for (var i = start; i < placed.Count; i++)
        {
            var (graphic, alpha) = (placed[i].Graphic, placed[i].Alpha * placed[i].Graphic.Tint.A * placed[i].Graphic.Color.A);
            if (alpha <= 0 || graphic is Image { Sprite: null } || ScreenBox(placed[i]) is not { Size: { X: > 0, Y: > 0 } } box)
            {
                continue;
            }

            // Most of what is drawn lies inside the panel drawn just before it.
            if (Kept.Count == 0 || !Kept[^1].Contains(box.Min) || !Kept[^1].Contains(box.Max))
            {
                Kept.Add(box);
            }
        }
    }

    /// <summary>The box on the screen round the graphics from a place in the list on; empty if there are none.</summary>
    private static Rect Bounds(List<PlacedGraphic> placed, int start)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = start; i < placed.Count; i++)
        {
            if (ScreenBox(placed[i]) is not { Size: { X: > 0, Y: > 0 } } box)
            {
                continue;
            }

            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }

        return min.X <= max.X ? new Rect(min, max) : default;
    }

    private static Rect ScreenBox(in PlacedGraphic placed)
    {
        var rect = placed.Graphic.Rect;
        var local = rect.Rect;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[local.Min, new(local.Max.X, local.Min.Y), new(local.Min.X, local.Max.Y), local.Max])
        {
            var point = placed.Canvas.WorldToScreen(rect.ToWorld(new Vector3(corner, 0)));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var box = new Rect(min, max);
        return placed.Clip is { } clip ? box.Intersect(clip) : box;
    }

    /// <summary>Whether it is seen on the screen itself, rather than in a picture that a camera takes.</summary>
    private static bool IsOnScreen(Canvas root) => root.Viewer?.Target is null;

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
