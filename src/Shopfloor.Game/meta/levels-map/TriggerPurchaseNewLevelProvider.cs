using Modules.Upgrades;

namespace Modules.LevelsMap;

/// <summary>Names the store's pad that sells the next store, so that the map button keeps still while the player pays there.</summary>
public sealed class TriggerPurchaseNewLevelProvider : OrvBehaviour
{
    public static readonly SingleContainer<TriggerPurchaseNewLevelProvider> Container =
        OrvLocator.Single<TriggerPurchaseNewLevelProvider>();

    public required ModelUpgradeTrigger _trigger;

    public ModelUpgradeTrigger Trigger => _trigger;

    protected override void OnWake() => Container.Attach(this);

    protected override void OnDestroy() => Container.Detach(this);
}
