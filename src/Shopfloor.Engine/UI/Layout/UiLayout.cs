namespace Shopfloor.Engine;

/// <summary>Fits the canvases to the screen, and arranges those in which something has changed.</summary>
public static class UiLayout
{
    /// <summary>Arranges every canvas now, hidden ones too, for code that must measure before the frame's end.</summary>
    public static void ForceUpdate()
    {
        foreach (var root in (ReadOnlySpan<SceneObject>)[Scenes.LevelRoot, Scenes.KeptRoot])
        {
            root.GetAllInChildren<Canvas>().ForEach(Update);
        }
    }

    /// <summary>Places what is inside one rectangle now, for code that must know where its layout puts things before the frame's end.</summary>
    public static void ArrangeNow(UiRect rect) => Arrange(rect);

    internal static void Update()
    {
        foreach (var canvas in Enabled<Canvas>.All)
        {
            Update(canvas);
        }
    }

    /// <summary>Lets a rectangle take the size its content asks for, and places all that is inside it.</summary>
    internal static void Arrange(UiRect rect)
    {
        (rect.Graphic as Label)?.FitRect();
        if (rect.Layout is { Enabled: true } group)
        {
            group.Arrange();
        }

        foreach (var child in rect.SceneObject.ChildList)
        {
            if (child is { IsActive: true, Transform: UiRect inner } && rect.Layout?.Places(inner) != true)
            {
                Arrange(inner);
            }
        }

        rect.Canvas?.NeedsLayout = false;
    }

    private static void Update(Canvas canvas)
    {
        canvas.CoverScreen();
        if (canvas.NeedsLayout && canvas.IsRoot)
        {
            Arrange(canvas.Rect);
        }
    }
}
