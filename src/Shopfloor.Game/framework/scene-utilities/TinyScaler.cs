namespace Modules.SceneUtilities;

/// <summary>Scales its canvas once, at wake, so that the shorter side of the screen is <c>baseSize</c> units.</summary>
public sealed class TinyScaler : OrvBehaviour
{
    public int baseSize = 720;

    /// <summary>-1 unless its object is a root canvas.</summary>
    public float ComputeScaleFactor()
    {
        if (ResolveComponent<Canvas>() is not { IsRoot: true } canvas)
        {
            return -1;
        }

        var size = canvas.Viewer?.PixelSize ?? Screen.Size;
        return canvas.Mode == CanvasMode.World ? 1 : MathF.Min(size.X, size.Y) / baseSize;
    }

    protected override void OnWake() => ResolveComponent<Canvas>()?.ScaleFactor = ComputeScaleFactor();
}
