/*
 * Wraps a LootAccount so that money moved through Receive and TryPay is announced as an
 * EventLootTransaction. Both change the account first and report afterwards, so the balance in the
 * event already includes the change. Other code finds the wallet through Container, which is
 * attached in OnWake and detached in OnDestroy.
 */
namespace Modules.Loot;

/// <summary>The player's wallet, which reports every receipt and payment on the bus.</summary>
public sealed class ServiceInventory : Component
{
    public const string Key = "__inventory_";

    public static readonly SingleContainer<ServiceInventory> Container = OrvLocator.Single<ServiceInventory>();

    /// <summary>Only the first of each currency counts.</summary>
    public List<LootCounter> counters = [];

    public LootAccount Account { get; } = new(Key);

    public void Receive(LootableDefinition definition, int amount, LootTransactionReason reasonType, string? reasonReference = null)
    {
        Account.Receive(definition, amount);
        // Only receipts reach the counter: receiving 30 and then paying 10 passes it 30 and takes
        // nothing back. A currency without an entry is skipped.
        counters.Find(entry => entry.definition == definition)?.counter?.AddProgress(amount, rewarded: false);
        Report(LootTransactionType.Get, definition, amount, reasonType, reasonReference);
    }

    /// <summary>Pays all or nothing.</summary>
    public bool TryPay(LootEntry[] cost)
    {
        if (!Account.TryPay(cost))
        {
            return false;
        }

        foreach (var entry in cost)
        {
            // The whole cost is already paid here, so two lines in one currency would both report
            // the final balance, not a running one.
            Report(LootTransactionType.Spend, entry.type, entry.amount, LootTransactionReason.Other, null);
        }

        return true;
    }

    public bool CanPay(LootEntry[] cost) => Account.CanPay(cost);

    public ObservableData<int> GetBalance(LootableDefinition definition) => Account.GetBalance(definition);

    public int GetAmount(LootableDefinition type) => GetBalance(type).Value;

    public void Clear() => Account.Clear();

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);

    private void Report(
        LootTransactionType type, LootableDefinition currency, int amount, LootTransactionReason reason, string? reference) =>
        OrvBus.Send(new EventLootTransaction(type, currency, amount, GetAmount(currency), reason, reference));
}
