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
        var main = MainController.GetInstance();
        var research = inBattle ? 0 : model.unlockResearchPoint;
        if (model.isUnlock)
            return false;

        if (!model.IsReached())
            main.ShowAlert(Terms.Format("alert_pass_level", model.levelUnLock));
        else if (Player.money < model.unlockCoins && inBattle)
            main.ShowAlert(Terms.Get("alert_no_coins_unlock"));
        else if (Player.money < model.unlockCoins)
            main.ShowAlertNoCoins();
        else if (Player.diamond < model.unlockGem)
            main.ShowAlertNoGem();
        else if (Player.reSearchPoint < research)
            main.ShowAlert(Terms.Get("alert_no_rp_point"));
        else
            Sell(model, research);
        return model.isUnlock;
    }

    private static void Sell(CannonModel model, int research)
    {
        Player.DecreaseMoney(model.unlockCoins, CurrencyDestination.UpgradingItem);
        Player.DecreaseDiamond(model.unlockGem, CurrencyDestination.UpgradingItem);
        Player.DecreaseReSearchPoint(research, CurrencyDestination.UpgradingItem);
        CannonManager.GetInstance().UnlockCannon(model);
        PlayerController.Instance?.UpdatePlayerData();
    }
}
