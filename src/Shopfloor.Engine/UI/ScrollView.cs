namespace Shopfloor.Engine;

/// <summary>Slides content behind a viewport, by drag, fling or wheel. Content smaller than the viewport rests at its top left.</summary>
public sealed class ScrollView : UiComponent
{
    private const float FlingKeptPerSecond = 0.03f;
    private const float RestSpeed = 5;
    private const float WheelSpeedPerNotch = 420;

    private Vector2 _draggedThisFrame;

    public required UiRect Viewport { get; init; }

    /// <summary>A child of the viewport.</summary>
    public required UiRect Content { get; init; }

    public bool ScrollsHorizontally { get; init; }

    public bool ScrollsVertically { get; init; } = true;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>From 0, with the content's left or bottom end in view, to 1.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Slack.X > 0 ? Hidden.X / Slack.X : 0, Slack.Y > 0 ? Hidden.Y / Slack.Y : 1);
        set => Slide(Hidden - value * Slack);
    }

    /// <summary>How much larger the content is than the viewport.</summary>
    public Vector2 Slack => Content.Size - Viewport.Size;

    internal bool IsDragged { get; private set; }

    /// <summary>How much of the content lies left of and below the viewport.</summary>
    private Vector2 Hidden => Viewport.Rect.Min - (Content.LocalPosition.XY() + Content.Rect.Min);

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    internal void Drag(Vector2 fromScreen, Vector2 toScreen)
    {
        IsDragged = true;
        var canvas = SceneObject.GetInParents<Canvas>()!.Root;
        var step = canvas.ScreenToLocal(Viewport, toScreen) - canvas.ScreenToLocal(Viewport, fromScreen) ?? Vector2.Zero;
        _draggedThisFrame += step;
        Slide(step);
    }

    internal void EndDrag() => IsDragged = false;

    internal void Wheel(float notches) => Velocity += (ScrollsVertically ? -Vector2.UnitY : Vector2.UnitX) * (notches * WheelSpeedPerNotch);

    protected override void OnDisable() => (Velocity, IsDragged) = (Vector2.Zero, false);

    protected override void OnLateUpdate()
    {
        var seconds = MathF.Min(Time.UnscaledDelta, Time.MaxFrameSeconds);
        if (IsDragged)
        {
            var speed = seconds > 0 ? _draggedThisFrame * Axes / seconds : Vector2.Zero;
            Velocity = Vector2.Lerp(Velocity, speed, Maths.Clamp01(seconds * 20));
        }
        else
        {
            // Sliding by nothing still pulls back content that has shrunk or been placed out of range.
            Slide(Velocity * seconds);
            Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * MathF.Pow(FlingKeptPerSecond, seconds);
        }

        _draggedThisFrame = Vector2.Zero;
    }

    private void Slide(Vector2 step)
    {
        var (hidden, slack) = (Hidden, Slack);
        var lowest = new Vector2(0, MathF.Min(slack.Y, 0));
        var highest = new Vector2(MathF.Max(slack.X, 0), slack.Y);
        var allowed = (hidden - Vector2.Clamp(hidden - step, lowest, highest)) * Axes;
        if (allowed.LengthSquared() > 1e-6f)
        {
            Content.AnchoredPosition += allowed;
        }
    }
}
