namespace Modules.UI;

/// <summary>
/// Lets the parts that the layout on its object places glide to their new places when one comes or goes, rather than jump there.
/// While they glide the layout is let go of them, by a binding on <see cref="IsSettled"/>, and once they stand still it finds them
/// just where it would put them. A part that comes grows in at its place, and one that goes is left out of the layout while it
/// shrinks away, each by bindings of its own.
/// </summary>
public sealed class GlidingLayout : ModelBehaviour
{
    /// <summary>Seconds that a glide takes.</summary>
    public float glideSeconds = 0.25f;

    /// <summary>False while the parts glide, so that the layout leaves them be.</summary>
    public ObservableData<bool> IsSettled { get; } = new(true);

    // The parts that the layout placed at the last look, in their order.
    private readonly List<UiRect> _placed = [];
    private readonly List<(UiRect Part, Vector2 From, Vector2 To)> _gliding = [];
    private float _share;

    private UiRect List => (UiRect)SceneObject.Transform;

    protected override void OnLateUpdate()
    {
        if (PlacedHaveChanged())
        {
            Begin();
        }

        if (!IsSettled.Value)
        {
            Glide();
        }
    }

    private static bool IsPlaced(SceneObject part) => part is { IsActive: true, Transform: UiRect } && part.Get<LayoutElement>() is not { IgnoresLayout: true };

    private bool PlacedHaveChanged()
    {
        var (children, count) = (SceneObject.Children, 0);
        for (var i = 0; i < children.Count; i++)
        {
            if (IsPlaced(children[i]) && (count >= _placed.Count || _placed[count++] != children[i].Transform))
            {
                return true;
            }
        }

        return count != _placed.Count;
    }

    /// <summary>Lays the parts out now to learn where they are going, and starts each from where it stands.</summary>
    private void Begin()
    {
        _gliding.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsPlaced(children[i]))
            {
                var part = (UiRect)children[i].Transform;
                // A part that was not placed before has no place to come from, and grows in at its new one.
                _gliding.Add((part, _placed.Contains(part) ? part.AnchoredPosition : new Vector2(float.NaN), default));
            }
        }

        IsSettled.Value = true;
        UiLayout.ArrangeNow(List);
        _placed.Clear();
        var moves = false;
        for (var i = 0; i < _gliding.Count; i++)
        {
            var (part, from, _) = _gliding[i];
            var to = part.AnchoredPosition;
            from = float.IsNaN(from.X) ? to : from;
            _gliding[i] = (part, from, to);
            _placed.Add(part);
            moves |= from != to;
        }

        if (!moves)
        {
            _gliding.Clear();
            return;
        }

        IsSettled.Value = false;
        _share = 0;
        foreach (var (part, from, _) in _gliding)
        {
            part.AnchoredPosition = from;
        }
    }

    private void Glide()
    {
        _share = Maths.MoveTowards(_share, 1, MathF.Min(Time.UnscaledDelta, Time.MaxFrameSeconds) / glideSeconds);
        var eased = WexCurve.QuadOut(_share);
        foreach (var (part, from, to) in _gliding)
        {
            part.AnchoredPosition = _share == 1 ? to : from + (to - from) * eased;
        }

        if (_share == 1)
        {
            _gliding.Clear();
            IsSettled.Value = true;
        }
    }
}
