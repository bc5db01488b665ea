using System.Diagnostics.CodeAnalysis;
using Modules.Loot;
using Modules.RemoteConfig;

namespace Modules.Progression;

/// <summary>One line of a price: a currency and an amount read from the price table.</summary>
public sealed class PriceEntry
{
    public required LootableDefinition currency;
    public required RemoteConfigValueProviderInt amount;

    public PriceEntry() { }

    /// <summary>A line of a fixed amount, which the price table cannot change.</summary>
    [SetsRequiredMembers]
    public PriceEntry(LootableDefinition currency, int amount) =>
        (this.currency, this.amount) = (currency, new RemoteConfigValueProviderInt { fallbackValue = amount });

    /// <summary>Read anew each time, so a table merged later is seen.</summary>
    public int Amount => amount.Value;
}
