using Modules.Experience;
using Modules.LevelUp;
using Modules.Loot;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>The player's experience and levels, the bar that shows them, and the window that celebrates each new level.</summary>
public sealed class ExperienceAssets
{
    /// <summary>What a pad's purchase earns, a card's, and a sale that the player makes at a till.</summary>
    public const int ForPad = 5, ForCard = 3, ForSale = 1;

    /// <summary>The total experience that completes each level, from level 1.</summary>
    private static readonly int[] Thresholds =
        [30, 70, 120, 180, 250, 330, 420, 520, 630, 750, 880, 1020, 1170, 1330, 1500, 1680, 1870, 2070, 2280, 2500];

    public ExperienceAssets(Catalogue assets)
    {
        Total = Make.Node("player.experience");
        AvailableRow = Make.Template("LevelUpAvailable", () => new VMAvailableEntry(), LevelUpWindow.Available);
        RewardRow = Make.Template("LevelUpReward", () => new VMRewardEntry(), LevelUpWindow.Reward);
        Star = new("ExperienceStar", () => ExperienceBar.Star().Rect);
        LevelUp = new ServiceLevelUpWindow
        {
            guid = "levelUp",
            hotOfferUnlockLevel = Make.Local(2),
            template = new("LevelUpWindow", () => LevelUpWindow.Build(assets)),
        };
        Service = new ServiceExperience
        {
            guid = "experience",
            levelUpWindow = LevelUp,
            nodeExperience = Total,
            nodeLevel = assets.Player.Level,
            levels = Array.ConvertAll(Thresholds, total => new ExperienceLevel
            {
                requiredExperience = total,
                rewards = [new LootEntry(assets.Player.Gems, 3 + total / 400)],
            }),
            template = new("ExperienceBar", () => ExperienceBar.Build(assets)),
        };
    }

    /// <summary>All the experience ever earned.</summary>
    public ProgressionNode Total { get; }

    public ServiceExperience Service { get; }

    public ServiceLevelUpWindow LevelUp { get; }

    public Template<VMAvailableEntry> AvailableRow { get; }

    public Template<VMRewardEntry> RewardRow { get; }

    public Template<UiRect> Star { get; }
}
