using System.Globalization;

namespace Deadwall.Game.Shop;

/// <summary>
/// Sells every product through the store, one purchase at a time. It grants nothing itself: that is up to the
/// <see cref="PackSeller"/> that started the purchase.
/// </summary>
public sealed class IAPMoneyController : Component
{
    private const int ProductType = 1;

    /// <summary>What is left of a price once the store has taken its cut.</summary>
    private const decimal RevenueShare = 0.7m;

    public delegate void IapSuccess(Tariff tariff);
    public delegate void IapLoading(bool loading);
    public delegate void IapFail(string reason);

    public event IapSuccess? OnIapSuccess;
    public event IapLoading? OnIapLoading;

    /// <summary>Raised for a purchase that failed or was cancelled.</summary>
    public event IapFail? OnIapFail;

    public static IAPMoneyController Instance =>
        Globals.Get<IAPMoneyController>() ?? MainController.GetInstance().Node.Attach(new IAPMoneyController());

    /// <summary>The catalogue's packs, then the loot boxes sold for money. Built once the save is open.</summary>
    public List<Tariff> AllPackageIAP => field ??= InitializePurchasing();

    /// <summary>What a store that needs one puts before every product id.</summary>
    public string productPrefix { get; set; } = "";

    public bool IsPurchasing { get; private set; }

    /// <summary>Subscribes a handler once, however often this is called with it.</summary>
    public void SubcribeIAPSuccess(IapSuccess handler)
    {
        OnIapSuccess -= handler;
        OnIapSuccess += handler;
    }

    public void UnSubcribeIAPSuccess(IapSuccess handler) => OnIapSuccess -= handler;

    public Tariff? GetProducId(string productId) => GetProducIdIOS(productPrefix + productId);

    /// <summary>Looks for the id as it stands, with no prefix.</summary>
    public Tariff? GetProducIdIOS(string productId) => AllPackageIAP.Find(tariff => tariff.getProducId() == productId);

    public Tariff? GetTarrifWithID(int iapID) => AllPackageIAP.Find(tariff => tariff.getId() == iapID);

    /// <summary>Asks the store for a product, unless it is still busy with another. One of the two events answers.</summary>
    public void BuyConsumable(string productId)
    {
        if (IsPurchasing)
            return;
        var tariff = GetProducId(productId);
        SetPurchasing(true);
        PlatformServices.Store.Purchase(productId, result => Finish(productId, tariff, result));
    }

    protected override void Wake() => Globals.Set(this);

    private static List<Tariff> InitializePurchasing()
    {
        var packs = ListIAPManager.GetInstance().GetListInAppIAPSave().listInAppModel;
        var boxes = LootBoxManager.GetInstance().listLootBoxes.listTreaSureModel;
        Log.Debug($"IAP: {packs.Count}");
        List<Tariff> tariffs =
        [
            .. packs.Select(TariffOf),
            .. boxes.Where(box => box.treasurePriceType == TreasurePriceType.IAP).SelectMany(TariffsOf),
        ];

        Log.Debug("InitializePurchasing");
        foreach (var product in PlatformServices.Store.Register(tariffs.Select(ListingOf)))
            tariffs.Find(tariff => tariff.getProducId() == product.Id)?.SetStoreProduct(product);
        return tariffs;
    }

    private static Tariff TariffOf(InAppModel pack) =>
        new(pack.packID, pack.packName, pack.priceUSD, (int)pack.coins, pack.gem, 0, ProductType, pack.storePackName);

    private static IEnumerable<Tariff> TariffsOf(TreaSureModel box) =>
        [
            new(box.id + PackIds.OneBoxOffset, box.name, box.x1Price, 0, 0, 0, ProductType, box.x1Pack),
            new(box.id + PackIds.FiveBoxesOffset, box.name, box.x5Price, 0, 0, 0, ProductType, box.x5Pack),
        ];

    private static StoreListing ListingOf(Tariff tariff) =>
        new(
            tariff.getProducId(),
            tariff.getName(),
            Math.Round((decimal)tariff.getMoney(), 2),
            IsSubscription: tariff.getId() == PackIds.VipSubscription
        );

    private static void ReportRevenue(StoreProduct product) =>
        PlatformServices.Attribution.SendEvent(
            "af_purchase",
            new("af_revenue", (product.Price * RevenueShare).ToString(CultureInfo.InvariantCulture)),
            new("af_content_id", product.Id),
            new("af_currency", product.CurrencyCode)
        );

    private void Finish(string productId, Tariff? tariff, PurchaseResult result)
    {
        SetPurchasing(false);
        if (result != PurchaseResult.Completed || tariff is null)
        {
            OnIapFail?.Invoke(tariff is null ? $"{productId} is not for sale" : $"{productId}: {result}");
            return;
        }

        // The player has paid: a handler that fails must not keep the others, or the log, from hearing of it.
        foreach (var handler in Delegate.EnumerateInvocationList(OnIapSuccess))
            World.Current.Guard(() => handler(tariff));
        if (tariff.productMetadata is { } product)
            ReportRevenue(product);
        IAPStoreManager.GetInstance().AddBuyIAP(tariff);
    }

    private void SetPurchasing(bool purchasing)
    {
        IsPurchasing = purchasing;
        World.Current.Input.BackLocks += purchasing ? 1 : -1;
        MainController.GetInstance().ShowPopupLoading(purchasing);
        OnIapLoading?.Invoke(purchasing);
    }
}
