namespace Modules.SceneUtilities;

/// <summary>Changes a graphic's opacity and keeps its hue.</summary>
public static class ImageExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
}
