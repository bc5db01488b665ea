using Modules.HardCurrency;
using Modules.Loot;
using Modules.Progression;
using Modules.Upgrades;

namespace Shopfloor.Content;

/// <summary>What the upgrades window is made of: its templates, the gems price of a card's level, and each store's tabs.</summary>
public sealed class UpgradeAssets
{
    /// <summary>The price in gems of any card's next level.</summary>
    public const int CardGems = 5;

    public UpgradeAssets(Catalogue assets)
    {
        ForGems = new ServiceRewardForHardCurrency
        {
            guid = "upgrades.cardForGems",
            price = new LootEntry(assets.Player.Gems, CardGems),
            template = Make.Service(() => new ServiceRewardForHardCurrencyRunner()),
        };
        Cell = Make.Template("UpgradeCell", () => new VMProgressionCell(), UpgradesWindow.Cell);
        Card = Make.Template("UpgradeCard", () => new VMProgressionCard { rewardForHardCurrency = ForGems }, card =>
            UpgradesWindow.Card(assets, card, Cell).With(DailyTasksAssets.Counts(card.Ref(m => m.CommandBuy), assets.DailyTasks.BuyCards)));
        Group = new("UpgradeGroup", () => UpgradesWindow.Group(Card));
        Tab = Make.Template("UpgradeTab", () => new VMProgressionTab(), tab => UpgradesWindow.Tab(assets, tab));
        Tabs = [.. assets.Stores.Select(TabsOf)];
    }

    public ServiceRewardForHardCurrency ForGems { get; }

    public Template<VMProgressionCell> Cell { get; }

    public Template<VMProgressionCard> Card { get; }

    public Template<VMProgressionGroup> Group { get; }

    public Template<VMProgressionTab> Tab { get; }

    /// <summary>For each store, in order: the shopkeeper, the store, the staff.</summary>
    public IReadOnlyList<DataProgressionTab[]> Tabs { get; }

    /// <summary>
    /// Puts each store's hiring in its staff tab: a card that sells the same levels as the hire pad by the belt, each of which
    /// brings the next of the crew.
    /// </summary>
    public void AddStaff(IReadOnlyList<StoreWorkers> staff)
    {
        foreach (var (tabs, workers) in Tabs.Zip(staff))
        {
            tabs[StaffTab].groups =
            [
                new()
                {
                    title = Texts.Crew,
                    headerColor = Palette.Mint,
                    cards =
                    [
                        new()
                        {
                            icon = Icons.Worker,
                            title = Texts.HireWorker,
                            description = Texts.HireWorkerBlurb,
                            node = workers.Hire,
                            upgrades = [.. workers.HirePrices],
                            allowRewarded = [.. workers.HirePrices.Select(_ => false)],
                        },
                    ],
                },
            ];
        }
    }

    private const int StaffTab = 2;

    private static DataProgressionTab[] TabsOf(StoreAssets store)
    {
        var prefix = $"Lvl{store.Number}";
        DataProgressionCard Card(Sprite icon, LocalizedString title, LocalizedString description, ProgressionNode node, string word,
            int levels) => new()
            {
                icon = icon,
                title = title,
                description = description,
                node = node,
                upgrades = [.. Make.Prices(store.Money, [.. Enumerable.Range(1, levels).Select(level => $"{prefix}{word}{level}")])],

                // Every third level may be had for an ad instead.
                allowRewarded = [.. Enumerable.Range(0, levels).Select(level => level % 3 == 1)],
            };

        // One group of cards under a tab that takes its colour.
        DataProgressionTab Tab(string name, LocalizedString title, Color color, Sprite icon, LocalizedString group,
            params DataProgressionCard[] cards) => new()
            {
                Name = $"store{store.Number}.upgrades.{name}",
                title = title,
                titleColor = color,
                titleIcon = icon,
                groups = [new() { title = group, headerColor = color, cards = [.. cards] }],
            };

        return
        [
            Tab("you", Texts.You, Palette.Pink, Icons.Person, Texts.Shopkeeper,
                Card(Icons.Sneaker, Texts.WalkFaster, Texts.WalkFasterBlurb, store.PlayerSpeed, "PlayerSpeed", 10),
                Card(Icons.Box, Texts.CarryMore, Texts.CarryMoreBlurb, store.PlayerStack, "PlayerStack", 10)),
            Tab("store", Texts.StoreTab, Palette.Blue, Icons.Store, Texts.Sales,
                Card(Icons.Coin, Texts.Income, Texts.IncomeBlurb, store.Income, "Income", 7),
                Card(Icons.Clock, Texts.QuickerCustomers, Texts.QuickerCustomersBlurb, store.CustomerSpeed, "CustomerSpeed", 7)),
            new() { Name = $"store{store.Number}.upgrades.staff", title = Texts.Staff, titleColor = Palette.Mint, titleIcon = Icons.Heart },
        ];
    }
}
