using System.Runtime.InteropServices;
using Modules.Viewpoints;

namespace Modules.Pointers;

/// <summary>Keeps an element of an overlay canvas over an object in the world, while there is one.</summary>
public sealed class TrackUIToWorldSpace : Component
{
    /// <summary>Pixels kept between a bubble and what it stays clear of.</summary>
    private const float GapPixels = 6;

    /// <summary>The bubbles kept on the screen's free part, in the order they began to be.</summary>
    private static readonly List<TrackUIToWorldSpace> Kept = [];

    /// <summary>The boxes that the bubble being placed stays out of, grown by the gap.</summary>
    private static readonly List<Rect> Taken = [];

    public required UiRect _pointerPosition;

    /// <summary>World units above the target.</summary>
    public float _elevation = 2;

    public Transform? _worldTarget;

    /// <summary>
    /// A bubble sized in units and pinned by the middle of its bottom edge to the tracked point. When set, the bubble stays whole
    /// on the screen, under <see cref="_topClearance"/> and clear of the heads-up display, of the labels in the world that keep
    /// clear, and of the kept bubbles placed before it, moved off its target no further than that needs.
    /// </summary>
    public UiRect? _bubble;

    /// <summary>Units along the top of the screen, where the bar of counters is, that the bubble stays out of.</summary>
    public float _topClearance;

    /// <summary>Units that something on the bubble stands out over its top, which is kept clear as the bubble is.</summary>
    public float _overhang;

    /// <summary>Whether this bubble is placed after those that do not give way, so that it steps aside where it would cover one.</summary>
    public bool _givesWay;

    private Canvas? _canvas;

    static TrackUIToWorldSpace() => Statics.OnReset(Kept.Clear);

    /// <summary>Where the bubble was last put, with its overhang, in pixels; empty while it is not kept.</summary>
    public Rect? ScreenBox { get; private set; }

    public void Init(Transform target) => _worldTarget = target;

    protected override void OnWake() => _canvas = SceneObject.Get<Canvas>();

    protected override void OnEnable()
    {
        if (_bubble is not null)
        {
            Kept.Add(this);
        }
    }

    protected override void OnDisable()
    {
        Kept.Remove(this);
        ScreenBox = null;
    }

    protected override void OnDestroy() => Kept.Remove(this);

    protected override void OnUpdate()
    {
        if (!_worldTarget.Exists())
        {
            return;
        }

        var camera = OrvLocator.Resolve<ServiceViewpointHandler>().Camera;
        var point = camera.WorldToScreen(_worldTarget.Position + Vector3.UnitY * _elevation) with { Z = 0 };
        // A target off the screen takes its bubble with it, rather than leaving it stuck to an edge.
        var onScreen = point.X >= 0 && point.X <= Screen.Width && point.Y >= 0 && point.Y <= Screen.Height;
        if (_bubble is { } bubble && onScreen && bubble.SceneObject.IsActiveInHierarchy)
        {
            point = Keep(point, bubble.SizeDelta * CanvasScaler.UnitPixels);
        }
        else
        {
            ScreenBox = null;
        }

        _pointerPosition.Position = point;
        if (_bubble is { } shown && _canvas is { } canvas)
        {
            // One that goes off the screen with its target is not kept clear of the buttons, so it hides where it would peek from
            // under one.
            var size = shown.SizeDelta * CanvasScaler.UnitPixels;
            var box = ScreenBox ?? new Rect(new Vector2(point.X - size.X / 2, point.Y), new Vector2(point.X + size.X / 2, point.Y + size.Y));
            var isShown = ScreenBox is not null || !CanvasStack.Meets(box, CanvasStack.KeptClear());
            if (canvas.Enabled != isShown)
            {
                canvas.Enabled = isShown;
            }
        }
    }

    /// <summary>Moves the foot of a bubble of this size in pixels onto the screen's free part.</summary>
    private Vector3 Keep(Vector3 foot, Vector2 size)
    {
        var units = CanvasScaler.UnitPixels;
        var (width, height) = (Screen.Width, Screen.Height - _topClearance * units);
        var top = foot.Y + size.Y + _overhang * units;
        var wanted = Clamp(new Rect(new Vector2(foot.X - size.X / 2, foot.Y), new Vector2(foot.X + size.X / 2, top)), width, height);
        Taken.Clear();
        foreach (var box in CanvasStack.KeptClear())
        {
            Taken.Add(Grown(box));
        }

        foreach (var box in CanvasStack.KeptClearInWorld())
        {
            Taken.Add(Grown(box));
        }

        foreach (var other in Kept)
        {
            if (other.ScreenBox is { } box && GoesBefore(other))
            {
                Taken.Add(Grown(box));
            }
        }

        var place = FreePlace(wanted, CollectionsMarshal.AsSpan(Taken), width, height);
        ScreenBox = place;
        return new Vector3(place.Center.X, place.Min.Y, 0);
    }

    /// <summary>Whether another kept bubble is placed first: one that does not give way, or else the older.</summary>
    private bool GoesBefore(TrackUIToWorldSpace other) =>
        other != this && (other._givesWay == _givesWay ? Kept.IndexOf(other) < Kept.IndexOf(this) : _givesWay);

    /// <summary>
    /// The nearest place to the wanted one, within the screen's free part, that meets none of the taken boxes; the wanted one if
    /// there is none. The places tried line the box up against the edges of the taken boxes near it, across and up or down.
    /// </summary>
    private static Rect FreePlace(Rect wanted, ReadOnlySpan<Rect> taken, float width, float height)
    {
        if (!CanvasStack.Meets(wanted, taken))
        {
            return wanted;
        }

        var size = wanted.Size;
        var near = new Rect(wanted.Min - 2 * size, wanted.Max + 2 * size);
        var (best, nearest) = (wanted, float.MaxValue);
        for (var i = -1; i < taken.Length; i++)
        {
            if (i >= 0 && !Overlaps(taken[i], near))
            {
                continue;
            }

            for (var j = -1; j < taken.Length; j++)
            {
                if (j >= 0 && !Overlaps(taken[j], near))
                {
                    continue;
                }

                foreach (var x in (ReadOnlySpan<float>)[i < 0 ? wanted.Min.X : taken[i].Min.X - size.X, i < 0 ? wanted.Min.X : taken[i].Max.X])
                {
                    foreach (var y in (ReadOnlySpan<float>)[j < 0 ? wanted.Min.Y : taken[j].Min.Y - size.Y, j < 0 ? wanted.Min.Y : taken[j].Max.Y])
                    {
                        var place = Clamp(new Rect(new Vector2(x, y), new Vector2(x, y) + size), width, height);
                        var distance = Vector2.DistanceSquared(place.Min, wanted.Min);
                        if (distance < nearest && !CanvasStack.Meets(place, taken))
                        {
                            (best, nearest) = (place, distance);
                        }
                    }
                }
            }
        }

        return best;
    }

    private static bool Overlaps(Rect one, Rect other) =>
        one.Max.X > other.Min.X && other.Max.X > one.Min.X && one.Max.Y > other.Min.Y && other.Max.Y > one.Min.Y;

    private static Rect Grown(Rect box) => new(box.Min - new Vector2(GapPixels), box.Max + new Vector2(GapPixels));

    private static Rect Clamp(Rect box, float width, float height)
    {
        var min = new Vector2(
            Math.Clamp(box.Min.X, 0, Math.Max(0, width - box.Size.X)),
            Math.Clamp(box.Min.Y, 0, Math.Max(0, height - box.Size.Y)));
        return new Rect(min, min + box.Size);
    }
}
