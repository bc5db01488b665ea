using Modules.Loot;

namespace Modules.Quests;

/// <summary>Counts the wallet's balance of a currency up to an amount.</summary>
public sealed class QuestLootAmount : AQuestCount
{
    public required LootableDefinition type;
    public required int requiredAmount;

    public override int Current => OrvLocator.Resolve<ServiceInventory>().GetAmount(type);

    public override int Target => requiredAmount;
}
