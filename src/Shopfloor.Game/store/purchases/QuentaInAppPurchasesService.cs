/*
 * Product state here moves in two passes driven by the store channel's events. At start-up, saved
 * owned flags are connected, handlers subscribed and the channel initialized with the catalog's
 * ids; its answer sets type, price and ownership for each known product, then settles the bundles,
 * and a restore repeats that pass while also telling listeners. A purchase only sends a request,
 * and its progress comes back as separate initiated, failed, succeeded and finished events. Both
 * passes share each definition's Active and ProductType values, so types must be set before
 * ownership is judged. Records whose id is not in the catalog change nothing.
 */
using Modules.Shop;
using Modules.UIDebug;

namespace Modules.Purchases;

/// <summary>
/// The purchase service on the platform's store: it keeps each product's owned flag in the save, applies what the store reports of
/// the products, starts purchases, and turns the store's answers into the products' commands.
/// </summary>
public sealed class QuentaInAppPurchasesService : InAppPurchaseService
{
    /// <summary>
    /// Joined with the definition's guid, not its store id. Changing the prefix or a guid leaves
    /// the earlier saved flag unread, and the product starts again from false.
    /// </summary>
    private const string ActiveKey = "product_def_active_";

    /// <summary>The shop button of the heads-up display, found below the service and shown once the service starts.</summary>
    public CanvasShopButton? _canvasShopButton;

    private IPurchaseChannel Channel => Host.Purchases;

    /// <summary>
    /// Returns no result: the outcome arrives later through the channel's events. Before the
    /// channel is initialized the request is dropped, with no Failed command and no log entry.
    /// </summary>
    public override void InitiatePurchase(ProductDefinition definition)
    {
        if (!Channel.IsInitialized)
        {
            return;
        }

        UiDebugCanvasUtility.PushUILog("Purchase initiated: " + definition.Id);
        Channel.Purchase(definition.Id);
        UiDebugCanvasUtility.PushUILog("Purchase initiated complete");
    }

    protected override void LoadDefinitionsData()
    {
        UiDebugCanvasUtility.PushUILog("Loading in-app purchases");
        if (SceneObject.GetInChildren<CanvasShopButton>() is { } button)
        {
            _canvasShopButton = button;
            button.SceneObject.IsActive = true;
        }

        foreach (var definition in Catalog.AllDefinitionsList)
        {
            // Must come before the channel is initialized, because setup reads Active to decide
            // whether a product is already owned.
            definition.Active.ConnectPref(ActiveKey + definition.guid, false);
        }

        UiDebugCanvasUtility.PushUILog("Definitions prefs connected");
        // Subscribed ahead of Initialize, so that an answer raised during that call is still
        // heard. Each handler added here needs its removal in OnBeforeDestroyed.
        Channel.ProductsRetrieved += OnProductsRetrieved;
        Channel.PurchasesRestored += OnProductsRestored;
        Channel.PurchaseInitiated += OnPurchaseInitiatedForProduct;
        Channel.PurchaseFailed += OnPurchaseFailedForProduct;
        Channel.PurchaseSucceeded += OnPurchaseCompletedForProduct;
        Channel.PurchaseFinished += OnPurchaseFinishedForProduct;
        Channel.Initialize([.. Catalog.AllDefinitionsList.Select(definition => definition.Id)]);
    }

    protected override void ConfigureDefinitions() => DefinitionsConfigured.Emit();

    protected override void Initialize() => Initialized.Emit();

    protected override void OnBeforeDestroyed()
    {
        Channel.ProductsRetrieved -= OnProductsRetrieved;
        Channel.PurchasesRestored -= OnProductsRestored;
        Channel.PurchaseInitiated -= OnPurchaseInitiatedForProduct;
        Channel.PurchaseFailed -= OnPurchaseFailedForProduct;
        Channel.PurchaseSucceeded -= OnPurchaseCompletedForProduct;
        Channel.PurchaseFinished -= OnPurchaseFinishedForProduct;
    }

