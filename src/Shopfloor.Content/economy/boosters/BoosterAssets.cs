using Modules.Boosters;
using static Shopfloor.Content.Make;

namespace Shopfloor.Content;

/// <summary>The timed advantages that offers, rewards and purchases start, which every store shares.</summary>
public sealed class BoosterAssets(DayNightAssets dayNight)
{
    /// <summary>The player walks twice as fast.</summary>
    public BoosterDefinition Speed { get; } = Booster("speed", Icons.Speed, dayNight);

    /// <summary>Coin piles take half as much again.</summary>
    public BoosterDefinition Income { get; } = Booster("income", Icons.Income, dayNight);

    /// <summary>The player carries more.</summary>
    public BoosterDefinition Stack { get; } = Booster("stack", Icons.Stack, dayNight);

    /// <summary>The cleaning bot works.</summary>
    public BoosterDefinition CleaningBot { get; } = Booster("cleaningBot", Icons.Robot, dayNight);

    public IReadOnlyList<BoosterDefinition> All => [Speed, Income, Stack, CleaningBot];

    private static BoosterDefinition Booster(string name, Sprite icon, DayNightAssets dayNight) => new()
    {
        guid = $"booster.{name}",
        Name = name,
        circadianSystem = dayNight.Service,
        launchCounter = Node($"booster.{name}.launches"),
        infinitePurchased = Node($"booster.{name}.endless"),
        freeAttempts = 1,
        icons = [icon],
    };
}
