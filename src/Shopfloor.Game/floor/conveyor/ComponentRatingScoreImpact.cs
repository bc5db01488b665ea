using Modules.SkinSelection;

namespace Modules.Conveyor;

/// <summary>What an upgrader station adds to the store's rating: nothing until bought, more in the rare look.</summary>
public sealed class ComponentRatingScoreImpact : ComponentBehaviour<AStackableUpgrader>
{
    public int commonRating = 3, rareRating = 5;

    public static EntitySet<ComponentRatingScoreImpact> Set => OrvLocator.Set<ComponentRatingScoreImpact>();

    public int RatingScore() => Entity is not { IsBought: true } upgrader ? 0 : upgrader.SkinId.Value < ModelSkinSelectionTrigger.RareSkin ? commonRating : rareRating;

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);
}
