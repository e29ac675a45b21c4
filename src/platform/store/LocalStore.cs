/*
 * Plays the store's part in the purchase cycle: Initialize fills the catalogue and announces the
 * controller, InitiatePurchase opens a transaction, and the listener's answer decides whether it
 * closes. Open transactions are written to the file by product id, and HandOver offers them again
 * after the next start or on a repeat purchase until they are completed or confirmed.
 * Initialisation must have succeeded before a purchase is started.
 */
using System.Text.Json;

namespace Lanekeep.Platform;

/// <summary>A store that takes no money and says so on its price tags. Open transactions outlast the program.</summary>
public sealed class LocalStore(string path) : IStore, IStoreController, IStoreExtensions
{
    /// <summary>ISO 4217's code for transactions that involve no currency.</summary>
    const string NoCurrency = "XXX";

    /// <summary>
    /// Maps a product id to its transaction id, so a product has at most one open transaction.
    /// </summary>
    readonly Dictionary<string, string> _openTransactions = ProfileFile.ReadJson<Dictionary<string, string>>(path)
        ?? [];
    readonly Dictionary<string, StoreProduct> _products = [];
    IStoreListener? _listener;

    public string StoreName => "LocalStore";

    /// <summary>While set, initialisation fails for this reason.</summary>
    public StoreFailure? ScriptedFailure { get; set; }

    /// <summary>The next purchases fail for these reasons, in order.</summary>
    public Queue<PurchaseFailure> ScriptedPurchaseFailures { get; } = new();

    static string PriceText => Language.Current == "KO" ? "무료 (체험판)" : "FREE (demo)";

    public void Initialize(IStoreListener listener, IReadOnlyList<StoreListing> listings) => GameLoop.Post(() =>
    {
        if (ScriptedFailure is { } failure)
            listener.OnInitializeFailed(failure);
        else
            Open(listener, listings);
    });

    /// <summary>
    /// The price text is made afresh, since the language may have changed after the product was
    /// listed.
    /// </summary>
    public StoreProduct? FindProduct(string productId) =>
        _products.TryGetValue(productId, out var product) ? product with { PriceText = PriceText } : null;

    public void InitiatePurchase(string productId)
    {
        var listener = _listener ?? throw new InvalidOperationException("The store is not initialised.");
        GameLoop.Post(() => Sell(listener, productId));
    }

    public void ConfirmPendingPurchase(string productId)
    {
        if (_openTransactions.Remove(productId))
            ProfileFile.TryWriteJson(path, _openTransactions);
    }

    void Open(IStoreListener listener, IReadOnlyList<StoreListing> listings)
    {
        // Set before the announcement, so that the listener can start a purchase from within
        // OnInitialized.
        _listener = listener;
        foreach (var listing in listings)
            _products[listing.Id] = Offer(listing);

        listener.OnInitialized(this, this);
        // An open transaction whose product is not in the catalogue stays in the file and is not
        // handed over.
        foreach (var product in _products.Values.Where(product => _openTransactions.ContainsKey(product.Id)))
            HandOver(listener, product);
    }

    StoreProduct Offer(StoreListing listing) =>
        new(listing.Id, listing.StoreIds?.GetValueOrDefault(StoreName) ?? listing.Id, Price: 0, NoCurrency, PriceText);

    void Sell(IStoreListener listener, string productId)
    {
        // Checked first, so an unknown product uses up no scripted failure; the listener gets a
        // product made up from the requested id.
        if (FindProduct(productId) is not { } product)
        {
            listener.OnPurchaseFailed(Offer(new StoreListing(productId)), PurchaseFailure.UnknownProduct);
            return;
        }

        if (ScriptedPurchaseFailures.TryDequeue(out var failure))
        {
            listener.OnPurchaseFailed(product, failure);
            return;
        }

        // Buying a product whose last transaction is still open hands that one over again, so that none is ever lost.
        if (_openTransactions.TryAdd(productId, Guid.NewGuid().ToString("N")))
            ProfileFile.TryWriteJson(path, _openTransactions);

        Log.Info($"The local store sold \"{productId}\" and took no money.");
        HandOver(listener, product);
    }

    void HandOver(IStoreListener listener, StoreProduct product)
    {
        // Needs an open entry for the product. Answering Pending keeps that entry, so the next
        // hand-over carries the same transaction id.
        string receipt =
            JsonSerializer.Serialize(new { productId = product.Id, transactionId = _openTransactions[product.Id] });
        if (listener.ProcessPurchase(new Purchase(product, receipt)) == PurchaseHandling.Complete)
            ConfirmPendingPurchase(product.Id);
    }
}
