namespace Deadwall.Game.Shop;

/// <summary>Sells unlimited double speed and automatic tapping, and lends three minutes of either for a video.</summary>
public sealed partial class PopupIdleBundleControl : BoosterOffer
{
    private const int VideoSeconds = 180;
    private const string Placement = AdsSetting.IDLE_BUNDLE;

    public override void SetBonusPackData(InAppModel pack)
    {
        base.SetBonusPackData(pack);
        var isOnSale = pack.salePecent is > 0 and < 100;
        saleObj.SetActive(isOnSale);
        if (!isOnSale)
            return;
        lblSale.Text = $"-{pack.salePecent}%";
        lblRealPrice.Text =
            $"<s>{IAPMoneyController.Instance.GetProducId(pack.storePackName)?.PriceTextBefore(pack.salePecent)}</s>";
    }

    protected override void Wake() => ShowPack(PackIds.IdleBundle);

    protected override void OnIapSuccess(Tariff tariff)
    {
        GamePlayerRefUtil.SetUserNoAds();
        CreditSpeed(SwitchedBooster.Unlimited);
        CreditTapping(SwitchedBooster.Unlimited);
        this.ClosePopup();
    }

    private static void CreditSpeed(int seconds) =>
        SwitchedBooster.Credit(X2SpeedDBAccess.instance, GameConstant.X2SPEED_SAVE_KEY, seconds);

    private static void CreditTapping(int seconds) =>
        SwitchedBooster.Credit(AutotapControl.instance, GameConstant.AUTO_TAB, seconds);
}
