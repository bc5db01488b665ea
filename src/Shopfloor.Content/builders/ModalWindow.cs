namespace Shopfloor.Content;

/// <summary>Marks a window, so that checks and tools can find every one, open it and close it.</summary>
public sealed class ModalWindow : Component
{
    public required ObservableDataReference<bool> Visible { get; init; }

    public required SceneObject CloseButton { get; init; }
}
