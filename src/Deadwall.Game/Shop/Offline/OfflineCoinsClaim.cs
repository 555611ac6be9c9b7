namespace Deadwall.Game.Shop;

/// <summary>Pays what the player earned while away, once: as it stands, or twice over after a video.</summary>
public sealed partial class OfflineCoinsClaim : Component
{
    public const string DoubledClaimsKey = "x2CoinsOffline";

    private VideoOffer video = null!;

    public int coinsBonus { get; private set; }
    public int bonusMinutes { get; private set; }

    /// <summary>This absence has been paid for.</summary>
    public bool isClaim { get; private set; }

    private long Total => (long)coinsBonus * bonusMinutes;

    public void SetOfflineCoinData(int coinsBonus, int bonusMinutes)
    {
        (this.coinsBonus, this.bonusMinutes, isClaim) = (coinsBonus, bonusMinutes, false);
        lblCoins.Text = TkHelper.FormatGameMoney(Total);
        lblTimes.SetTerm("away_for", TkHelper.ForMatTimeCounter(bonusMinutes * 60));
        lblCurCoins.SetTerm("away_rate", TkHelper.FormatGameMoney(coinsBonus));
        btnX2.Interactable = TkHelper.checkInternetAvail();
    }

    /// <summary>The plain claim. It waits while a doubling video is on its way.</summary>
    public void ClaimCoinsAction()
    {
        if (!video.usedADS)
            Pay(1);
    }

    public void X2CoinAction() => video.Request();

    /// <summary>The doubled claim, which used to pay again after a plain one: one claim for each absence.</summary>
    public void ClaimOfflineCoins() => Pay(2);

    protected override void Wake()
    {
        video = new VideoOffer(ClaimOfflineCoins, AdsSetting.IDLE_X2OFFLINE);
        Node.With(video);
    }

    private void Pay(int factor)
    {
        if (isClaim || Total <= 0)
            return;
        isClaim = true;
        var coins = Total * factor;
        Wallet.Earn(MoneyType.Coin, coins, CurrencyDestination.SellItem);
        MainController.GetInstance().ShowPopupAddMoney(coins, 0, 0, 0, "");
        Prefs.SetInt(DailyLogin.OfflineMinutesKey, 0);
        if (factor > 1)
            Prefs.AddInt(DoubledClaimsKey, 1);
        OfflineCoinManager.instance?.Hide();
        this.ClosePopup();
    }
}
