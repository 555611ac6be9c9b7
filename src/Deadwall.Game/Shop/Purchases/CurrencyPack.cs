/*
 * Credits the coins, gems and stamina of a completed purchase, switches adverts off and saves the
 * wallet, then marks the first purchase as used, updates the purchase totals and shows the same
 * coins and gems in a popup.
 */
namespace Deadwall.Game.Shop;

/// <summary>What the gem shop and the remove-ads card pay out. The first such purchase counts double.</summary>
public static class CurrencyPack
{
    private const string FirstPurchaseKey = "FirstPurchase";

    public static bool NextIsDoubled => Prefs.GetInt(FirstPurchaseKey) == 0;

    public static void Grant(Tariff tariff)
    {
        var pack = ListIAPManager.GetInstance().GetInAppModelWithProductID(tariff.getProducId()) ?? new InAppModel();
        // Fixed before the flag is set below. The tariff's amounts are doubled but the pack's
        // bonus is not: 100 gems with a bonus of 20 give 220 the first time and 120 afterwards.
        var factor = NextIsDoubled ? 2 : 1;
        var coins = pack.coinBonusPack + (long)factor * tariff.getGameMoney();
        var gems = pack.gemBonusPack + factor * tariff.getDiamond();

        var player = PlayerManager.GetInstance().playerdata;
        player.IncreaseMoney(coins, CurrencyDestination.IAP);
        player.IncreaseDiamond(gems, CurrencyDestination.IAP);
        player.IncreaseStamina(factor * tariff.getstamina(), CurrencyDestination.IAP);
        player.removeAds = 1;
        Wallet.Save();

        Prefs.SetInt(FirstPurchaseKey, 1);
        Prefs.SetInt("PurchasePlayer", 1);
        Prefs.AddInt("numbInApp", 1);
        Prefs.SetFloat("totalMoneyBuy", Prefs.GetFloat("totalMoneyBuy") + pack.priceUSD);

        MainController.GetInstance().ShowPopupAddMoney(coins, gems, 0, 0, "");
    }
}
