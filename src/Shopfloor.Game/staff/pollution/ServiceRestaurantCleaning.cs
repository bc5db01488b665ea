using Modules.Cleaning;

namespace Modules.Pollution;

/// <summary>The store's floor, which gets dirty and is wiped clean by the brush cart.</summary>
public sealed class ServiceRestaurantCleaning : AServiceCleaningBase<ServiceRestaurantCleaning, PollutionCleanerModel>
{
    public required RestaurantCleaningCounterModel _counterModel;

    protected override bool CanPollute => _counterModel.HasUnlockedPiece;

    // The brush works only on dirt that shows.
    protected override void OnCleaningActiveChanged(bool isActive) =>
        Cleaner.BrillHitNearby.SceneObject.IsActive = isActive && _counterModel.PollutionMeshesVisible.Value;

    protected override void OnRestore() => Cleaner.BrillHitNearby.ClearCache();
}
