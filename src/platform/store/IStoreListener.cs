namespace Lanekeep.Platform;

/// <summary>Receives the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
    void OnInitializeFailed(StoreFailure error);
    PurchaseHandling ProcessPurchase(Purchase args);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailure failureReason);
}

public enum StoreFailure
{
    Unavailable,
    NoProducts,
}

public enum PurchaseFailure
{
    Unavailable,
    UnknownProduct,
    Cancelled,
    Declined,
}

public enum PurchaseHandling
{
    /// <summary>The goods were granted, and the transaction is closed.</summary>
    Complete,

    /// <summary>The transaction stays open until it is confirmed.</summary>
    Pending,
}
