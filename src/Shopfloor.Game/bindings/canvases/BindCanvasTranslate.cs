namespace Core.Bindings.Canvases;

/// <summary>Slides, scales and fades a window in and out. It takes no input on the way, and the value at wake is not animated.</summary>
public sealed class BindCanvasTranslate : ABindingData<bool>
{
    public float duration = 0.3f;

    /// <summary>The window's anchored position when hidden; shown, it is zero.</summary>
    public Vector2 offPos;

    public Vector2 offScale = Vector2.One;
    public Curve curve = Curve.Identity;
    public bool keepScale;

    /// <summary>The first child, unless set.</summary>
    public UiRect? _window;

    private WexQueue? _sequence;

    private UiRect Window => _window ??= SceneObject.Children is [{ Transform: UiRect first }, ..]
        ? first
        : throw new InvalidOperationException($"'{Name}' has no window to move.");

    protected override void OnStart() => _sequence?.Forward();

    protected override void OnValue(bool value)
    {
        Switch(isDrawn: true, takesInput: false);
        var (window, group) = (Window, ResolveOrAdd<CanvasGroup>());
        var (posFrom, scaleFrom, alphaFrom) = (window.AnchoredPosition, window.LocalScale.XY(), group.Alpha);
        var (posTo, scaleTo, alphaTo) = value ? (Vector2.Zero, Vector2.One, 1) : (offPos, offScale, 0);

        // An interrupted hide ends here by switching the canvas off, so the show that follows is seen only once it has arrived.
        _sequence?.Forward();
        _sequence = Wex.Spawn(this).Tween(duration, Blend).Call(_ => Switch(isDrawn: value, takesInput: value));

        void Blend(WexData step)
        {
            var amount = curve.Evaluate(step.Linear);
            window.AnchoredPosition = Vector2.Lerp(posFrom, posTo, amount);
            group.Alpha = Maths.Lerp(alphaFrom, alphaTo, amount);
            if (!keepScale)
            {
                window.LocalScale = new Vector3(Vector2.Lerp(scaleFrom, scaleTo, amount), 0);
            }
        }
    }

    private void Switch(bool isDrawn, bool takesInput)
    {
        ResolveOrAdd<Canvas>().Enabled = isDrawn;
        ResolveOrAdd<CanvasGroup>().Enabled = isDrawn;
        ResolveComponent<PointerRaycaster>()?.Enabled = takesInput;
    }
}
