/*
 * Lets a VIP claim the daily gems and otherwise counts down to the next claim. Shown picks the
 * state each time: players without VIP get a disabled button, a gift flag of 1 opens the claim,
 * and failing that the lastTimePlay stamp decides between the countdown and Reopen. ClaimGem pays,
 * renews the stamp and sets the flag to 0, and Reopen sets it back to 1. The flag lives in Prefs,
 * so an unclaimed gift stays open when the screen is closed.
 */
namespace Deadwall.Game.Shop;

/// <summary>The VIP's screen: 100 gems to claim once a day, and the time until the next claim.</summary>
public sealed class DetailSubscribeControl : Component
{
    public const int DailyGems = 100;

    private readonly Label lblTime = Kit.Heading().FontSize(40);
    private readonly Label lblDetail = Kit.Caption().FontSize(30).Wrapping().Wide();
    private readonly Node iconVip = Kit.Icon("shop/packs/vip", 230);
    /// <summary>
    /// These three are filled by Build, since the button's handler needs the instance first. An
    /// instance made with new alone would fail in Shown.
    /// </summary>
    private ToneButton btnClaim = null!;
    private Node checkBoxClaim = null!;
    private Node timerRow = null!;
    private Routine? counterResetTime;
    /// <summary>
    /// Guards ClaimGem itself, whatever state the button is in.
    /// </summary>
    private bool canClaim;

    /// <summary>Seconds until the next claim.</summary>
    public double totalTime { get; private set; }

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static AntiCheatManager Clock => AntiCheatManager.GetInstance();

    public static DetailSubscribeControl Build()
    {
        var screen = new DetailSubscribeControl();
        screen.btnClaim = Kit.Button("vip_claim", Tone.Go, screen.ClaimGem, "gem").Named("vip_claim").Sized(460, 130);
        screen.checkBoxClaim = Kit.Row(12, Kit.Icon("check", 56), Kit.Heading("vip_claimed").FontSize(38))
            .On(Surface.Pill)
            .Named("vip_claimed");
        screen.timerRow = Kit.Row(12, Kit.Caption("vip_next_gift").FontSize(32), screen.lblTime);
        // Without a terms page the last entry is null and the popup gets no link button.
        Kit.Popup(
                "vip_title",
                screen.ClosePopup,
                Kit.Box(0, 250, Kit.Rays(Palette.Gold.WithAlpha(0.4f), 440), screen.iconVip.Bobbing(15, 2)),
                Kit.Text("vip_daily_gift", DailyGems).Aligned(Side.Center),
                Kit.Box(0, 130, screen.btnClaim, screen.checkBoxClaim),
                screen.timerRow,
                Kit.Divider(),
                screen.lblDetail,
                Links.Page(Links.Current.terms) is null
                    ? null
                    : Kit.Button("sub_terms_link", Tone.Dark, screen.TermOfUseAction).Height(Kit.TargetSize)
            )
            .Toned(Tone.Buy)
            .Node.Attach(screen);
        return screen;
    }

    public void ClaimGem()
    {
        if (!canClaim)
            return;
        // Closes the claim before the gems are added, so a second call in the meantime returns at
        // the guard.
        ShowClaimable(false);
        Player.IncreaseDiamond(DailyGems, CurrencyDestination.Others);
        // Stamped as the start-up stamps it, so that the day's checks read it alike.
        Player.lastTimePlay = AntiCheatManager.Stamp(Clock._timeNow);
        Prefs.SetInt(DailyLogin.VipGiftKey, 0);
        Wallet.Save();
        HomeController.GetInstance()?.ShowNotifiVipUser(false);
        MainController.GetInstance().ShowPopupAddMoney(0, DailyGems, 0, 0, "");
        this.ClosePopup();
    }

    public void TermOfUseAction() => Links.Open(Links.Page(Links.Current.terms));

    /// <summary>
    /// Fills in the price once. If the pack or its tariff is not found, the detail label is left
    /// unset.
    /// </summary>
    protected override void Wake()
    {
        if (
            ListIAPManager.GetInstance().GetInAppModelWithPackID(PackIds.VipSubscription) is { } pack
            && IAPMoneyController.Instance.GetProducId(pack.storePackName) is { } tariff
        )
            lblDetail.SetTerm("vip_detail", tariff.PriceText);
    }

    protected override void Shown()
    {
        // Hidden for every state; only CountDown shows it again.
        timerRow.SetActive(false);
        if (!Player.IsVip)
        {
            // Nothing was claimed: the gift is for VIPs only.
            ShowClaimable(false);
            // ShowClaimable(false) has just put the check mark in the button's place. These two
            // lines swap them back, leaving the button visible but disabled.
            checkBoxClaim.SetActive(false);
            btnClaim.SetActive(true);
            return;
        }
        // The flag is tested before the stamp, so a gift already opened needs no date.
        if (Prefs.GetInt(DailyLogin.VipGiftKey) == 1)
        {
            ShowClaimable(true);
            return;
        }
        if (!Clock.CheckParseDate(Player.lastTimePlay))
            return;
        var last = Clock.ParseDateTime(Player.lastTimePlay);
        if (Clock._timeNow.Day == last.Day)
        {
            ShowClaimable(false);
            // Counts to the midnight that ends the device's current date: with both clocks at
            // 22:30 this gives 5400 seconds.
            totalTime = (Time.DeviceNow.Date.AddDays(1) - Clock._timeNow).TotalSeconds;
            // A countdown from an earlier showing would also lower totalTime, and the clock would
            // run at double speed.
            counterResetTime?.Stop();
            counterResetTime = Run(CountDown());
        }
        else
            Reopen();
    }

    private void Reopen()
    {
        ShowClaimable(true);
        Prefs.SetInt(DailyLogin.VipGiftKey, 1);
    }

    /// <summary>
    /// Keeps the flag, the button and the check mark in step; the last two share one box, so just
    /// one of them may be active.
    /// </summary>
    private void ShowClaimable(bool claimable)
    {
        canClaim = claimable;
        checkBoxClaim.SetActive(!claimable);
        btnClaim.SetActive(claimable);
        btnClaim.Interactable = claimable;
    }

    /// <summary>
    /// The cast drops the fraction, so 59.8 is shown as 59.
    /// </summary>
    private void ShowTime() => TkHelper.ShowTimeCounter(lblTime, (int)totalTime);

    private Steps CountDown()
    {
        timerRow.SetActive(true);
        while (totalTime > 0)
        {
            ShowTime();
            totalTime--;
            yield return Wait.Seconds(1);
            // Tested again after the wait, so that Reopen runs once, in the last round: from 2.5
            // the time falls to 1.5, 0.5 and -0.5, and the gift opens after the third second.
            if (totalTime > 0)
                continue;
            timerRow.SetActive(false);
            Reopen();
        }
    }
}
