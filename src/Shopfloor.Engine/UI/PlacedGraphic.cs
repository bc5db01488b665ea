namespace Shopfloor.Engine;

/// <summary>A graphic with all that it inherits from the objects above it.</summary>
/// <param name="Canvas">The root canvas.</param>
/// <param name="Clip">The part of the screen, in pixels, that it is confined to.</param>
public readonly record struct PlacedGraphic(Graphic Graphic, Canvas Canvas, float Alpha, Rect? Clip, bool TakesInput)
{
    internal bool Catches(Vector2 screenPoint) =>
        TakesInput && Graphic.CatchesPointer && Canvas.Viewer?.Target is null && Clip?.Contains(screenPoint) != false
        && Canvas.ScreenToLocal(Graphic.Rect, screenPoint) is { } local && Graphic.Rect.Rect.Contains(local);
}
