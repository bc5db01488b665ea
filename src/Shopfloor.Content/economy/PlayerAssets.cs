using Modules.Loot;
using Modules.Progression;
using Modules.Triggers;

namespace Shopfloor.Content;

/// <summary>What the player takes along from store to store.</summary>
public sealed class PlayerAssets(Catalogue assets)
{
    public ProgressionNode Level { get; } = Make.Node("player.level", initialStep: 1);

    /// <summary>The places where the player serves at a till.</summary>
    public ToggleAreaType AtTill { get; } = new() { Name = "AtTill" };

    /// <summary>The hard currency, which every store takes.</summary>
    public LootableDefinition Gems { get; } = Currency.Build("gems", "Gems", Icons.Gem, GoodsModels.Gem, assets.Feedback.Gem);

    /// <summary>Empties every coin pile of the store into the player at once, as a sales rush does.</summary>
    public ServiceCollectAllLoot CollectAll { get; } = new() { guid = "loot.collectAll", Name = "CollectAll" };

    /// <summary>Its level is all the gems ever received.</summary>
    public ProgressionNode GemsEarned { get; } = Make.Node("gems.earned");
}
