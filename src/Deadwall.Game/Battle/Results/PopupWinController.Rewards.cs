/*
 * Credits the coins, gems and scrap of a win at once, then runs the video offers that raise them.
 * CreditRewards fixes coinBonus and gemBonus, and Pay credits shares of them while showing a
 * multiple. ShowPopupReward starts CounterTimeClaim, which lowers xResource as time passes, and a
 * watched video ends in ClaimX2Coins. EndOffer closes that offer for good, while the three-star
 * scrap has its own button and claim.
 */
namespace Deadwall.Game.Battle;

// The currencies that a win pays, and the videos that multiply them.
public sealed partial class PopupWinController
{
    /// <summary>
    /// Fifty ticks of 0.2 seconds keep the offer open for ten seconds.
    /// </summary>
    private const int CountdownTicks = 50;
    private const float TickSeconds = 0.2f;
    private const int EarlyMultiplier = 5;
    private const int LateMultiplier = 2;

    private double coinBonus;
    private int gemBonus;
    /// <summary>
    /// The multiplier on offer now; EndOffer sets it to 1, which ClaimX2Coins takes as nothing left
    /// to pay.
    /// </summary>
    private int xResource = EarlyMultiplier;
    private Routine? mTimer;

    protected override string Placement => AdsSetting.WIN_LEVEL;

    private Label txtXResource => btnX2Coins.Label;

    /// <summary>The scrap for a stage's first three stars.</summary>
    public static long ThreeStarBonus(int levelIndex) => (long)LevelPrice.Of(200, levelIndex, growth: 1.06f);

    public void X2GoldAction()
    {
        // The multiplier is read only when the video has been watched, so the countdown must stop
        // here or the player could be paid less than the label promised.
        mTimer?.Stop();
        Offer(() => ClaimX2Coins(xResource));
    }

    public void X2ScrapAction() => Offer(ClaimX2Scrap);

    private void CreditRewards()
    {
        EnemyCoin.LandAll();
        var picked = (EnemyWaveManager.Instance?.curMoney ?? 0) + (currentLevel?.GetBonusCoins(numbStar) ?? 0);
        coinBonus = ReSearchSkillManager.GetInstance().GetBonusCoins(picked);
        // A better result needs a saved row, and that row is looked up only for a known level, so
        // currentLevel is not null here.
        gemBonus = isBetterResult ? currentLevel!.GetBonusGem(numbStar) : 0;
        Pay(shares: 1, shown: 1);
        if (numbStar == MostStars)
            Prefs.SetInt(PopupRateGame.HappyKey, 1);
        // Paid once per stage: going from 2 stars to 3 is a better result, while 3 after 3 is not.
        if (numbStar == MostStars && isBetterResult)
            PayThreeStarBonus(shown: 1);
        if (gameStageDBModel is not null)
            GrantGifts(gameStageDBModel, currentLevel!);
        else if (battle.Kind == BattleKind.Tutorial)
            ShowStarterHero();
        // Comes last, so that one save covers the currencies, the gifts and the tutorial step.
        Saves.SavePlayerData();
    }

    private void ShowPopupReward()
    {
        foreach (var gift in listItemEndGame)
            gift.PopIn(0.25f);
        if (bringsNewHero)
            battle.castle.ShowTutorialNewHero();
        iconVip.SetActive(Player.IsVip);
        // Without a connection both video buttons are dead and the countdown never starts.
        var online = btnX2Coins.Interactable = btnClaim1St.Interactable = TkHelper.checkInternetAvail();
        offerObj.SetActive(gameStageDBModel is not null);
        timerX5.SetActive(online);
        if (online)
            mTimer = Run(CounterTimeClaim());
        Reveal(rewardObj);
    }

    /// <summary>Credits the rewards so many times, and shows them as so many times what they were.</summary>
    private void Pay(int shares, int shown)
    {
        Player.IncreaseMoney((long)(coinBonus * shares), CurrencyDestination.Ingame);
        Player.IncreaseDiamond(gemBonus * shares, CurrencyDestination.Ingame);
        Player.IncreaseScrap(GameConstant.scrapWinLevel * shares, CurrencyDestination.Ingame);
        Show(itemCoins, coinBonus);
        Show(itemGems, gemBonus);
        Show(itemScraps, GameConstant.scrapWinLevel);

        void Show(ItemEndGameRewardUI cell, double amount)
        {
            // Judged on the plain amount, so a currency that paid nothing has no cell.
            cell.SetActive(amount > 0);
            cell.ShowAmount(amount * shown);
        }
    }

    private void PayThreeStarBonus(int shown)
    {
        var scrap = ThreeStarBonus(LevelIndex);
        // Each call pays one bonus, and shown changes only the label. The claim's second call
        // therefore shows 2 for the two payments together.
        Player.IncreaseScrap(scrap, CurrencyDestination.Ingame);
        lblBonus1St.Text = TkHelper.FormatGameMoney(scrap * shown);
        bonusObj.SetActive(true);
    }

    private Steps CounterTimeClaim()
    {
        for (var tick = 0; tick < CountdownTicks; tick++)
        {
            // Ticks 0 to 25 offer five times the reward, about 5.2 seconds, and ticks 26 to 49
            // offer twice.
            xResource = tick <= CountdownTicks / 2 ? EarlyMultiplier : LateMultiplier;
            txtXResource.SetTerm("battle_claim_times", xResource);
            timerX5.Value = 1 - (float)tick / CountdownTicks;
            yield return Wait.RealSeconds(TickSeconds);
        }
        EndOffer();
    }

    private void ClaimX2Coins(int x)
    {
        if (x <= 1)
            return;
        // One share was paid when the screen opened. With 1000 coins and x at 5, this adds 4000
        // and shows 5000.
        Pay(shares: x - 1, shown: x);
        Saves.SavePlayerData();
        EndOffer();
    }

    private void ClaimX2Scrap()
    {
        // The hidden button marks the bonus as claimed, so it cannot be doubled twice.
        if (!btnClaim1St.Node.IsActive)
            return;
        btnClaim1St.SetActive(false);
        PayThreeStarBonus(shown: 2);
        Saves.SavePlayerData();
    }

    // A tip takes the offer's room, or the buttons below would jump from under the player's hand.
    private void EndOffer()
    {
        xResource = 1;
        btnX2Coins.Interactable = false;
        timerX5.Value = 0;
        btnX2Coins.FadeTo(0, 0.2f);
        timerX5.FadeTo(0, 0.2f);
        tip.FadeTo(1, 0.3f).Delayed(0.2f);
    }
}
