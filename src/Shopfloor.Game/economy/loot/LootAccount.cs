namespace Modules.Loot;

/// <summary>A saved balance for each currency, under one prefix of keys. Balances stop at the ends of an int.</summary>
public sealed class LootAccount(string accountId)
{
    private readonly Dictionary<LootableDefinition, ObservableData<int>> _cache = [];

    public string id { get; } = accountId;

    /// <summary>The balances looked up so far.</summary>
    public IReadOnlyDictionary<LootableDefinition, ObservableData<int>> Cache => _cache;

    public ObservableData<int> GetBalance(LootableDefinition definition)
    {
        if (!_cache.TryGetValue(definition, out var balance))
        {
            _cache[definition] = balance = new ObservableData<int>(0);
            balance.ConnectPref(id + definition.guid, 0);
        }

        return balance;
    }

    public void Receive(LootEntry[] entries) => Array.ForEach(entries, Receive);

    public void Receive(LootEntry entry) => Receive(entry.type, entry.amount);

    public void Receive(LootableDefinition type, int amount) => Change(type, amount);

    /// <summary>Entries of one currency count together.</summary>
    public bool CanPay(LootEntry[] entries)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            if (GetBalance(entries[i].type).Value < SumOf(entries[i].type, entries.AsSpan(..(i + 1))))
            {
                return false;
            }
        }

        return true;
    }

    public bool CanPay(LootEntry entry) => CanPay(entry.type, entry.amount);

    public bool CanPay(LootableDefinition type, int amount) => GetBalance(type).Value >= amount;

    /// <summary>Pays all or nothing.</summary>
    public bool TryPay(LootEntry[] entries)
    {
        if (!CanPay(entries))
        {
            return false;
        }

        Array.ForEach(entries, Pay);
        return true;
    }

    public void Pay(LootEntry entry) => Pay(entry.type, entry.amount);

    /// <summary>May leave the balance below zero.</summary>
    public void Pay(LootableDefinition type, int amount) => Change(type, -(long)amount);

    /// <summary>Only empties the balances in <see cref="Cache"/>.</summary>
    public void Clear()
    {
        // A listener may look up another currency, which adds to the cache.
        foreach (var balance in _cache.Values.ToArray())
        {
            balance.Value = 0;
        }
    }

    private static long SumOf(LootableDefinition type, ReadOnlySpan<LootEntry> entries)
    {
        var sum = 0L;
        foreach (var entry in entries)
        {
            sum += entry.type == type ? entry.amount : 0;
        }

        return sum;
    }

    private void Change(LootableDefinition type, long amount)
    {
        var balance = GetBalance(type);
        balance.Value = int.CreateSaturating(balance.Value + amount);
    }
}
