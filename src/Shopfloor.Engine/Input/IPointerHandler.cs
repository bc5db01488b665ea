namespace Shopfloor.Engine;

/// <summary>Where the pointer is and where it went down, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

/// <summary>
/// A component that takes the pointer events of the graphics on its object and below it. Moves and the release go to whoever
/// took the press, wherever the pointer is by then.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerMove(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the release, if that lands on the same handler as the press.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
