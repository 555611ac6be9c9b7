/*
 * Works out which campaign stage comes next, offers it, and hides the side buttons that the player
 * has not reached. NextStage feeds both the label written in Shown and the stage that
 * QuickPlayAction offers, so the two agree. OfferStage is static, so a stage can be offered from
 * elsewhere through the same steps. Start applies the level limits, using the buttons that Build
 * stored.
 */
namespace Deadwall.Game.Ui;

/// <summary>The Fight tab: the campaign's map, the button for the next stage, and the side buttons that progress opens.</summary>
public sealed partial class FightTabController : Component
{
    private const int OffersLevel = 5;
    private const int CityTaxLevel = 30;
    private const float RatingDelay = 0.5f;

    private Node handLevelTutorial = null!;
    private Label lblNextStage = null!;

    public static FightTabController? instance => Globals.Get<FightTabController>();

    // Side buttons that come with progress. The view places those whose screens the game has.
    public Node? btnLuckySpin { get; set; }
    public Node? btnFreeStuff { get; set; }
    public Node? btnSaleOff { get; set; }
    public Node? btnCityTax { get; set; }
    public Node? btnBonusPack { get; set; }
    public Node? btnVip { get; set; }

    public Node btnQuickPlay { get; private set; } = null!;

    private static PlayerDataModel _myplayer => PlayerManager.GetInstance().playerdata;

    /// <summary>Opens the level-start popup for a campaign stage.</summary>
    public static void OfferStage(LevelModel? level, LevelSaveModel? row)
    {
        // Replaces the mode that an earlier endless start may have left, before the popup opens.
        GameDataManager.GetInstance().gamePlayType = GamePlayType.Campain;
        Prefs.SetInt("ShowMapTutorial", 0);
        GamePopupController.instance?.ShowPopupRaidLevel(level, row);
    }

    public void QuickPlayAction()
    {
        var (zone, stage) = NextStage();
        // The saved row comes first, because the level is looked up from it.
        var row = GameDataManager.GetInstance()._listLevelSave.GetLevel(zone, stage);
        OfferStage(MapManager.GetInstance().GetLevel(row), row);
    }

    public void ProfileAction() => MainController.GetInstance().ShowPopupProfile();

    public void CodeAction() => MainController.Open<PopupSystemsCode>();

    public void BonusPackAction() => MainController.GetInstance().ShowPopupBonusVovadePack();

    public void ShowSaleOff() => GamePopupController.instance?.ShowPopupSale();

    public static Steps ShowPopupRating()
    {
        yield return Wait.Seconds(RatingDelay);
        MainController.GetInstance().ShowPopupRate();
    }

    /// <summary>
    /// Shows the button on Saturday and Sunday and hides it on other days, by the anti-cheat
    /// manager's time and not by a direct reading of the device clock.
    /// </summary>
    public void CheckSaleOff() =>
        btnSaleOff?.SetActive(
            AntiCheatManager.GetInstance()._timeNow.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday
        );

    protected override void Wake() => Globals.Set(this);

    protected override void Shown()
    {
        var (zone, stage) = NextStage();
        lblNextStage.Text = $"{Terms.Get("stage")} {GameConstant.LevelIndex(zone, stage)} · {MapZoneUI.NameOf(zone)}";
    }

    protected override void Start()
    {
        // Below level 5 five buttons are hidden, and below 30 the city tax as well. At level 12 on
        // a Tuesday, the sale and the city tax are hidden while the other four are left as built.
        var level = _myplayer.GetCurrentStage();
        if (level >= OffersLevel)
            CheckSaleOff();
        else
            Array.ForEach([btnLuckySpin, btnFreeStuff, btnSaleOff, btnBonusPack, btnVip], static button =>
                button?.SetActive(false)
            );
        if (level < CityTaxLevel)
            btnCityTax?.SetActive(false);
        // Only a player still at stage 0 gets the pulsing hand.
        if (level > 0)
            return;
        handLevelTutorial.SetActive(true);
        handLevelTutorial.ScaleTo(1.15f, 0.3f).BackAndForth();
    }

    /// <summary>The first stage not yet won or, when all are, the last.</summary>
    private static (int Zone, int Stage) NextStage()
    {
        var (zone, stage) = (_myplayer.zoneID, _myplayer.stageID);
        // A stage without a saved row or without stars is still to be won, so it stays the next
        // one. A won stage leads to the following one, and the last of a zone to stage 1 of the
        // next zone.
        if (GameStageManager.GetInstance().GetGameStage(zone, stage) is { numbStar: > 0 })
            (zone, stage) = stage < GameConstant.StagesPerZone ? (zone, stage + 1) : (zone + 1, 1);
        // Winning the last stage of the last zone would point past the campaign, so the result is
        // held at that stage. A stage of 0 is raised to 1.
        return zone > GameConstant.maxZone
            ? (GameConstant.maxZone, GameConstant.StagesPerZone)
            : (zone, Math.Max(stage, 1));
    }
}
