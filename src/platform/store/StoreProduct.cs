namespace Lanekeep.Platform;

/// <summary>A consumable product that the game wants to sell.</summary>
/// <param name="StoreIds">The product's id in each named store, where that differs from <paramref name="Id"/>.</param>
public sealed record StoreListing(string Id, IReadOnlyDictionary<string, string>? StoreIds = null);

/// <summary>A product as the store offers it.</summary>
public sealed record StoreProduct(
    string Id, string StoreSpecificId, decimal Price, string CurrencyCode, string PriceText, bool IsAvailable = true);

/// <summary>A paid product and the proof of it for the server.</summary>
public sealed record Purchase(StoreProduct Product, string Receipt);
