namespace Deadwall.Game.Shop;

/// <summary>
/// A screen or card that sells through the store. It listens from its own request until the store's answer, shown or
/// not, so a purchase is granted exactly once even when two views offer the same pack.
/// </summary>
public abstract class PackSeller : Component
{
    /// <summary>Whether a purchase started here waits for the store.</summary>
    protected bool isBuyIAP { get; private set; }

    /// <summary>A product's price as it is shown; empty for one that is not for sale.</summary>
    protected static string PriceOf(string productId) =>
        IAPMoneyController.Instance.GetProducId(productId)?.PriceText ?? "";

    protected void Buy(string productId)
    {
        var controller = IAPMoneyController.Instance;
        if (controller.IsPurchasing)
            return;
        isBuyIAP = true;
        controller.SubcribeIAPSuccess(Completed);
        controller.OnIapFail += Failed;
        controller.BuyConsumable(productId);
    }

    /// <summary>Grants the product that was bought here.</summary>
    protected abstract void OnIapSuccess(Tariff tariff);

    private void Completed(Tariff tariff)
    {
        StopListening();
        OnIapSuccess(tariff);
    }

    private void Failed(string reason)
    {
        StopListening();
        Log.Debug($"Nothing was bought. {reason}");
    }

    private void StopListening()
    {
        isBuyIAP = false;
        IAPMoneyController.Instance.UnSubcribeIAPSuccess(Completed);
        IAPMoneyController.Instance.OnIapFail -= Failed;
    }
}
