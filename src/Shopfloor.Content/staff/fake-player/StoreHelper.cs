using Modules.Cooldowns;
using Modules.FakePlayer;
using Modules.Progression;
using Modules.PurchasePopup;
using Modules.Stacks;

namespace Shopfloor.Content;

/// <summary>
/// A store's helper: the node that brings the helper zone once the first worker is hired, the cooldown between two helpers, the
/// counters of helpers and of super-worker offers, and the four candidates, who carry the store's goods.
/// </summary>
public sealed class StoreHelper
{
    /// <summary>Between two helpers, in seconds.</summary>
    public const float CooldownSeconds = 15 * 60;

    public StoreHelper(Catalogue assets, StoreAssets store, StoreGoods goods, StoreWorkers staff)
    {
        var guid = $"store{store.Number}.helper";
        Feature = Make.Node(guid, analyticsName: $"Lvl{store.Number}Helper");
        Feature.parent = staff.Hire;
        Invites = Make.Node(guid + ".invites");
        Offers = Make.Node(guid + ".offers");
        Cooldown = new RechargeableActionDefinition { Name = guid + ".cooldown", Node = Make.Node(guid + ".cooldown") };
        PlacementId = $"Lvl{store.Number}Helper";
        SuperWorkerPopup = assets.Purchases.SuperWorkerPopups[store.Number - 1];
        StackableDefinition[] carries = [goods.First.Kind, goods.Second.Kind];
        Candidates =
        [
            .. HelperFigures.Looks.Select((look, index) => new HelperPlayerSettings
            {
                template = HelperFigures.Template(assets, $"{guid}{index + 1}", look, carries, Feature),
            }),
        ];
    }

    /// <summary>Unlocked once the store's first worker is hired.</summary>
    public ProgressionNode Feature { get; }

    /// <summary>Every helper who came.</summary>
    public ProgressionNode Invites { get; }

    /// <summary>The chances of the super-worker offer.</summary>
    public ProgressionNode Offers { get; }

    public RechargeableActionDefinition Cooldown { get; }

    public string PlacementId { get; }

    /// <summary>Offers the store's super worker after each helper, until it is bought.</summary>
    public PurchasePopupDataContainer SuperWorkerPopup { get; }

    /// <summary>In the order of the window's cards.</summary>
    public HelperPlayerSettings[] Candidates { get; }
}
