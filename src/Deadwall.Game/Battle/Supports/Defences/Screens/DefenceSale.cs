namespace Deadwall.Game.Battle;

/// <summary>What the list at home and the panel in battle share of unlocking a defence.</summary>
public static class DefenceSale
{
    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;

    public static bool IsReached(this CannonModel model) =>
        PlayerManager.GetInstance().GetCurrentStageId() >= model.levelUnLock;

    /// <summary>Shows the first of the three prices that is asked.</summary>
    public static void ShowUnlockPrice(this PriceButton button, CannonModel model)
    {
        var (currency, price, balance) =
            model.unlockCoins > 0 ? ("coin", model.unlockCoins, Player.money)
            : model.unlockGem > 0 ? ("gem", model.unlockGem, Player.diamond)
            : ("research", model.unlockResearchPoint, Player.reSearchPoint);
        button.SetCurrency(currency).SetPrice(price, price <= balance).Tone = model.IsReached() ? Tone.Buy : Tone.Off;
    }

    /// <summary>Charges and unlocks, or tells the player what is lacking.</summary>
    /// <param name="inBattle">There, research points are not asked for, and a lack of coins is only a notice.</param>
    public static bool TryUnlock(this CannonModel model, bool inBattle)
    {
        var research = inBattle ? 0 : model.unlockResearchPoint;
        if (model.isUnlock)
            return false;

        if (!model.IsReached())
            Toast.Say(LangKeys.ALERT_PASS_LEVEL, model.levelUnLock);
        else if (
            Wallet.CanPay(MoneyType.Coin, model.unlockCoins, inBattle ? LangKeys.ALERT_NO_COIN_UNLOCK : null)
            && Wallet.CanPay(MoneyType.Gem, model.unlockGem)
            && Wallet.CanPay(MoneyType.ResearchPoint, research, LangKeys.ALERT_NO_RP)
        )
            Sell(model, research);
        return model.isUnlock;
    }

    private static void Sell(CannonModel model, int research)
    {
        Wallet.Pay(MoneyType.Coin, model.unlockCoins, CurrencyDestination.UpgradingItem);
        Wallet.Pay(MoneyType.Gem, model.unlockGem, CurrencyDestination.UpgradingItem);
        Wallet.Pay(MoneyType.ResearchPoint, research, CurrencyDestination.UpgradingItem);
        CannonManager.GetInstance().UnlockCannon(model);
    }
}
