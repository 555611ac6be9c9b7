/*
 * Offers three ways past the daily limit: gems, a video or a VIP subscription. The first two
 * change the player's counters and go on to the lobby's PlayBossHunter, which counts the hunt,
 * saves and changes scene. The third opens the subscription popup and closes this one without
 * starting a hunt.
 */
namespace Deadwall.Game.Modes;

/// <summary>The day's hunts are used up: gems buy a fresh day, a video buys one more.</summary>
public sealed class PopupBossHunterMaxDailyUI(BossSceneControl lobby) : Component
{
    private ToneButton btnAds = null!;
    private PriceButton btnReset = null!;

    private static PlayerDataModel Player => PlayerManager.GetInstance().playerdata;
    private static RemoteSettingSaveGame Remote => RemoteSettingSaveGame.GetInstance();
    /// <summary>
    /// Held at zero if the allowance falls below what was used: 3 allowed and 5 watched gives 0,
    /// not -2.
    /// </summary>
    private static int VideosLeft => Math.Max(0, Remote.numbAdsBossHunter - Player.numbAdsBossHunter);

    private Label lblAdsNotes => btnAds.Label;
    /// <summary>
    /// Made on first use and then kept, so Build, ShowAdsPlay and ResetDailyPlay share one offer
    /// and its usedADS.
    /// </summary>
    private VideoOffer myAds => field ??= new VideoOffer(AdsFinised);

    public static PopupBossHunterMaxDailyUI Build(BossSceneControl lobby)
    {
        var popup = new PopupBossHunterMaxDailyUI(lobby).Named("hunt-limit").Fill();
        popup.btnReset = Kit.PriceButton("hunt_reset", "gem", popup.ResetDailyPlay).Height(130).Wide();
        popup.btnAds = Kit.VideoButton("hunt_ads_left", popup.ShowAdsPlay).Height(130).Wide();
        return popup
            .With(popup.myAds)
            .Add(
                Kit.Popup(
                        "hunt_limit_title",
                        popup.ClosePopup,
                        Kit.Box(0, 260, Kit.Rays(Palette.Aura, 360), Kit.Icon("hunt/marks/horn", 250).Bobbing(8)),
                        Kit.Text("hunt_limit_text"),
                        popup.btnReset,
                        popup.btnAds,
                        Kit.Button("hunt_become_vip", Tone.Buy, popup.BeComeVip, "crown").Height(120).Wide()
                    )
                    .Toned(Tone.Info)
                    .Width(840)
            );
    }

    public void ResetDailyPlay()
    {
        // The payment is tested last because it takes the gems; once the video has been used, none
        // are spent.
        if (myAds.usedADS || !Wallet.TryPay(MoneyType.Gem, Remote.gemResetBossHunter, CurrencyDestination.Others))
            return;

        // The video count is cleared as well, so videos are on offer again. PlayBossHunter then
        // counts the new hunt, which leaves the day at 1.
        Player.bossHunterDaily = Player.numbAdsBossHunter = 0;
        lobby.PlayBossHunter();
    }

    /// <summary>A VIP hunts without a daily limit.</summary>
    public void BeComeVip()
    {
        MainController.GetInstance().ShowPopupSubscribe();
        this.ClosePopup();
    }

    public void ShowAdsPlay()
    {
        if (VideosLeft > 0)
            myAds.Request();
    }

    protected override void Shown()
    {
        // Read again at each showing, since the gems and the videos left can change in between.
        btnReset.SetPrice(Remote.gemResetBossHunter, Player.diamond >= Remote.gemResetBossHunter);
        lblAdsNotes.SetTerm("hunt_ads_left", VideosLeft);
        btnAds.Interactable = VideosLeft > 0;
    }

    private void AdsFinised()
    {
        // The day's hunts are not lowered: at 3 of 3 the extra hunt makes 4, which works because
        // PlayBossHunter does not check the limit.
        Player.numbAdsBossHunter++;
        lobby.PlayBossHunter();
    }
}
