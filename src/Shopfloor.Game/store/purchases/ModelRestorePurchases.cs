namespace Modules.Purchases;

/// <summary>The button that asks the store for everything bought for good, to have it back after the save was lost.</summary>
public sealed class ModelRestorePurchases : ModelBehaviour
{
    public ObservableCommand BtnRestore { get; } = new();

    protected override void OnWake() => BtnRestore.AddListener(Restore);

    protected override void OnDestroy() => BtnRestore.RemoveListener(Restore);

    private static void Restore() => Host.Purchases.RestorePurchases();
}
