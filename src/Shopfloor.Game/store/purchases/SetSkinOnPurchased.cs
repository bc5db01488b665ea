using Modules.PlayerSkins;

namespace Modules.Purchases;

/// <summary>Puts a skin on whenever its node moves above 0, as a product's node grant does when the skin is bought.</summary>
public sealed class SetSkinOnPurchased : Component
{
    public required PlayerSkinDefinition _skinDefinition;

    public int Progress => _skinDefinition.purchaseNode.Progress.Value;

    protected override void OnStart() => _skinDefinition.purchaseNode.OnProgress.AddListener(OnProgress);

    protected override void OnDestroy() => _skinDefinition.purchaseNode.OnProgress.RemoveListener(OnProgress);

    private void OnProgress()
    {
        if (Progress > 0)
        {
            _skinDefinition.Select();
        }
    }
}
