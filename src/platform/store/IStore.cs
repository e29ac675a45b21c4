namespace Lanekeep.Platform;

/// <summary>The platform's store for consumable products.</summary>
public interface IStore
{
    /// <summary>Answers the listener later, and then hands it every purchase that is still pending.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<StoreListing> listings);
}

/// <summary>An initialised store.</summary>
public interface IStoreController
{
    StoreProduct? FindProduct(string productId);

    /// <summary>Starts a purchase. The listener hears of its outcome later.</summary>
    void InitiatePurchase(string productId);

    /// <summary>Closes the product's open transaction, so that it is not handed over again.</summary>
    void ConfirmPendingPurchase(string productId);
}

/// <summary>What is particular to the store in use.</summary>
public interface IStoreExtensions
{
    string StoreName { get; }
}
