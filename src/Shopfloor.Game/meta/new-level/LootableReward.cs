using Modules.Loot;

namespace Modules.NewLevel;

/// <summary>A list of rewards, as a designer writes it.</summary>
public sealed class LootableReward
{
    public List<LootEntry> _entries = [];

    public IReadOnlyList<LootEntry> Entries => _entries;
}
