/*
 * Settles a lost battle and then offers ways on. ShowPopupLose works out the coins, credits and
 * saves them, and only then fills in the widgets. The sum stays in coinBonus, so that a watched
 * video can pay it once more through Offer and ClaimX2Coins. The exits all end in Leave, and the
 * shortcuts first note in GameDataManager which tab to open.
 */
using static Deadwall.Game.Ui.GameTabbar;

namespace Deadwall.Game.Battle;

/// <summary>The lose screen: pays the coins that were picked up, and points at the ways to grow stronger.</summary>
public sealed partial class PopupLoseController : ResultPopup, ILoseScreen
{
    private const int ResearchFromLevel = 30;
    private const int ShopFromLevel = 15;
    private const double VipBonus = 0.5;

    private double coinBonus;

    protected override string Placement => AdsSetting.LOSE_LEVEL;

    public void ShowPopupLose()
    {
        // Comes before curMoney is read, so that whatever it adds there is counted.
        EnemyCoin.LandAll();
        var spawner = EnemyWaveManager.Instance;
        coinBonus = spawner?.curMoney ?? 0;
        // The cast drops fractions: 101 coins earn a VIP 50 more, making 151. The research bonus
        // below then works on the raised sum.
        if (Player.IsVip)
            coinBonus += (long)(coinBonus * VipBonus);
        coinBonus = ReSearchSkillManager.GetInstance().GetBonusCoins(coinBonus);
        Player.IncreaseMoney((long)coinBonus, CurrencyDestination.Ingame);
        Saves.SaveGameStats();
        Saves.SavePlayerData();

        ShowTimePlay();
        itemCoins.ShowAmount(coinBonus);
        iconVip.SetActive(Player.IsVip);
        var level = GameDataManager.GetInstance().CurrentLevel;
        btnResearch.SetActive(level >= ResearchFromLevel);
        btnShop.SetActive(level >= ShopFromLevel);
        btnX2Coins.Interactable = TkHelper.checkInternetAvail();
        // Only under this setting are defeats counted and the offer rationed. In zone 3 the
        // divisor is 2, so a count that reaches 6 shows the button and 7 hides it.
        if (RemoteSettingSaveGame.GetInstance().adsHardCorePlayer)
            btnX2Coins.SetActive(
                ++MainController.GetInstance().numbPlay % DefeatsPerOffer(spawner?.currentLevel.zoneId) == 0
            );
        SoundManager.GetInstance().PlaySound(SoundManager.YouLose);
    }

    public void X2GoldAction() => Offer(ClaimX2Coins);

    public void ReplayAction() => Leave(BattleScene.Campaign);

    public void HomeAction() => Leave(BattleScene.Home);

    public void UpgradeHero() => LeaveFor(Tabbar.Heroes);

    public void UpgradeWeapon() => LeaveFor(Tabbar.Weapon);

    public void UpgradeResearch() => LeaveFor(Tabbar.Research);

    public void OpenChest() => LeaveFor(Tabbar.Shop);

    /// <summary>
    /// One defeat in this many carries the offer. A null zone, when there is no spawner, takes the
    /// last arm and gives 4.
    /// </summary>
    private static int DefeatsPerOffer(int? zone) =>
        zone switch
        {
            1 or 2 => 1,
            3 => 2,
            4 or 5 => 3,
            _ => 4,
        };

    private void ClaimX2Coins()
    {
        // The button doubles as the record of the claim: once it is switched off, a second call
        // pays nothing.
        if (!btnX2Coins.Interactable)
            return;
        btnX2Coins.Interactable = false;
        Prefs.AddInt(DoubledDefeatsKey, 1);
        Wallet.Earn(MoneyType.Coin, coinBonus, CurrencyDestination.UpgradingHero);
        // Shows the total of both payments: 300 paid on defeat and 300 now read as 600.
        itemCoins.ShowAmount(2 * coinBonus);
    }

    private void LeaveFor(Tabbar tab)
    {
        // Must be set before HomeAction, which starts the change of scene.
        var data = GameDataManager.GetInstance();
        (data.lastTabSelect, data.gotoLastTabSelect) = (tab, true);
        HomeAction();
    }

    private void Leave(string scene)
    {
        // Keeps a second tap from starting another exit while the scene changes.
        Node.IgnoresPointer = true;
        GamePlayController.instance?.SetTimeScale(1);
        MainController.GetInstance().goToScecen(scene);
        GamePlayController.instance?.DestroyAllPool(true);
    }
}
