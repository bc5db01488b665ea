/*
 * Sets up the achievement list and the card that shows an entry. The constructor ties each goal to
 * a progression counter, a required count and a gem reward, reading the player and stores from the
 * catalogue, so both must already be there.
 */
using Modules.Achievements;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>The player's long-term goals, on steps and on money earned, each paying gems once; and the step counter.</summary>
public sealed class AchievementAssets
{
    public AchievementAssets(Catalogue assets)
    {
        // The local function below captures this, so each goal pays in gems; "steps1" becomes
        // "achievement.steps1" as both guid and name.
        var gems = assets.Player.Gems;
        AchievementDefinition Goal(string name, ProgressionNode counter, int count, LocalizedString text, int reward,
            AchievementDefinition? parent = null) => new()
            {
                guid = "achievement." + name,
                Name = "achievement." + name,
                parent = parent,
                counter = counter,
                requiredProgress = count,
                description = text,
                rewardCurrency = gems,
                rewardAmount = reward,
            };

        // Stores are picked by position: fewer than three would throw, and reordering them would
        // pair a goal's text with another store's earnings.
        var (peach, harbour, lilac) = (assets.Stores[0].MoneyEarned, assets.Stores[1].MoneyEarned, assets.Stores[2].MoneyEarned);
        // Kept in a local because "steps2" needs this instance as its parent. Steps is already
        // set, as property initializers run before the constructor body.
        var firstSteps = Goal("steps1", Steps, 250, Texts.GoalSteps, 5);
        var firstCoins = Goal("peach1", peach, 1000, Texts.GoalPeachStreet, 5);
        All =
        [
            firstSteps,
            Goal("steps2", Steps, 2500, Texts.GoalSteps, 15, firstSteps),
            firstCoins,
            Goal("peach2", peach, 25000, Texts.GoalPeachStreet, 20, firstCoins),
            Goal("harbour1", harbour, 20000, Texts.GoalHarbourWalk, 20),
            Goal("lilac1", lilac, 40000, Texts.GoalLilacAvenue, 25),
            Goal("gems1", assets.Player.GemsEarned, 100, Texts.GoalGems, 10),
        ];
        Card = Make.Template("AchievementCard", () => new AchievementCard(), card => AchievementsWindow.Card(assets, card));
    }

    /// <summary>Every step the player has walked.</summary>
    public ProgressionNode Steps { get; } = Make.Node("player.steps");

    /// <summary>In the order of the window.</summary>
    public IReadOnlyList<AchievementDefinition> All { get; }

    public Template<AchievementCard> Card { get; }
}
