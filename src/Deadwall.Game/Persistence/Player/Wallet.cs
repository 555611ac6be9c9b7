namespace Deadwall.Game.Persistence;

/// <summary>
/// Paying and earning as a screen does it: the player is told what is lacking, and every change is saved and shown on
/// the currency bar.
/// </summary>
public static class Wallet
{
    private const int StaminaPerBattle = 5;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public static double Balance(MoneyType currency) =>
        currency switch
        {
            MoneyType.Gem => Player.diamond,
            MoneyType.Coin => Player.money,
            MoneyType.ResearchPoint => Player.reSearchPoint,
            MoneyType.Scrap => Player.scrap,
            _ => Player.token,
        };

    /// <summary>The currency's icon, as the kit names it.</summary>
    public static string IconOf(MoneyType currency) =>
        currency switch
        {
            MoneyType.Gem => "gem",
            MoneyType.Coin => "coin",
            MoneyType.ResearchPoint => "research",
            MoneyType.Scrap => "scrap",
            _ => "token",
        };

    /// <summary>The term that says that an upgrade costs more of this currency than the player has.</summary>
    public static string ShortageOf(MoneyType currency) =>
        currency switch
        {
            MoneyType.Gem => LangKeys.ALERT_NO_CASH_UPGRADE,
            MoneyType.Coin => LangKeys.ALERT_NO_COIN_UPGRADE,
            MoneyType.ResearchPoint => LangKeys.ALERT_NO_RP_UPGRADE,
            MoneyType.Scrap => LangKeys.ALERT_NO_SCRAP_UPGRADE,
            _ => LangKeys.ALERT_NO_TOKEN_UPGRADE,
        };

    /// <summary>Whether the player has the price. If not, the player is told.</summary>
    /// <param name="currency">What the price is in.</param>
    /// <param name="price">A fraction counts, though only tokens are paid in fractions.</param>
    /// <param name="refusal">The term of a toast. With none, a lack of gems or coins opens the way to the shop.</param>
    public static bool CanPay(MoneyType currency, double price, string? refusal = null)
    {
        if (Balance(currency) >= price)
            return true;

        if (refusal is null && currency == MoneyType.Gem)
            MainController.GetInstance().ShowAlertNoGem();
        else if (refusal is null && currency == MoneyType.Coin)
            MainController.GetInstance().ShowAlertNoCoins();
        else
            Toast.Say(refusal ?? ShortageOf(currency));
        return false;
    }

    /// <summary>Pays if <see cref="CanPay"/> allows it.</summary>
    public static bool TryPay(MoneyType currency, double price, CurrencyDestination purpose, string? refusal = null)
    {
        if (!CanPay(currency, price, refusal))
            return false;
        Pay(currency, price, purpose);
        return true;
    }

    public static void Pay(MoneyType currency, double price, CurrencyDestination purpose)
    {
        switch (currency)
        {
            case MoneyType.Gem:
                Player.DecreaseDiamond((int)price, purpose);
                break;
            case MoneyType.Coin:
                Player.DecreaseMoney(price, purpose);
                break;
            case MoneyType.ResearchPoint:
                Player.DecreaseReSearchPoint((long)price, purpose);
                break;
            case MoneyType.Scrap:
                Player.DecreaseScrap((long)price, purpose);
                break;
            default:
                Player.DecreaseToken(price, purpose);
                break;
        }
        Save();
    }

    /// <summary>A battle's stamina, while the remote settings ask for any.</summary>
    public static bool TryPayStamina()
    {
        if (!RemoteSettingSaveGame.GetInstance().staminaEnable)
            return true;
        if (Player.stamina < StaminaPerBattle)
        {
            Toast.Say(LangKeys.ALERT_OUT_FOOD);
            return false;
        }

        Player.DecreaseStamina(StaminaPerBattle, CurrencyDestination.Ingame);
        Save();
        return true;
    }

    public static void Earn(MoneyType currency, double amount, CurrencyDestination source)
    {
        switch (currency)
        {
            case MoneyType.Gem:
                Player.IncreaseDiamond((int)amount, source);
                break;
            case MoneyType.Coin:
                Player.IncreaseMoney((long)amount, source);
                break;
            case MoneyType.ResearchPoint:
                Player.IncreaseReSearchPoint((long)amount, source);
                break;
            case MoneyType.Scrap:
                Player.IncreaseScrap((long)amount, source);
                break;
            default:
                Player.IncreaseToken(amount, source);
                break;
        }
        Save();
    }

    /// <summary>For whoever has changed a balance in the player's record directly.</summary>
    public static void Save()
    {
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Instance?.UpdatePlayerData();
    }
}
