using static Deadwall.Game.Shop.BonusItems;

namespace Deadwall.Game.Ui;

/// <summary>Gifts that a push message has left in the preferences for the home screen to hand over.</summary>
public static class PushGifts
{
    private const string AllyKey = "UnlockHeroFromPushMsg";
    private const string CoinsKey = "CoinBonusFromPushMsg";
    private const string GemsKey = "GemsBonusFromPushMsg";
    private const string StaminaKey = "StaminasBonusFromPushMsg";

    private static (int Coins, int Gems, int Stamina) Waiting =>
        (Amount(CoinsKey), Amount(GemsKey), Amount(StaminaKey));

    /// <summary>False if nothing was waiting.</summary>
    public static bool HandOver()
    {
        var (ally, hasCurrency) = (Amount(AllyKey), Waiting != default);
        if (ally > 0)
            UnlockAlly(ally);
        if (hasCurrency)
            MainController.GetInstance().ShowPopupNotificationMoneyPush();
        return ally > 0 || hasCurrency;
    }

    public static void Claim()
    {
        var (coins, gems, stamina) = Waiting;
        foreach (var key in (string[])[CoinsKey, GemsKey, StaminaKey])
            Prefs.DeleteKey(key);
        PlayerManager.GetInstance().playerdata.IncreaseStamina(stamina, CurrencyDestination.Others);
        Rewards.GrantCurrency(BonusItemType.Coins, coins, CurrencyDestination.Others);
        Rewards.GrantCurrency(BonusItemType.Gem, gems, CurrencyDestination.Others);
    }

    private static int Amount(string key) => Math.Max(Prefs.GetInt(key), 0);

    /// <summary>Grants and presents the ally, if the game has one of that id; the message is used up either way.</summary>
    private static void UnlockAlly(int charID)
    {
        Prefs.SetInt(AllyKey, 0);
        if (GameDataManager.GetInstance().GetAlliesHeroWithID(charID) is not null)
            AlliesPackControl.GetInstance().BuyAllies(charID, 1);
        else
            Log.Warning($"A push message names ally {charID}, which the game does not have.");
    }
}
