using Modules.HardCurrency;
using Modules.Loot;
using Modules.Progression;
using Modules.VipCustomers;

namespace Shopfloor.Content;

/// <summary>
/// What VIPs share in every store: their three looks, the gems that stand in for the ad at a claim, and in each store the node
/// that lets them in, once the store has grown past its first minutes.
/// </summary>
public sealed class VipAssets
{
    /// <summary>The ad placement of the multiplied claim.</summary>
    public const string PlacementId = "vip_claim";

    /// <summary>The gems that take a claim at the multiplier without an ad.</summary>
    private const int ClaimGems = 2;

    public VipAssets(Catalogue assets)
    {
        Templates = [.. VipLook.All.Select(look => new Template<VipCustomerModel>($"Vip{look.Name}", () => VipFigures.Build(assets, look)))];
        ClaimPrice = new ServiceRewardForHardCurrency
        {
            guid = "vip.claim",
            price = new LootEntry(assets.Player.Gems, ClaimGems),
            template = Make.Service(() => new ServiceRewardForHardCurrencyRunner()),
        };

        // Well after the first night, when the floor runs and the player has goods to spare: store 1's come to its second zone, the
        // others with their third upgrader.
        Opens = [Opener(1, assets.Store1.BuyZone), Opener(2, assets.Store2.Sneakers3), Opener(3, assets.Store3.Ring3)];
    }

    /// <summary>One template of each look; each is used once before any comes again.</summary>
    public IReadOnlyList<Template<VipCustomerModel>> Templates { get; }

    public ServiceRewardForHardCurrency ClaimPrice { get; }

    /// <summary>By store number from 1 at index 0: the node that lets VIPs into that store.</summary>
    public IReadOnlyList<ProgressionNode> Opens { get; }

    private static ProgressionNode Opener(int store, ProgressionNode after)
    {
        var node = Make.Node($"store{store}.vip", analyticsName: "vip");
        (node.parent, node.parentStep) = (after, 1);
        return node;
    }
}
