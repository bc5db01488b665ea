using Modules.Cashbox;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>Raises a node at the player's first sale, which lets the first day's clock run.</summary>
internal sealed class FirstSaleMark(ProgressionNode node) : AOrvBusListener
{
    public override void Send<T>(T payload)
    {
        if (payload is EventCustomerCheckout && node.Progress.Value < 1)
        {
            node.SetProgress(1, rewarded: false);
        }
    }
}
