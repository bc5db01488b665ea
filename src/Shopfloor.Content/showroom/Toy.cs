namespace Shopfloor.Content;

/// <summary>Something in the room that answers a click.</summary>
internal sealed class Toy : ModelBehaviour
{
    public ObservableCommand Poked { get; } = new();
}
