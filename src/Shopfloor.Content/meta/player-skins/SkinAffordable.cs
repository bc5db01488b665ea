using Modules.Loot;
using Modules.PlayerSkins;

namespace Shopfloor.Content;

/// <summary>Whether the wallet holds a skin's price in coins, so that its card can show a price that cannot be paid as a plain label.</summary>
internal sealed class SkinAffordable : ModelBehaviour
{
    public required VMPlayerSkinCard card;

    public ObservableData<bool> CanPay { get; } = new(false);

    // The card learns its skin after it is made, and coins come and go while the window is open, so the wallet is read every frame.
    protected override void OnUpdate() =>
        CanPay.Value = card.SkinDefinition is { } skin && OrvLocator.Resolve<ServiceInventory>().CanPay(skin.priceSoft.ComposePrice());
}
