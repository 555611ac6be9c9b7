namespace Deadwall.Game.Shop;

/// <summary>
/// A view that sells one pack at a time. What it offered when the player asked is what is granted, through
/// <see cref="PackGrant"/>, and only by the view that asked.
/// </summary>
public abstract class PackCard : PackSeller
{
    private InAppModel? pending;

    /// <summary>The price label of a pack: the store's own, or else the catalogue's in dollars.</summary>
    protected static string PriceOf(InAppModel pack) => PriceOf(pack.storePackName);

    /// <summary>The price before the pack's discount, struck through; empty for a pack that is not on sale.</summary>
    protected static string StruckPriceOf(InAppModel pack) =>
        pack.salePecent > 0 && IAPMoneyController.Instance.GetProducId(pack.storePackName) is { } tariff
            ? $"<s>{tariff.PriceTextBefore(pack.salePecent)}</s>"
            : "";

    /// <summary>The discount as the pack's badge says it.</summary>
    protected static string SaleOf(InAppModel pack) => $"-{pack.salePecent:0.##}%";

    protected void BuyPack(InAppModel? pack)
    {
        if (pack is null || IAPMoneyController.Instance.IsPurchasing)
            return;
        pending = pack;
        Buy(pack.storePackName);
    }

    /// <summary>After the pack has been granted and remembered.</summary>
    protected virtual void Granted(InAppModel pack) { }

    protected sealed override void OnIapSuccess(Tariff tariff)
    {
        if (pending is not { } pack || pack.storePackName != tariff.getProducId())
            return;
        pending = null;
        PackGrant.GetInstance().Grant(pack, tariff);
        Granted(pack);
    }
}