    /// <summary>
    /// The bounds mirror the enum's numbers, so a new member needs a wider range here. A 2 becomes
    /// Subscription, while a 4 throws and ends the setup pass before the remaining records and the
    /// bundles.
    /// </summary>
    private static ProductType TypeOf(StoreProduct record) =>
        record.Type is >= 0 and <= 3
            ? (ProductType)record.Type
            : throw new ArgumentOutOfRangeException(nameof(record), record.Type, $"The store gave \"{record.Id}\" a type it does not have.");

    private void OnProductsRetrieved(IReadOnlyList<StoreProduct> records)
    {
        UiDebugCanvasUtility.PushUILog("Pre products retrieved");
        SetupDefinitions(records, restored: false);
        UiDebugCanvasUtility.PushUILog("Definitions was setup");
        // Emitted after products and bundles are both settled, so listeners can read final types,
        // prices and owned flags.
        DataLoaded.Emit();
    }

    private void OnProductsRestored(IReadOnlyList<StoreProduct> records)
    {
        UiDebugCanvasUtility.PushUILog("Pre products restored");
        SetupDefinitions(records, restored: true);
        Host.Preferences.Save();
        UiDebugCanvasUtility.PushUILog("Products restored");
    }

    private void SetupDefinitions(IReadOnlyList<StoreProduct> records, bool restored)
    {
        foreach (var record in records)
        {
            if (Catalog.Map.TryGetValue(record.Id, out var definition))
            {
                SetupDefinition(definition, record, restored);
            }
        }

        // Bundles wait until the whole list is applied, since they depend on the types and flags
        // of their members.
        SetupBundles(restored);
    }

    /// <summary>
    /// Ownership is only ever raised here: a flag saved as true stays true even when the record
    /// says the product is not owned.
    /// </summary>
    private void SetupDefinition(ProductDefinition definition, StoreProduct record, bool restored)
    {
        definition.ProductType.Value = TypeOf(record);
        if (definition.ProductType.Value == ProductType.NonConsumable)
        {
            if (!definition.Active.Value && record.IsOwned)
            {
                definition.Active.Value = true;
            }

            if (definition.Active.Value)
            {
                HideBundles(definition);
            }
        }

        (definition.Price.Value, definition.PriceString.Value, definition.CurrencyCode.Value) =
            (record.Price, record.PriceText, record.CurrencyCode);
        // Comes after the flag and prices are written, because listeners such as the node upgrade
        // read Active as soon as they hear it.
        definition.DataInstalled.Emit();
        if (restored)
        {
            // Reached for each matched record, owned or not, so a listener has to check Active
            // itself before granting anything.
            RestoreDefinition(definition);
        }
    }

    /// <summary>
    /// An active bundle was either bought or merely marked by HideBundles after one member was
    /// bought. With members A and B, buying A marks the bundle, and A being active then keeps B
    /// from being granted for nothing. The test runs once per bundle, so granting the first member
    /// does not stop the second.
    /// </summary>
    private void SetupBundles(bool restored)
    {
        foreach (var bundle in Catalog.BundlesList)
        {
            if (!bundle.Active.Value || bundle.HasActiveDefinitionInBundle)
            {
                continue;
            }

            foreach (var member in bundle.BundleDefinitions)
            {
                if (member.Active.Value || member.ProductType.Value != ProductType.NonConsumable)
                {
                    continue;
                }

                member.Active.Value = true;
                member.DataInstalled.Emit();
                if (restored)
                {
                    RestoreDefinition(member);
                }
            }
        }
    }

    private void RestoreDefinition(ProductDefinition definition)
    {
        foreach (var listener in ProductListeners)
        {
            if (listener.ProductDefinition == definition)
            {
                listener.OnProductRestored();
            }
        }

        definition.Restored.Emit();
    }

    private void OnPurchaseInitiatedForProduct(StoreProduct record)
    {
        if (Catalog.Map.TryGetValue(record.Id, out var definition))
        {
            definition.Initiated.Emit();
        }
    }

    private void OnPurchaseFailedForProduct(object error, StoreProduct record)
    {
        UiDebugCanvasUtility.PushUILog("Product failed: " + record.Id, "red");
        if (Catalog.Map.TryGetValue(record.Id, out var definition))
        {
            definition.Failed.Emit(error);
            UiDebugCanvasUtility.PushUILog("Definition failed: " + record.Id, "red");
        }
    }

