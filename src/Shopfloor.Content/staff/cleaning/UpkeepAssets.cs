using Modules.Boosters;
using Modules.RewardedOfferDialog;
using static Shopfloor.Content.Make;

namespace Shopfloor.Content;

/// <summary>What every store's upkeep shares: the boosters of the brush cart and of the mower, and each store's nodes.</summary>
public sealed class UpkeepAssets
{
    /// <summary>Long enough for a patrol to clean a quarter of the dirt, and then some.</summary>
    public const float BoosterSeconds = 60;

    public UpkeepAssets(Catalogue assets)
    {
        Brush = Booster("brushCart", Icons.Broom, assets.DayNight);
        Mower = Booster("pushMower", Icons.Seedling, assets.DayNight);
        Stores =
        [
            new StoreUpkeep(assets.Stores[0], dirtWith: assets.Store1.Sneakers1, zoneWith: assets.Store1.BuyZone, lawnWith: assets.Store1.Sneakers2),
            new StoreUpkeep(assets.Stores[1], dirtWith: assets.Store2.Sneakers1, zoneWith: assets.Store2.BuyZone, lawnWith: assets.Store2.Sneakers2),
            new StoreUpkeep(assets.Stores[2], dirtWith: assets.Store3.Ring1, zoneWith: assets.Store3.BuyZone, lawnWith: assets.Store3.Ring2),
        ];
    }

    /// <summary>The brush cart cleans the floor by itself.</summary>
    public BoosterDefinition Brush { get; }

    /// <summary>The mower trims the lawn by itself.</summary>
    public BoosterDefinition Mower { get; }

    public IReadOnlyList<BoosterDefinition> Boosters => [Brush, Mower];

    /// <summary>Each store's, by its number from 1 at index 0.</summary>
    public IReadOnlyList<StoreUpkeep> Stores { get; }

    public RewardedOfferDialogData BrushOffer() => new(Texts.BrushCart, Icons.Broom, Texts.BrushCartOffer, showTimeLabel: true, "Cleaner_brush");

    public RewardedOfferDialogData MowerOffer() => new(Texts.PushMower, Icons.Seedling, Texts.PushMowerOffer, showTimeLabel: true, "Cleaner_mower");

    private static BoosterDefinition Booster(string name, Sprite icon, DayNightAssets dayNight) => new()
    {
        guid = $"booster.{name}",
        Name = name,
        circadianSystem = dayNight.Service,
        launchCounter = Node($"booster.{name}.launches"),
        freeAttempts = 1,
        icons = [icon],
    };
}
