/*
 * Offers one hero slot's automatic upgrade by purchase or, for slot 0, as a timed trial.
 * SetAutoUpgradeData must run before the popup is used, since it picks the slot and the pack. Both
 * ways of getting the upgrade store it in AutoUpdateDBAssetData for that slot and end in Finish,
 * which tells the battle's manager and closes the popup.
 */
namespace Deadwall.Game.Shop;

/// <summary>Sells the automatic upgrade of one hero slot. The first slot's can be tried for a video.</summary>
public sealed class PopupAutoUpgradeHero : BoosterOffer
{
    private const int TrialSeconds = 300;

    private readonly Label lblName = Kit.Title();
    private readonly Label lblDes = Kit.Text();
    private readonly ToneButton btnAds;
    private readonly VideoOffer myRewardAds;
    private int heroIndex;

    private PopupAutoUpgradeHero()
    {
        btnAds = VideoButton(TrialSeconds, BuyAdsAction).Named("video_upgrade").Sized(360, 128);
        // GrantTrial is handed over as the reward, so BuyAdsAction only asks for the video and
        // grants nothing itself.
        myRewardAds = new VideoOffer(GrantTrial);
        var emblem = Kit.Box(
            320,
            280,
            Kit.Rays(Palette.Gold, 420),
            Kit.Icon("heroes", 220),
            Kit.Icon("upgrade", 130).At(100, -60).Bobbing()
        );
        Kit.Popup("auto_upgrade", this.ClosePopup, emblem, lblName, lblDes, Kit.Row(32, btnAds, btnBuy))
            .With(this, myRewardAds);
    }

    public static PopupAutoUpgradeHero Build() => new();

    public void SetAutoUpgradeData(int heroIndex)
    {
        // Kept for the grant, which comes later and must go to the slot the popup was opened for.
        this.heroIndex = heroIndex;
        btnAds.SetActive(heroIndex == 0);
        // Packs follow the slots, so slot 2 sells FirstAutoUpgrade + 2. This also sets bonusModel,
        // which the two lines below read.
        ShowPack(PackIds.FirstAutoUpgrade + heroIndex);
        lblName.SetTerm(bonusModel.packName);
        lblDes.SetTerm(bonusModel.description);
    }

    public void BuyAdsAction() => myRewardAds.Request();

    protected override void OnIapSuccess(Tariff tariff)
    {
        AutoUpdateDBAssetData.SetAutoUpgradeStatus(1, heroIndex);
        Finish(ads: 0);
    }

    private void GrantTrial()
    {
        // Nothing in this class enables the button again, so the same popup gives one trial.
        btnAds.Interactable = false;
        var player = PlayerManager.GetInstance();
        player.gameStatsDBModel.todayAdsReward++;
        player.gameStatsDBModel.totalAdsReward++;
        player.SaveGameStats();
        // The trial stores a time of 300 seconds, where a purchase stores a status of 1.
        AutoUpdateDBAssetData.SetAutoUpgradeTime(TrialSeconds, heroIndex);
        Finish(ads: 1);
    }

    private void Finish(int ads)
    {
        // Both callers have stored the upgrade by now; what is left needs the battle's manager.
        if (AutoUpgradeHeroManager.instance is not { } manager)
            return;
        manager.UpdateData(heroIndex, ads);
        this.ClosePopup();
    }
}
