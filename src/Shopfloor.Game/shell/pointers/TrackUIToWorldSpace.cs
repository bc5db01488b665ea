using Modules.Viewpoints;

namespace Modules.Pointers;

/// <summary>Keeps an element of an overlay canvas over an object in the world, while there is one.</summary>
public sealed class TrackUIToWorldSpace : Component
{
    /// <summary>The bubbles kept on the screen's free part, in the order they began to be.</summary>
    public static readonly EntitySet<TrackUIToWorldSpace> Kept = OrvLocator.Set<TrackUIToWorldSpace>();

    /// <summary>Pixels kept between a bubble and what it stays clear of.</summary>
    private const float GapPixels = 6;

    public required UiRect _pointerPosition;

    /// <summary>World units above the target.</summary>
    public float _elevation = 2;

    public Transform? _worldTarget;

    /// <summary>
    /// A bubble sized in units and pinned by the middle of its bottom edge to the tracked point. When set, the bubble stays whole
    /// on the screen and under <see cref="_topClearance"/>, moved off its target no further than that needs.
    /// </summary>
    public UiRect? _bubble;

    /// <summary>Units along the top of the screen, where the bar of counters is, that the bubble stays out of.</summary>
    public float _topClearance;

    /// <summary>Whether this bubble steps aside for the kept bubbles that do not, where it would cover one.</summary>
    public bool _givesWay;

    /// <summary>Where the bubble was last put, in pixels; empty while it is not kept.</summary>
    public Rect? ScreenBox { get; private set; }

    public void Init(Transform target) => _worldTarget = target;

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
    }

    /// <summary>Moves the foot of a bubble of this size in pixels onto the screen's free part, and out of those it gives way to.</summary>
    private Vector3 Keep(Vector3 foot, Vector2 size)
    {
        var (width, height) = (Screen.Width, Screen.Height - _topClearance * CanvasScaler.UnitPixels);
        var box = Clamp(new Rect(new Vector2(foot.X - size.X / 2, foot.Y), new Vector2(foot.X + size.X / 2, foot.Y + size.Y)), width, height);
        if (_givesWay)
        {
            foreach (var other in Kept)
            {
                if (other != this && !other._givesWay && other.ScreenBox is { } taken && Overlaps(box, taken))
                {
                    box = Clamp(StepAside(box, taken), width, height);
                }
            }
        }

        ScreenBox = box;
        return new Vector3(box.Center.X, box.Min.Y, 0);
    }

    /// <summary>The nearest place beside, over or under the taken box.</summary>
    private static Rect StepAside(Rect box, Rect taken)
    {
        var move = new Vector2(taken.Min.X - GapPixels - box.Max.X, 0);
        foreach (var step in (ReadOnlySpan<Vector2>)
                 [
                     new(taken.Max.X + GapPixels - box.Min.X, 0),
                     new(0, taken.Max.Y + GapPixels - box.Min.Y),
                     new(0, taken.Min.Y - GapPixels - box.Max.Y),
                 ])
        {
            if (step.LengthSquared() < move.LengthSquared())
            {
                move = step;
            }
        }

        return new Rect(box.Min + move, box.Min + move + box.Size);
    }

    private static Rect Clamp(Rect box, float width, float height)
    {
        var min = new Vector2(
            Math.Clamp(box.Min.X, 0, Math.Max(0, width - box.Size.X)),
            Math.Clamp(box.Min.Y, 0, Math.Max(0, height - box.Size.Y)));
        return new Rect(min, min + box.Size);
    }

    private static bool Overlaps(Rect one, Rect other) => one.Touches(other) && one.Intersect(other).Size is { X: > 0, Y: > 0 };
}
