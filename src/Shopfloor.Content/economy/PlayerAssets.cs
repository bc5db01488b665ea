using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>What the player takes along from store to store.</summary>
public sealed class PlayerAssets
{
    public ProgressionNode Level { get; } = Make.Node("player.level", initialStep: 1);
}
