/*
 * Checks that products bought in the simulated store are remembered in purchases.json, apart from
 * the save. The helpers stock the store and take it through initialising, purchase and
 * confirmation, with an Advance after each request so that the store can answer. A second opening
 * of the same profile then shows what was kept.
 */
using Shopfloor.Platform;

namespace Shopfloor.Tests.Platform;

public sealed class PurchaseLedgerTests : IDisposable
{
    private const string File = "purchases.json";

    private readonly TestProfile _profile = new();

    public void Dispose() => _profile.Dispose();

    /// <summary>
    /// A single id that is empty or not a text condemns the whole file, as do a cut-off text,
    /// another version and a root that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"version": 1, "owned": ["shopfloor.worker\""")]
    [InlineData("""{"version": 2, "owned": []}""")]
    [InlineData("""{"version": 1, "owned": [3]}""")]
    [InlineData("""{"version": 1, "owned": [""]}""")]
    [InlineData("[]")]
    public void A_damaged_file_is_set_aside_with_a_warning_and_the_next_purchase_starts_a_whole_one(string damaged)
    {
        _profile[File] = damaged;
        using (var platform = _profile.Open())
        {
            Assert.Empty(platform.Store.Owned);
            Assert.Contains(_profile.Log, line => line.Contains($"{File} is damaged and was set aside"));
            Assert.Equal(damaged, _profile["purchases.damaged-1.json"]);
            Buy(platform.Store, "shopfloor.worker", "shopfloor.pack");
        }

        using var again = _profile.Open();
        // Both products were bought, but the pack is consumable and so is not kept as owned.
        Assert.Equal(["shopfloor.worker"], again.Store.Owned);
    }

    [Fact]
    public void What_is_owned_outlives_the_save_and_comes_back_through_a_restore_only()
    {
        using (var platform = _profile.Open())
        {
            Buy(platform.Store, "shopfloor.worker");
        }

        // Without the save, ownership can come only from the purchase file.
        System.IO.File.Delete(_profile.PathOf("save.json"));
        using var again = _profile.Open();
        var (store, retrieved, restored) = (again.Store, new List<StoreProduct>(), new List<StoreProduct>());
        store.ProductsRetrieved += retrieved.AddRange;
        store.PurchasesRestored += restored.AddRange;
        Stock(store);
        store.Initialize(["shopfloor.worker", "shopfloor.pack", "shopfloor.unknown"]);
        store.Advance();
        store.RestorePurchases();
        store.Advance();
        // The unknown id was asked for but never stocked, so it is missing here. The worker is
        // reported as not owned although the file lists it, and only the restore below reports it
        // as owned.
        Assert.Equal([("shopfloor.worker", 1, false, "$4.99"), ("shopfloor.pack", 0, false, "$0.99")],
            retrieved.Select(product => (product.Id, product.Type, product.IsOwned, product.PriceText)));
        Assert.Equal([("shopfloor.worker", true)], restored.Select(product => (product.Id, product.IsOwned)));
    }

    private static void Stock(SimulatedStore store) => store.Stock(
        [new PriceTag("shopfloor.worker", IsConsumable: false, 4.99m), new PriceTag("shopfloor.pack", IsConsumable: true, 0.99m)]);

    /// <summary>
    /// Buys one product at a time, confirming each before the next is begun.
    /// </summary>
    private static void Buy(SimulatedStore store, params string[] ids)
    {
        Stock(store);
        store.Initialize(ids);
        store.Advance();
        foreach (var id in ids)
        {
            store.Purchase(id);
            store.Advance();
            store.Confirm();
            store.Advance();
        }
    }
}
