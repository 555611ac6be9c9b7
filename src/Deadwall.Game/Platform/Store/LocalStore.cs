/*
 * Keeps the products last registered and sells them through StoreSheet, turning the player's yes
 * or no into a result. Register must come before Purchase, since an unknown id fails.
 */
using System.Globalization;

namespace Deadwall.Game.Platform;

/// <summary>A store that asks the player to confirm, and charges nothing.</summary>
public sealed class LocalStore : IStore
{
    private List<StoreProduct> products = [];

    public IReadOnlyList<StoreProduct> Register(IEnumerable<StoreListing> listings) =>
        products = [.. listings.Select(Price)];

    public void Purchase(string productId, Action<PurchaseResult> answer)
    {
        // The failure is posted, so that this answer too comes after Purchase has returned.
        if (products.Find(product => product.Id == productId) is { } known)
            StoreSheet.Ask(known, confirmed => answer(confirmed ? PurchaseResult.Completed : PurchaseResult.Cancelled));
        else
            World.Current.Post(() => answer(PurchaseResult.Failed));
    }

    /// <summary>
    /// 0.5 becomes "$0.50" whatever the machine's language.
    /// </summary>
    private static StoreProduct Price(StoreListing listing) =>
        new(
            listing.Id,
            listing.Title,
            listing.PriceUsd,
            "USD",
            listing.PriceUsd.ToString("$0.00", CultureInfo.InvariantCulture)
        );
}
