using Modules.Loot;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>What the player takes along from store to store.</summary>
public sealed class PlayerAssets(Catalogue assets)
{
    public ProgressionNode Level { get; } = Make.Node("player.level", initialStep: 1);

    /// <summary>The hard currency, which every store takes.</summary>
    public LootableDefinition Gems { get; } = Currency.Build("gems", "Gems", Icons.Gem, GoodsModels.Gem, assets.Feedback.Gem);
}
