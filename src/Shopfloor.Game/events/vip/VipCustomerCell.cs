using Modules.Cells;
using Modules.Loot;

namespace Modules.VipCustomers;

/// <summary>A spot where one VIP at a time waits, open once its node is, with the coin pile where that VIP's money lands.</summary>
public sealed class VipCustomerCell : UnitCellContainer
{
    public required ModelLootableBatch _lootableBatch;

    public ModelLootableBatch LootableBatch => _lootableBatch;
}
