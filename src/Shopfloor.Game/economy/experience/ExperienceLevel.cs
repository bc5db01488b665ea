using Modules.Loot;

namespace Modules.Experience;

/// <summary>One player level: the total experience that completes it, and what the level-up window lists and gives.</summary>
public sealed class ExperienceLevel
{
    /// <summary>A total, never reset, so it grows from level to level.</summary>
    public required int requiredExperience;

    public LevelUpgrade[] upgrades = [];
    public LootEntry[] rewards = [];
}

/// <summary>Something that a new level makes available, as the level-up window lists it.</summary>
public sealed class LevelUpgrade
{
    public Sprite? icon;
    public required LocalizedString description;
}
