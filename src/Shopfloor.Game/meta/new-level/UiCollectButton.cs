namespace Modules.NewLevel;

/// <summary>A collect button of the reward cards: the free one, or the one that takes the second card for an ad.</summary>
public sealed class UiCollectButton : ModelBehaviour
{
    public bool _isRvButton;
    public required UiRect _rect;

    public bool IsRvButton => _isRvButton;

    public UiRect Rect => _rect;

    public ObservableData<bool> Interactable { get; } = new(true);
}
