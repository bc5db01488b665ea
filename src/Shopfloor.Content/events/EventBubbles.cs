using Modules.Pointers;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>
/// The bubbles over the visitors of an event, which say what they want: on a screen canvas of their own that follows a point over
/// the visitor, at one size whatever the zoom, kept whole on the screen and clear of the bar of counters along its top.
/// </summary>
public static class EventBubbles
{
    /// <summary>Units along the top of the screen, down to under the store's name and the counters, that no bubble covers.</summary>
    public const float TopClearance = 140;

    /// <param name="bubble">Sized, and as tall as all that it shows.</param>
    /// <param name="givesWay">Whether it steps aside for the bubbles that do not, rather than they for it.</param>
    /// <param name="overhang">Units that something on the bubble stands out over its top.</param>
    public static (SceneObject Canvas, TrackUIToWorldSpace Tracker) Build(string name, SceneObject bubble, bool givesWay, float overhang = 0)
    {
        var holder = Area("Anchor").Sized(0, 0).Pinned(Anchor.BottomLeft).Holding(bubble.Pinned(Anchor.Bottom));
        var tracker = new TrackUIToWorldSpace
        {
            _pointerPosition = holder.Rect,
            _elevation = 0,
            _bubble = bubble.Rect,
            _topClearance = TopClearance,
            _overhang = overhang,
            _givesWay = givesWay,
        };
        var canvas = Area(name, holder).With(new Canvas { SortingOrder = (int)SheetOrder.Bubbles }, new CanvasScaler(), tracker);
        return (canvas, tracker);
    }
}
