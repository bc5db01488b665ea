namespace Shopfloor.Engine;

/// <summary>Reports clicks on its object's graphics.</summary>
public sealed class Button : UiComponent, IPointerHandler
{
    public event Action? Clicked;

    /// <summary>A button that is not interactable still swallows the click.</summary>
    public bool IsInteractable { get; set; } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && IsRunning)
        {
            Clicked?.Invoke();
        }
    }
}
