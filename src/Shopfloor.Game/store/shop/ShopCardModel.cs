namespace Modules.Shop;

/// <summary>
/// The base of every card of the shop. A card is available when it is unlocked and not performed; both are asked of a template's
/// copy that never wakes, so they read only data that lasts the run.
/// </summary>
public abstract class ShopCardModel : ModelBehaviour
{
    public abstract bool IsUnlocked();

    public abstract bool IsPerformed();

    public bool IsAvailable() => IsUnlocked() && !IsPerformed();
}
