namespace Shopfloor.Content;

/// <summary>
/// Opens the level camera's view on a screen held upright, where the usual narrow view would leave only a strip of floor between
/// the buttons down its two sides, with a station a few steps away already under them.
/// </summary>
internal sealed class UprightView : Component
{
    /// <summary>Degrees from top to bottom on a wide screen.</summary>
    public const float UsualDegrees = 30;

    /// <summary>Degrees from side to side that a screen of any shape shows at least; the usual view shows 51 on a 16:9 screen.</summary>
    public const float LeastAcrossDegrees = 24;

    protected override void OnLateUpdate()
    {
        if (SceneObject.Get<Camera>() is { } camera && Screen.Width > 0 && Screen.Height > 0)
        {
            camera.FieldOfView = DegreesFor((float)Screen.Width / Screen.Height);
        }
    }

    /// <summary>The view from top to bottom for a screen this many times as wide as it is high.</summary>
    public static float DegreesFor(float widthPerHeight)
    {
        var across = MathF.Tan(LeastAcrossDegrees / 2 * Maths.DegreesToRadians) / widthPerHeight;
        return MathF.Max(UsualDegrees, 2 * MathF.Atan(across) * Maths.RadiansToDegrees);
    }
}
