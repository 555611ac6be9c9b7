/*
 * Records a finished hunt and offers to double its coins. The constructor prepares the boss's look
 * and the buttons; a subclass then calls Conclude, which shows coinBonus, so a bonus has to be set
 * before that. The video button hands ClaimX2Coins to Offer, and the claim ends by letting the
 * subclass react in CoinsDoubled.
 */
namespace Deadwall.Game.Modes;

/// <summary>What a hunt's two result screens share: the coins, the video that doubles them, and the way back.</summary>
public abstract class HuntResultPopup : ResultPopup
{
    protected long coinBonus;

    protected HuntResultPopup()
    {
        Look = BossHunterAsset.Load().LookOf(curBossHunter.bossID);
        btnX2Coins = Kit.VideoButton("battle_double_coins", X2GoldAction).Height(130).Wide();
        buttonObj = Kit.Row(24, btnX2Coins, Kit.Button("hunt_leave", Tone.Go, HomeAction).Sized(340, 130));
    }

    protected BossHunterModel curBossHunter { get; } = BossHunterManager.GetInstance().curBossHunter;
    protected BossHunterSkeletonWithID Look { get; }
    protected ItemEndGameRewardUI itemCoins { get; } = new("coin");
    protected ToneButton btnX2Coins { get; }
    protected Node buttonObj { get; }

    public void X2GoldAction() => Offer(ClaimX2Coins);

    public void HomeAction()
    {
        // Further taps are ignored from here, so the scene change is asked for once.
        Node.IgnoresPointer = true;
        GamePlayController.instance?.GotoScene(BossSceneControl.SceneName);
    }

    /// <summary>Records the hunt and fills in what both screens show.</summary>
    protected void Conclude(bool won)
    {
        // Counts a hunt at each call, so Conclude must run once per result.
        BossHunterManager.GetInstance().RecordResult(curBossHunter, won);
        Saves.SaveGameStats();
        ShowTimePlay();
        itemCoins.ShowAmount(coinBonus);
        iconVip.SetActive(Player.IsVip);
        btnX2Coins.Interactable = TkHelper.checkInternetAvail();
        if (won)
            PlayVictory();
        else
            SoundManager.GetInstance().PlaySound(SoundManager.YouLose);
    }

    protected abstract void CoinsDoubled();

    private void ClaimX2Coins()
    {
        if (!btnX2Coins.Interactable)
            return;
        // Switched off before the payment, so a second call returns above and pays nothing.
        btnX2Coins.Interactable = false;
        Log.Debug("The ad was successfully shown.");
        // Pays the bonus once more, not twice it: with 500 coins, 500 is earned here and 1000 is
        // shown.
        Wallet.Earn(MoneyType.Coin, coinBonus, CurrencyDestination.UpgradingHero);
        itemCoins.ShowAmount(2 * coinBonus);
        CoinsDoubled();
    }
}
