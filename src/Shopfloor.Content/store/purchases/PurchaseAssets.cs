using Modules.Progression;
using Modules.PurchasePopup;
using Modules.Purchases;
using Modules.Workers;
using Shopfloor.Platform;

namespace Shopfloor.Content;

/// <summary>A store's super worker as it is sold: the product, the popup that offers it, and what it costs on the store.</summary>
public sealed record SuperWorkerOffer(ProductDefinition Product, PurchasePopupDataContainer Popup, WorkerDefinition Worker, decimal Dollars);

/// <summary>
/// What the game sells for real money, the store's price table for it, and the purchase service that sells it, with the grants
/// below it that give each product its effect.
/// </summary>
public sealed class PurchaseAssets
{
    private static readonly decimal[] SuperWorkerDollars = [4.99m, 6.99m, 9.99m];

    public PurchaseAssets(Catalogue assets)
    {
        SuperWorkers = [.. assets.Staff.Select((staff, index) => SuperWorker(assets.Stores[index], staff))];
        Catalog = new ProductsCatalog { _purchaseAllDefinitions = [.. SuperWorkers.Select(offer => offer.Product)] };
    }

    /// <summary>By the store's number from 1 at index 0.</summary>
    public IReadOnlyList<SuperWorkerOffer> SuperWorkers { get; }

    /// <summary>The offer of each store's super worker, by its number from 1 at index 0.</summary>
    public IReadOnlyList<PurchasePopupDataContainer> SuperWorkerPopups => [.. SuperWorkers.Select(offer => offer.Popup)];

    public ProductsCatalog Catalog { get; }

    /// <summary>The name of each product, by its store id, for the store's sheet.</summary>
    public IReadOnlyDictionary<string, LocalizedString> Titles =>
        SuperWorkers.ToDictionary(offer => offer.Product.Id, offer => offer.Popup.Data.PurchaseTitle);

    /// <summary>What the store asks for each product.</summary>
    public IEnumerable<PriceTag> PriceTable => SuperWorkers.Select(offer => new PriceTag(offer.Product.Id, IsConsumable: false, offer.Dollars));

    /// <summary>The service, which lasts the run. Its grants sit below it, so that they hear restores.</summary>
    public Template Service() => Make.Template("Purchases", () => new QuentaInAppPurchasesService { _catalog = Catalog }, _ =>
        World.Group("Purchases", SuperWorkers.Select(offer => Grant(offer.Product, offer.Worker.unlockNode!))));

    private static SceneObject Grant(ProductDefinition product, ProgressionNode node) =>
        World.Group($"Grant {product.Id}").With(new UpgradeNodeOnPurchaseCompleted { _productDefinition = product, _progressionNode = node });

    private static SuperWorkerOffer SuperWorker(StoreAssets store, StoreWorkers staff)
    {
        var product = new ProductDefinition
        {
            guid = $"store{store.Number}.superWorkerProduct",
            Name = $"store{store.Number}.superWorkerProduct",
            _id = $"shopfloor.store{store.Number}.superworker",
            _progressionNode = staff.Hire,
            _productType = ProductType.NonConsumable,
        };
        var popup = new PurchasePopupDataContainer
        {
            Name = $"store{store.Number}.superWorkerPopup",
            Data = new PurchasePopupData
            {
                Definition = product,
                Icon = Icons.SuperWorker,
                PopupTitle = Texts.SuperWorkerOffer,
                PurchaseTitle = Texts.SuperWorker,
                PurchaseDescription = Texts.SuperWorkerPitch,
            },
        };
        return new SuperWorkerOffer(product, popup, staff.SuperWorker, SuperWorkerDollars[store.Number - 1]);
    }
}
