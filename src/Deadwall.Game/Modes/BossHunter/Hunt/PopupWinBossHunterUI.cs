/*
 * Pays out a won hunt once and then plays the reveals over it. ShowPopupWin pays the coins and
 * gems, saves them, draws an event prize and starts Celebrate, which steps curPopupStatus forward
 * and ends with either the buttons or a prize box. The drawn prize waits in eventPrize until
 * claimPrize presents it or Destroyed credits it.
 */
namespace Deadwall.Game.Modes;

/// <summary>
/// A won hunt. The coins and gems are paid with the record, and a prize that is left unopened is paid as the screen
/// goes, so the reveals are only a show and no way out loses anything.
/// </summary>
public sealed partial class PopupWinBossHunterUI : HuntResultPopup, IWinScreen
{
    /// <summary>The prize that is still owed.</summary>
    private EventPrizeModel? eventPrize;

    public PopupWinStatus curPopupStatus { get; private set; } = PopupWinStatus.showPopup;
    public bool HasPaid => curPopupStatus != PopupWinStatus.showPopup;

    protected override string Placement => "boss_win";

    public void ShowPopupWin()
    {
        // The status leaves showPopup before anything is paid, so a second call stops here and
        // cannot pay twice.
        if (HasPaid)
            return;
        curPopupStatus = PopupWinStatus.showStar;
        Pay(curBossHunter.GetSelectedStar());
        Conclude(won: true);
        lblRank.Text = TopUserManager.GetInstance().CheckTopOnWinBoss(curBossHunter);
        Run(Celebrate());
    }

    public void claimPrize()
    {
        if (TakePrize() is not { } prize)
            return;
        prize.Present();
        prizeItems.SetActive(false);
        Reveal(buttonObj);
    }

    protected override void CoinsDoubled()
    {
        btnX2Coins.SetActive(false);
        Prefs.AddInt("x2CoinsOnWin", 1);
        Prefs.SetInt(DailyLogin.VideoGiftKey, 0);
        MainController.GetInstance().ShowPopupAddMoney(coinBonus, 0, 0, 0, "");
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        TakePrize()?.Credit();
    }

    /// <summary>
    /// Empties the field before handing the prize over, so whichever of claimPrize and Destroyed
    /// comes second gets null and nothing is granted twice.
    /// </summary>
    private OpenedPrize? TakePrize()
    {
        var owed = eventPrize;
        eventPrize = null;
        return owed is null ? null : new OpenedPrize(owed);
    }

    private void Pay(BossModel star)
    {
        // A VIP gets half as much again: a coinRefund of 1000 pays 1500.
        coinBonus = (long)star.coinRefund + (Player.IsVip ? star.coinRefund / 2 : 0);
        Player.IncreaseMoney(coinBonus, CurrencyDestination.UpgradingHero);
        Player.IncreaseDiamond(star.gemRefund, CurrencyDestination.UpgradingHero);
        Saves.SavePlayerData();
        eventPrize = DailyEventManager
            .GetInstance()
            .GetEventPrizeWithPercent(
                star.commonPrizeRate,
                star.rarePrizeRate,
                star.epicPrizeRate,
                star.legendDaryPrizeRate
            );

        itemCoins.SetActive(coinBonus > 0);
        itemGems.SetActive(star.gemRefund > 0);
        itemGems.ShowAmount(star.gemRefund);
    }

    private Steps Celebrate()
    {
        yield return Wait.For(stars.Light(WinStars.Count));
        curPopupStatus = PopupWinStatus.showReward;
        Reveal(rewardObj);
        yield return Wait.Seconds(0.3f);
        Reveal(lblRank);
        yield return Wait.Seconds(0.3f);

        curPopupStatus = PopupWinStatus.showButton;
        // With a prize owed the buttons are held back here, and claimPrize reveals them once the
        // box is gone.
        if (eventPrize is null)
            Reveal(buttonObj);
        else
            ShowPrizeBox(eventPrize.PrizeRare);
    }

    private void ShowPrizeBox(GameItemsType rarity)
    {
        var pictures = GamePrefabsManager.GetInstance();
        // The rarity's number is the index into both picture lists, so their order must follow
        // GameItemsType.
        imgBgRare.SetIcon(pictures.listImgRareBg[(int)rarity]);
        imgCenterBox.SetIcon(pictures.listImgLootBox[(int)rarity]);
        Reveal(prizeItems);
    }
}
