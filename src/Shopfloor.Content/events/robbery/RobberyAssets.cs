using Modules.Robbery;

namespace Shopfloor.Content;

/// <summary>The robber and the night guard whom every store's robbery sends in.</summary>
public sealed class RobberyAssets(Catalogue assets)
{
    public Template<ModelRobber> Robber { get; } = new("Robber", () => RobberyFigures.Robber(assets));

    public Template<ModelGuard> Guard { get; } = new("Guard", () => RobberyFigures.Guard(assets));
}
