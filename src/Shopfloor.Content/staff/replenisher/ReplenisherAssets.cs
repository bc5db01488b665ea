using Modules.ShowcasesRefilling;

namespace Shopfloor.Content;

/// <summary>The delivery person with a cart who comes, when the showcases run nearly empty, to refill them for an ad.</summary>
public sealed class ReplenisherAssets(Catalogue assets)
{
    public Template<ModelShowcasesReplenisher> Visitor { get; } = new("Replenisher", () => Replenishers.Visitor(assets));
}
