/*
 * Credits double speed and automatic tapping, both without limit on a purchase or one of them for
 * 180 seconds after a video. A video button notes its booster in isX2SpeedAds and asks myAds for a
 * video; Lend, the reward handler, reads that flag to choose the button to spend and the booster
 * to credit. Purchases and loans use the same two credit methods.
 */
namespace Deadwall.Game.Shop;

/// <summary>Sells unlimited double speed and automatic tapping, and lends three minutes of either for a video.</summary>
public sealed partial class PopupIdleBundleControl : BoosterOffer
{
    private const int VideoSeconds = 180;

    private readonly VideoOffer myAds;

    /// <summary>Each button lends once a battle.</summary>
    private readonly HashSet<ToneButton> spent = [];

    /// <summary>Which of the two the latest video was asked for.</summary>
    private bool isX2SpeedAds;

    private PopupIdleBundleControl() => myAds = new VideoOffer(Lend, AdsSetting.IDLE_BUNDLE);

    public void X2SpeedAdsAction() => RequestVideo(forSpeed: true);

    public void AutoTapAdsAction() => RequestVideo(forSpeed: false);

    public override void SetBonusPackData(InAppModel pack)
    {
        base.SetBonusPackData(pack);
        // Only 1 to 99 percent counts as a sale. At 0 or 100 the tag and the old price are hidden
        // and their texts left alone.
        var isOnSale = pack.salePecent is > 0 and < 100;
        saleObj.SetActive(isOnSale);
        if (!isOnSale)
            return;
        lblSale.Text = $"-{pack.salePecent}%";
        // The price before the sale is worked out from the store's product and the percentage. If
        // the product is not found, the struck-out text is empty.
        lblRealPrice.Text =
            $"<s>{IAPMoneyController.Instance.GetProducId(pack.storePackName)?.PriceTextBefore(pack.salePecent)}</s>";
    }

    protected override void Wake() => ShowPack(PackIds.IdleBundle);

    protected override void Shown() => ShowVideoButtons();

    protected override void OnIapSuccess(Tariff tariff)
    {
        GamePlayerRefUtil.SetUserNoAds();
        CreditSpeed(SwitchedBooster.Unlimited);
        CreditTapping(SwitchedBooster.Unlimited);
        this.ClosePopup();
    }

    /// <summary>
    /// The live booster may be null, as when no battle has registered one, so the storage key is
    /// passed with it.
    /// </summary>
    private static void CreditSpeed(int seconds) =>
        SwitchedBooster.Credit(X2SpeedDBAccess.instance, GameConstant.X2SPEED_SAVE_KEY, seconds);

    private static void CreditTapping(int seconds) =>
        SwitchedBooster.Credit(AutotapControl.instance, GameConstant.AUTO_TAB, seconds);

    private void RequestVideo(bool forSpeed)
    {
        // Leaving before the flag is touched keeps the booster that the earlier request was made
        // for.
        if (myAds.usedADS)
            return;
        // Set before the request because Lend has no other way to know which button was pressed.
        isX2SpeedAds = forSpeed;
        myAds.Request();
    }

    private void Lend()
    {
        // The button is marked as spent before the refresh, which then disables it at once.
        spent.Add(isX2SpeedAds ? btnAdsX2Speed : btnAdsAutoTap);
        ShowVideoButtons();
        if (isX2SpeedAds)
            CreditSpeed(VideoSeconds);
        else
            CreditTapping(VideoSeconds);
    }

    private void ShowVideoButtons()
    {
        // Worked out anew on each showing and after each loan: without a connection both buttons
        // are disabled, and once it is back only the spent ones stay so.
        foreach (var button in new[] { btnAdsX2Speed, btnAdsAutoTap })
            button.Interactable = TkHelper.checkInternetAvail() && !spent.Contains(button);
    }
}
