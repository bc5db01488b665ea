using Modules.Loot;

namespace Modules.Purchases;

/// <summary>A source of money from the shop, which says in what currency money has just been paid.</summary>
public interface IMoneyReceivedEvent
{
    ObservableCommand<LootableDefinition> MoneyReceived { get; }
}