    private void OnPurchaseCompletedForProduct(StoreProduct record)
    {
        UiDebugCanvasUtility.PushUILog("Purchase completed: " + record.Id, "green");
        if (Catalog.Map.TryGetValue(record.Id, out var definition))
        {
            UiDebugCanvasUtility.PushUILog("Definition found: " + record.Id);
            PurchaseProduct(definition);
        }
    }

    /// <summary>
    /// Members are completed before the bundle itself, so they are already active when the bundle's
    /// Completed is heard. A bundle of two emits Completed three times but PurchaseCompleted once,
    /// for the bundle.
    /// </summary>
    private void PurchaseProduct(ProductDefinition definition)
    {
        UiDebugCanvasUtility.PushUILog($"Definition step 1 ({definition.Id})");
        if (definition.IsBundle)
        {
            foreach (var member in definition.BundleDefinitions)
            {
                CompleteDefinition(member);
            }
        }

        UiDebugCanvasUtility.PushUILog($"Definition step 2 ({definition.Id})");
        CompleteDefinition(definition);

        // An open shop hears its visibility again, and so refreshes. A purchase made where there is no shop still completes.
        UiShopWindow.Container.Resolve(ignoreEmpty: true)?.Visible.Touch();
        PurchaseCompleted.Emit(definition);

        // What a purchase grants must not be lost to a crash in the next two seconds.
        Host.Preferences.Save();
        UiDebugCanvasUtility.PushUILog($"Definition step 3 ({definition.Id})");
    }

    /// <summary>
    /// Active is set before Completed is emitted, so listeners see the new ownership. Other types
    /// emit Completed without being marked owned here.
    /// </summary>
    private void CompleteDefinition(ProductDefinition definition)
    {
        UiDebugCanvasUtility.PushUILog($"Complete step 1 ({definition.Id})");
        if (definition.ProductType.Value == ProductType.NonConsumable)
        {
            definition.Active.Value = true;
        }

        UiDebugCanvasUtility.PushUILog($"Complete step 2 ({definition.Id})");
        HideBundles(definition);
        UiDebugCanvasUtility.PushUILog($"Complete step 3 ({definition.Id})");
        definition.Completed.Emit();
        UiDebugCanvasUtility.PushUILog($"Completed ({definition.Id})", "green");
    }

    /// <summary>
    /// Marks the product's non-consumable bundles active without emitting their commands, so
    /// nothing is granted through them. Active on a bundle is therefore no proof that it was
    /// bought.
    /// </summary>
    private void HideBundles(ProductDefinition definition)
    {
        UiDebugCanvasUtility.PushUILog($"Hide bundles step 1 ({definition.Id})");
        if (!definition.HideBundlesOnComplete)
        {
            return;
        }

        UiDebugCanvasUtility.PushUILog($"Hide bundles step 2 ({definition.Id})");
        if (definition.ProductType.Value == ProductType.Consumable)
        {
            return;
        }

        var bundles = Catalog.GetBundles(definition).ToList();
        UiDebugCanvasUtility.PushUILog($"Hide bundles step 3 ({definition.Id}) (bundles: {bundles.Count})");
        foreach (var bundle in bundles.Where(bundle => bundle.ProductType.Value == ProductType.NonConsumable))
        {
            bundle.Active.Value = true;
        }
    }

    /// <summary>
    /// Leaves ownership untouched and only passes the signal on, to a bundle's members first and
    /// then to the bundle.
    /// </summary>
    private void OnPurchaseFinishedForProduct(StoreProduct record)
    {
        UiDebugCanvasUtility.PushUILog("Product finished: " + record.Id, "yellow");
        if (!Catalog.Map.TryGetValue(record.Id, out var definition))
        {
            return;
        }

        if (definition.IsBundle)
        {
            foreach (var member in definition.BundleDefinitions)
            {
                member.Finished.Emit();
            }
        }

        definition.Finished.Emit();
        UiDebugCanvasUtility.PushUILog("Definition finished: " + record.Id, "yellow");
    }
}
