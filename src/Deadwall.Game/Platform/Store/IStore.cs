namespace Deadwall.Game.Platform;

/// <summary>The platform's in-app store.</summary>
public interface IStore
{
    /// <summary>Tells the store what the game sells, and returns its prices for the products it knows.</summary>
    IReadOnlyList<StoreProduct> Register(IEnumerable<StoreListing> listings);

    /// <summary>Starts a purchase. The answer comes exactly once, later, on the main thread.</summary>
    void Purchase(string productId, Action<PurchaseResult> answer);
}

/// <summary>A product as the game offers it to the store.</summary>
public sealed record StoreListing(string Id, string Title, decimal PriceUsd, bool IsSubscription);

/// <summary>A product as the store prices it for this player.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string CurrencyCode, string PriceText);

/// <summary>How a purchase ended.</summary>
public enum PurchaseResult
{
    Completed,
    Cancelled,
    Failed,
}
