using Modules.Player;

namespace Shopfloor.Content;

/// <summary>
/// Leaves out a shopper's bubble while it would cover the player on the screen, so that a crowd, or a queue seen end on, does not
/// bury the player's body and name under a tower of bubbles.
/// </summary>
internal sealed class ClearOfThePlayer : Component
{
    /// <summary>In world units, half the width kept clear: a little more than the shoulders.</summary>
    private const float HalfWidth = 0.45f;

    /// <summary>In world units, the height kept clear: the body and the name over its head.</summary>
    private const float Height = Person.OverheadHeight + 1;

    /// <summary>In pixels, how far clear a bubble that was left out must be to come back, so that it does not blink at the edge.</summary>
    private const float ReturnMargin = 10;

    /// <summary>The bubble's own canvas, which is turned off while it would cover the player.</summary>
    public required Canvas canvas;

    public required UiRect bubble;

    protected override void OnLateUpdate()
    {
        var isLeftOut = bubble.SceneObject.IsActiveInHierarchy && Covers(canvas.Enabled ? 0 : ReturnMargin);
        if (canvas.Enabled == isLeftOut)
        {
            canvas.Enabled = !isLeftOut;
        }
    }

    private bool Covers(float margin)
    {
        if (Camera.OnScreen is not { } camera || ModelPlayer.Container.Resolve(ignoreEmpty: true) is not { } player)
        {
            return false;
        }

        var (feet, across) = (player.Tf.Position, camera.Transform.Rotation.Rotate(Vector3.UnitX) * HalfWidth);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)[feet - across, feet + across, feet - across + Vector3.UnitY * Height, feet + across + Vector3.UnitY * Height])
        {
            var point = camera.WorldToScreen(corner).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var box = bubble.ScreenRect();
        return CanvasStack.Meets(new Rect(box.Min - new Vector2(margin), box.Max + new Vector2(margin)), [new Rect(min, max)]);
    }
}
