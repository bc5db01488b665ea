using Modules.Loot;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>What each store has of its own: its money and its nodes.</summary>
/// <param name="number">From 1.</param>
public sealed class StoreAssets(Catalogue assets, int number, StoreTheme theme)
{
    public int Number { get; } = number;

    public StoreTheme Theme { get; } = theme;

    /// <summary>The soft money, which is earned and spent in this store alone.</summary>
    public LootableDefinition Money { get; } =
        Currency.Build($"store{number}.money", $"Money{number}", Icons.Coin, GoodsModels.Coin, assets.Feedback.Coin);

    /// <summary>Its level is all the money ever earned in this store.</summary>
    public ProgressionNode MoneyEarned { get; } = Make.Node($"store{number}.money.earned");

    public ProgressionNode RewardLevel { get; } = Make.Node($"store{number}.rewardLevel");

    public ProgressionNode PlayerSpeed { get; } = Make.Node($"store{number}.playerSpeed");

    public ProgressionNode Income { get; } = Make.Node($"store{number}.income");

    /// <summary>How tall a pile the player can carry; a card of the upgrades window.</summary>
    public ProgressionNode PlayerStack { get; } = Make.Node($"store{number}.playerStack");

    /// <summary>The highest rating the store has had, which never falls.</summary>
    public ProgressionNode Rating { get; } = Make.Node($"store{number}.rating");

    /// <summary>Raised once, when a look window of this store first closes.</summary>
    public ProgressionNode LookChosen { get; } = Make.Node($"store{number}.lookChosen");

    /// <summary>Raised once, when a station of this store first takes its rare look.</summary>
    public ProgressionNode RareLookTaken { get; } = Make.Node($"store{number}.rareLookTaken");

    /// <summary>How fast customers walk; a card of the upgrades window.</summary>
    public ProgressionNode CustomerSpeed { get; } = Make.Node($"store{number}.customerSpeed");
}
