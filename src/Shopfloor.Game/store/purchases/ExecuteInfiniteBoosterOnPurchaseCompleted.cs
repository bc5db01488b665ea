using Modules.Boosters;

namespace Modules.Purchases;

/// <summary>Starts a booster for as long as a float can say when its product is bought. The time is not saved; a node grant keeps it going.</summary>
public sealed class ExecuteInfiniteBoosterOnPurchaseCompleted : ModelBehaviour
{
    public required ProductDefinition _productDefinition;
    public required BoosterDefinition _boosterDefinition;

    protected override void OnEnable() => _productDefinition.Completed.AddListener(Execute);

    protected override void OnDisable() => _productDefinition.Completed.RemoveListener(Execute);

    private void Execute() => _boosterDefinition.AddSeconds(float.MaxValue);
}
