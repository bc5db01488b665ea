using Modules.Loot;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>What each store has of its own: its money and its nodes.</summary>
/// <param name="number">From 1.</param>
public sealed class StoreAssets(Catalogue assets, int number, StoreTheme theme)
{
    public int Number { get; } = number;

    public StoreTheme Theme { get; } = theme;

    public LootableDefinition Money { get; } = new()
    {
        guid = $"store{number}.money",
        Name = $"Money{number}",
        icon = Icons.Coin,
        iconLabel = Icons.Coin.Name,
        template = new("Coin", () => World.Moving(GoodsModels.Coin).Add(new ModelLootable())),
        particle = new("CoinParticle", () => Ui.Icon(Icons.Coin, 10).Rect),
        feedbackCollect = assets.Feedback.Coin,
    };

    public ProgressionNode RewardLevel { get; } = Make.Node($"store{number}.rewardLevel");

    public ProgressionNode PlayerSpeed { get; } = Make.Node($"store{number}.playerSpeed");

    public ProgressionNode Income { get; } = Make.Node($"store{number}.income");
}
