using Modules.BlackFriday;
using Modules.HardCurrency;
using Modules.Loot;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// The sales rush that every store shares: the one service that its tills read, the node that opens it once the first cashier is
/// hired, and the gems that skip the wait for the
/// next; the popup that introduces the first is among the one-time hints.
/// </summary>
public sealed class SalesRushAssets
{
    /// <summary>The gems that skip the wait between two rushes.</summary>
    private const int SkipGems = 3;

    public SalesRushAssets(Catalogue assets, ProgressionNode firstCashier)
    {
        Unlocked = Make.Node("salesRush.unlocked", analyticsName: "salesRush");
        (Unlocked.parent, Unlocked.parentStep) = (firstCashier, 1);
        SkipPrice = new ServiceRewardForHardCurrency
        {
            guid = "salesRush.skip",
            price = new LootEntry(assets.Player.Gems, SkipGems),
            template = Make.Service(() => new ServiceRewardForHardCurrencyRunner()),
        };
        Service = new ServiceBlackFriday
        {
            guid = "salesRush",
            serviceCollectAllLoot = assets.Player.CollectAll,
            tutorialPopup = assets.Onboarding.SalesRushIntro,
            template = Make.Template("SalesRush", () => new VMBlackFriday { rewardForHardCurrency = SkipPrice },
                model => SalesRushWindows.Build(assets, model, Unlocked)),
        };
    }

    public ServiceBlackFriday Service { get; }

    /// <summary>Opens with the first store's first cashier, who keeps a till selling while the player fetches goods.</summary>
    public ProgressionNode Unlocked { get; }

    public ServiceRewardForHardCurrency SkipPrice { get; }

    /// <summary>Makes the rush's screen in a store, where it starts afresh.</summary>
    public SceneObject Initializer() => World.Group("SalesRush").With(
        new BlackFridayInitializer { _service = Service },
        new RewardForHardCurrencyInitializer { _service = SkipPrice });
}
