namespace Shopfloor.Content;

/// <summary>The press of a button that nothing else answers.</summary>
internal sealed class TipsButton : ModelBehaviour
{
    public ObservableCommand Pressed { get; } = new();
}
