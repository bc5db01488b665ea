using System.Globalization;

namespace Shopfloor.Platform;

/// <summary>
/// A store on this machine that sells from a price table and charges nothing. It answers on the frame after it is asked, as a
/// real one would; a purchase waits on its sheet, which halts the game, until the player confirms or cancels it. What is bought
/// for good is kept in the purchase ledger, so it is never sold twice and a restore brings it back.
/// </summary>
public sealed class SimulatedStore : IPurchaseChannel
{
    public const string CurrencyCode = "USD";

    private readonly Dictionary<string, PriceTag> _prices = new(StringComparer.Ordinal);
    private List<Action> _due = [];
    private List<Action> _running = [];
    private string[] _requested = [];
    private bool _isInitializing;

    internal SimulatedStore(PurchaseLedger ledger) => Ledger = ledger;

    public event Action? Initialized;

    /// <summary>Never raised: this store is always there.</summary>
    public event Action? InitializationFailed
    {
        add { }
        remove { }
    }

    public event Action<IReadOnlyList<StoreProduct>>? ProductsRetrieved;

    public event Action<IReadOnlyList<StoreProduct>>? PurchasesRestored;

    public event Action<StoreProduct>? PurchaseInitiated;

    public event Action<object, StoreProduct>? PurchaseFailed;

    public event Action<StoreProduct>? PurchaseSucceeded;

    public event Action<StoreProduct>? PurchaseFinished;

    public bool IsInitialized { get; private set; }

    /// <summary>The purchase that waits for the player's answer, if any.</summary>
    public PurchaseSheet? Sheet { get; private set; }

    /// <summary>The ids of what is bought for good.</summary>
    public IReadOnlyCollection<string> Owned => Ledger.Owned;

    internal PurchaseLedger Ledger { get; }

    /// <summary>Puts products on the price table, as a publisher would in its store's console. A later tag replaces one of its id.</summary>
    public void Stock(IEnumerable<PriceTag> tags)
    {
        foreach (var tag in tags)
        {
            _prices[tag.Id] = tag;
        }
    }

    public void Initialize(IReadOnlyList<string> productIds)
    {
        _requested = [.. productIds];
        if (_isInitializing)
        {
            return;
        }

        _isInitializing = true;
        Later(() =>
        {
            (_isInitializing, IsInitialized) = (false, true);
            Listeners.Raise(Initialized);
            Listeners.Raise(ProductsRetrieved, [.. _requested.Where(_prices.ContainsKey).Select(id => Record(_prices[id], isOwned: false))]);
        });
    }

    public void Purchase(string productId)
    {
        if (!IsInitialized)
        {
            return;
        }

        if (!_prices.TryGetValue(productId, out var tag))
        {
            var unknown = new StoreProduct(productId, Type: 3, 0, "", CurrencyCode, IsOwned: false);
            Later(() => Fail(unknown, "Unavailable", $"The store sells no product \"{productId}\"."));
            return;
        }

        var product = Record(tag, isOwned: false);
        Later(() =>
        {
            if (Sheet is not null)
            {
                Fail(product, "Busy", "Another purchase is waiting to be confirmed.");
                return;
            }

            Sheet = new PurchaseSheet(product, isOwned: !tag.IsConsumable && Ledger.Owns(tag.Id));
            Listeners.Raise(PurchaseInitiated, product);
        });
    }

    public void RestorePurchases()
    {
        if (!IsInitialized)
        {
            return;
        }

        Later(() => Listeners.Raise(
            PurchasesRestored,
            [.. _prices.Values.Where(tag => !tag.IsConsumable && Ledger.Owns(tag.Id)).Select(tag => Record(tag, isOwned: true))]));
    }

    /// <summary>The player's yes on the sheet. The purchase succeeds on the next frame.</summary>
    public void Confirm()
    {
        if (Sheet is not { Product: var product })
        {
            return;
        }

        Sheet = null;
        var tag = _prices[product.Id];
        if (!tag.IsConsumable)
        {
            Ledger.Add(tag.Id);
        }

        Later(() =>
        {
            var bought = Record(tag, isOwned: !tag.IsConsumable);
            Listeners.Raise(PurchaseSucceeded, bought);
            Listeners.Raise(PurchaseFinished, bought);
        });
    }

    /// <summary>The player's no on the sheet. The purchase fails on the next frame.</summary>
    public void Cancel()
    {
        if (Sheet is not { Product: var product })
        {
            return;
        }

        Sheet = null;
        Later(() => Fail(product, "Cancelled", "The player cancelled the purchase."));
    }

    /// <summary>Raises what was asked for before this frame.</summary>
    internal void Advance()
    {
        (_running, _due) = (_due, _running);
        foreach (var action in _running)
        {
            action();
        }

        _running.Clear();
    }

    private static string PriceText(decimal dollars) => "$" + dollars.ToString("0.00", CultureInfo.InvariantCulture);

    private static StoreProduct Record(PriceTag tag, bool isOwned) =>
        new(tag.Id, tag.IsConsumable ? 0 : 1, (float)tag.Dollars, PriceText(tag.Dollars), CurrencyCode, isOwned);

    private void Later(Action action) => _due.Add(action);

    private void Fail(StoreProduct product, string code, string message)
    {
        Listeners.Raise(PurchaseFailed, new PurchaseError(code, message), product);
        Listeners.Raise(PurchaseFinished, product);
    }
}
