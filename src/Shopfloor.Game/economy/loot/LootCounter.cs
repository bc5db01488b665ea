using Modules.Progression;

namespace Modules.Loot;

/// <summary>Names the node whose level counts all the money of one currency that was ever received.</summary>
public sealed record LootCounter(LootableDefinition definition, ProgressionNode? counter);
