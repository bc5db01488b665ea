namespace Core.Bindings.Images;

/// <summary>A binding whose graphic darkens while it is pressed.</summary>
internal interface IClickableImage : IPointerHandler
{
    private static readonly Color PressedTint = new(0.5f, 0.5f, 0.5f);

    Graphic Surface { get; }

    /// <summary>Makes the object's graphic catch the pointer, adding an empty image if it has none.</summary>
    static Graphic SurfaceOf(ABinding binding)
    {
        var graphic = binding.ResolveComponent<Graphic>() ?? binding.ResolveOrAdd<Image>();
        graphic.CatchesPointer = true;
        return graphic;
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Surface.Tint = PressedTint;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => Surface.Tint = Color.White;
}
