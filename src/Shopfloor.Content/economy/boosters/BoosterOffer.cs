using Modules.Boosters;
using Modules.RewardedOfferDialog;
using static Shopfloor.Content.Make;

namespace Shopfloor.Content;

/// <summary>A booster, with what its offer point in a store shows and the timers of that point's extra offer.</summary>
/// <param name="daytime">False for one that runs only at night.</param>
/// <param name="looks">How many looks it has, one rolled for each run, all with the same icon.</param>
/// <param name="models">What it looks like in the world in each look, for one that shows there.</param>
public sealed class BoosterOffer(
    string name, Sprite icon, DayNightAssets dayNight, LocalizedString title, LocalizedString offer, LocalizedString extra, bool daytime = true,
    int looks = 1, Mesh[]? models = null, Color? color = null)
{
    public BoosterDefinition Booster { get; } = new()
    {
        guid = $"booster.{name}",
        Name = name,
        circadianSystem = dayNight.Service,
        launchCounter = Node($"booster.{name}.launches"),
        infinitePurchased = Node($"booster.{name}.endless"),
        freeAttempts = 1,
        skinAmount = looks,
        icons = [.. Enumerable.Repeat(icon, looks)],
        models = models ?? [],
        surface = color is { } tint ? new Material(tint) : null,
        daytime = daytime,
    };

    /// <summary>A store has one point for each booster, so one set of timers serves every store.</summary>
    public BoosterExtraOfferTimerProperties Timers { get; } = new() { guid = $"booster.{name}.timers", Name = $"{name}Timers" };

    public Sprite Icon => icon;

    /// <summary>What tells it from the other boosters in the world: its things there, and its spot while it runs.</summary>
    public Color Color { get; } = color ?? Color.White;

    public string PlacementId => $"Booster_{name}";

    public RewardedOfferDialogData Plain() => new(title, icon, offer, showTimeLabel: true, PlacementId);

    public RewardedOfferDialogData Extra() => new(title, icon, extra, showTimeLabel: true, PlacementId + "_extra");
}
