namespace Shopfloor.Engine;

/// <summary>Places the active children of its object, in their order.</summary>
public abstract class LayoutGroup : UiComponent
{
    public float Spacing { get; init; }

    /// <summary>At the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the children sit in the room left over, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>The sides of its own rectangle that it sizes to the children.</summary>
    public Fit Fit { get; init; }

    private protected List<UiRect> Members { get; } = [];

    private protected Vector2 Room => Rect.Size - 2 * Padding;

    internal bool Places(UiRect child) => Enabled && child.Element is not { IgnoresLayout: true };

    internal void Arrange()
    {
        foreach (var child in SceneObject.ChildList)
        {
            if (child is { IsActive: true, Transform: UiRect rect } && Places(rect))
            {
                Untie(rect);
                Members.Add(rect);
            }
        }

        ArrangeMembers();
        Members.Clear();
    }

    private protected abstract void ArrangeMembers();

    /// <summary>Fits the group to its content, and returns the content's top left corner measured from the group's own.</summary>
    private protected Vector2 Enclose(Vector2 content)
    {
        Rect.Resize(Fit.Choose(content + 2 * Padding, Rect.Size));
        return Padding + (Room - content) * new Vector2(Alignment.X, 1 - Alignment.Y);
    }

    /// <summary>Puts a child's top left corner so far right of and below the group's own.</summary>
    private protected static void Place(UiRect child, Vector2 corner) =>
        child.AnchoredPosition = new Vector2(corner.X + child.Size.X * child.Pivot.X, -corner.Y - child.Size.Y * (1 - child.Pivot.Y));

    protected override void OnEnable() => Rect.OnArrangementChanged();

    private protected override void OnAttached() => Rect.Layout = this;

    /// <summary>Anchors a child to the top left corner alone, so that its size no longer follows the group's.</summary>
    private static void Untie(UiRect child)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
    }
}
