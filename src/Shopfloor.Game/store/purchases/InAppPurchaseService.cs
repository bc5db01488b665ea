using Modules.UIDebug;

namespace Modules.Purchases;

/// <summary>
/// Sells the catalogue's products for real money and announces every completed purchase. When it wakes it runs its start-up
/// chain: the store's data is loaded, the definitions are configured, and the service is initialised.
/// </summary>
public abstract class InAppPurchaseService : ModelBehaviour
{
    public static readonly SingleContainer<InAppPurchaseService> Container = OrvLocator.Single<InAppPurchaseService>();

    public required ProductsCatalog _catalog;

    private IProductListener[] _productListeners = [];

    public ProductsCatalog Catalog => _catalog;

    /// <summary>Collected once, when the service wakes.</summary>
    public IReadOnlyList<IProductListener> ProductListeners => _productListeners;

    /// <summary>The store's product data has been applied.</summary>
    public ObservableCommand DataLoaded { get; } = new();

    public ObservableCommand DefinitionsConfigured { get; } = new();

    public ObservableCommand Initialized { get; } = new();

    /// <summary>With the product bought: the bundle itself for a bundle.</summary>
    public ObservableCommand<ProductDefinition> PurchaseCompleted { get; } = new();

    /// <summary>The outcome comes later, through the product's commands and <see cref="PurchaseCompleted"/>.</summary>
    public abstract void InitiatePurchase(ProductDefinition definition);

    protected abstract void LoadDefinitionsData();

    protected abstract void ConfigureDefinitions();

    protected abstract void Initialize();

    protected virtual void OnBeforeDestroyed() { }

    protected override void OnWake()
    {
        UiDebugCanvasUtility.PushUILog("IAP Init Started");
        _productListeners = [.. ActiveTree(SceneObject).SelectMany(member => member.GetAll<IProductListener>())];
        DataLoaded.AddListener(ConfigureDefinitions);
        DefinitionsConfigured.AddListener(Initialize);
        Container.Attach(this);
        _catalog.Initialize();
        LoadDefinitionsData();
    }

    private static IEnumerable<SceneObject> ActiveTree(SceneObject root) =>
        root.Children.Where(child => child.IsActive).SelectMany(ActiveTree).Prepend(root);

    protected override void OnDestroy()
    {
        OnBeforeDestroyed();
        Container.Detach(this);
        DataLoaded.RemoveListener(ConfigureDefinitions);
        DefinitionsConfigured.RemoveListener(Initialize);
    }
}
