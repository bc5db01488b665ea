namespace Shopfloor.Content;

/// <summary>Shows, along a track, how much of a list is in view and where.</summary>
public sealed class ScrollThumb : Component
{
    private const float ShortestShare = 0.08f;

    public required ScrollView View { get; init; }

    public required UiRect Thumb { get; init; }

    protected override void OnLateUpdate()
    {
        Thumb.SceneObject.IsActive = View.Slack.Y > 0;
        if (Thumb.SceneObject.IsActive)
        {
            var share = MathF.Max(View.Viewport.Size.Y / View.Content.Size.Y, ShortestShare);
            var bottom = (1 - share) * Maths.Clamp01(View.NormalizedPosition.Y);
            (Thumb.AnchorMin, Thumb.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, bottom + share));
        }
    }
}
