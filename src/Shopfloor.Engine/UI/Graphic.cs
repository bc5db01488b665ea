namespace Shopfloor.Engine;

/// <summary>Something drawn in a rectangle of a canvas. An object has at most one.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>, so that a press can darken a graphic whose colour is bound to something else.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether a press on its rectangle stops here, even if it draws nothing.</summary>
    public bool CatchesPointer { get; set; }

    private protected override void OnAttached() =>
        Rect.Graphic = Rect.Graphic is not null ? throw new InvalidOperationException($"'{Name}' has a graphic already.") : this;
}
