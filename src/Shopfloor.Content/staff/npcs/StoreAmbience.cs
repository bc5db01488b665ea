using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>When ambient people come to a store: once its first belt station works, and into its second zone once that opens.</summary>
public sealed class StoreAmbience
{
    public StoreAmbience(StoreAssets store, ProgressionNode firstStation, ProgressionNode secondZone)
    {
        Store = store;
        Opens = Make.Node($"store{store.Number}.ambient");
        (Opens.parent, Opens.parentStep) = (firstStation, 1);
        SecondZone = Make.Node($"store{store.Number}.ambient.zone2");
        (SecondZone.parent, SecondZone.parentStep) = (secondZone, 1);
    }

    public StoreAssets Store { get; }

    /// <summary>Unlocked once the first station of the store's belt is bought; it also opens the spots of the first zone.</summary>
    public ProgressionNode Opens { get; }

    /// <summary>Unlocked once the second zone is bought, and opens its spots.</summary>
    public ProgressionNode SecondZone { get; }
}
