namespace Shopfloor.Engine;

/// <summary>
/// The transform of a user-interface object: a rectangle tied to its parent's by anchors. Anchors and pivot are shares of a
/// rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;
    private Rect _childrenFittedTo;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size, less that of the rectangle between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Where the pivot is, measured from the same share of the rectangle between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    // The components that every walk over the tree asks for.
    internal Graphic? Graphic { get; set; }

    internal Canvas? Canvas { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal RectClip? Clip { get; set; }

    internal LayoutGroup? Layout { get; set; }

    internal LayoutElement? Element { get; set; }

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Makes the rectangle this big, whatever its anchors.</summary>
    public void Resize(Vector2 size) => SizeDelta = size - ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>The box on screen around the rectangle, in pixels.</summary>
    public Rect ScreenRect()
    {
        var canvas = SceneObject.GetInParents<Canvas>()?.Root ?? throw new InvalidOperationException($"'{Name}' is on no canvas.");
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var point = canvas.WorldToScreen(ToWorld(new Vector3(Rect.Min + Size * corner, 0)));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Rect(min, max);
    }

    internal override void OnParentChanged()
    {
        Canvas.NoteTreeChanged();
        base.OnParentChanged();
        Fit();
        OnArrangementChanged();
    }

    internal override void OnArrangementChanged()
    {
        for (var rect = this; rect is not null; rect = rect.Parent as UiRect)
        {
            rect.Canvas?.NeedsLayout = true;
        }
    }

    internal override void OnComponentRemoved(Component component)
    {
        if (component == Canvas)
        {
            Canvas.NoteTreeChanged();
        }

        (Graphic, Canvas, Group) = (Spare(Graphic), Spare(Canvas), Spare(Group));
        (Clip, Layout, Element) = (Spare(Clip), Spare(Layout), Spare(Element));
        if (Canvas is { } canvas)
        {
            (canvas.Scaler, canvas.Raycaster) = (Spare(canvas.Scaler), Spare(canvas.Raycaster));
        }

        OnArrangementChanged();

        T? Spare<T>(T? cached) where T : Component => cached == component ? null : cached;
    }

    private protected override void OnAttached() => Fit();

    private protected override void OnMovedDirectly()
    {
        if (IsAttached)
        {
            _anchoredPosition = LocalPosition.XY() - AnchorPoint;
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            if (IsAttached)
            {
                Fit();
            }
        }
    }

    private void Fit()
    {
        PlaceLocally(new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z));
        var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        if (size != Size)
        {
            Size = size;
            OnArrangementChanged();
        }

        if (Rect != _childrenFittedTo)
        {
            _childrenFittedTo = Rect;
            foreach (var child in SceneObject.ChildList)
            {
                (child.Transform as UiRect)?.Fit();
            }
        }
    }
}
