namespace Modules.Customers;

/// <summary>
/// The first customer of a store, who comes in already holding what it bought, tries it on in a fitting room and pays only the
/// room's fee. One that can order nothing brings nothing and walks straight out.
/// </summary>
public sealed class VMCustomerShopTutorial : VMCustomerShop
{
    /// <summary>The stages of the item it brings.</summary>
    public float stackableUpgrade1, stackableUpgrade2, stackableUpgrade3, stackableUpgrade4;

    public override void OnInitDone()
    {
        ChooseOrderAndLooks();
        PayAmount.Value = 0;
        if (Order.Value is not { } order)
        {
            Automata.Init(this, new SCustomerShopExit());
            return;
        }

        var item = order.Spawn();
        item.Init(Tf);
        (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value) =
            (stackableUpgrade1, stackableUpgrade2, stackableUpgrade3, stackableUpgrade4);
        AppendStackable(item);
        Automata.Init(this, new SCustomerShopDressDispatch());
    }
}
