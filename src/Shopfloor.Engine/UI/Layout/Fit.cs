namespace Shopfloor.Engine;

/// <summary>The sides of a rectangle that follow the size of its content.</summary>
[Flags]
public enum Fit { None = 0, Width = 1, Height = 2, Both = Width | Height }

internal static class FitExtensions
{
    public static Vector2 Choose(this Fit fit, Vector2 content, Vector2 current) =>
        new((fit & Fit.Width) != 0 ? content.X : current.X, (fit & Fit.Height) != 0 ? content.Y : current.Y);
}
