/*
 * Presents either a campaign stage or the endless run, and starts the one shown. The choice rests
 * on the game mode in GameDataManager, which must be set before SetLevelData is called and is read
 * again on play and on close. A campaign stage is kept in currentLevel and goes on to StageLaunch;
 * for the endless run that field is null. Play is also held back while the guide in the other half
 * of the class is running.
 */
namespace Deadwall.Game.Modes;

/// <summary>The popup before a battle: what the stage pays, who will stand on the wall, and the button that starts it.</summary>
public sealed partial class RaidLevelController : Component
{
    private const int KmPerStar = 30;

    private Label txtLevel = null!;
    private Label lblPlace = null!;
    private Label lblNote = null!;
    private Image imgPlace = null!;
    private StarRow stars = null!;
    private Node itemCoins = null!;
    private Node itemGems = null!;
    private Node itemScrap = null!;
    private Node tokenObj = null!;
    private Node btnClose = null!;
    private SquadUI squadUI = null!;
    private LevelModel? currentLevel;
    private LevelSaveModel? curLevelModel;
    private GameStageDBModel? gameStageDBModel;

    private static GameDataManager Data => GameDataManager.GetInstance();

    private static bool IsEndless => Data.gamePlayType == GamePlayType.EndLess;

    /// <summary>The endless run needs neither argument.</summary>
    public void SetLevelData(LevelModel? level, LevelSaveModel? levelModel)
    {
        tokenObj.SetActive(IsEndless);
        if (IsEndless)
        {
            ShowEndless(EndlessManager.GetInstance().endlessDBModel.numbKm);
            return;
        }
        ArgumentNullException.ThrowIfNull(level);
        (currentLevel, curLevelModel) = (level, levelModel);
        // Null for a stage with no saved progress: UpdateData then shows no stars, and StageLaunch
        // creates the row.
        gameStageDBModel = GameStageManager.GetInstance().GetGameStage(level.zoneId, level.id);
        var city = CityMapModel.OfZone(level.zoneId);
        txtLevel.SetTerm("level_start_title", city.Chapter, Terms.Get("stage"), level.GetLevelIndex());
        imgPlace.SetIcon(city.Emblem);
        lblPlace.Text = MapZoneUI.NameOf(level.zoneId);
        lblNote.SetTerm("level_start_forces", level.listWaveLevel.Count, level.GetTotalEnemy());
        UpdateData();
    }

    public void UpdateData()
    {
        ShowStars(gameStageDBModel?.numbStar ?? 0);
        UpdateListReward();
    }

    /// <summary>
    /// Each test fails on a null level, so the endless run hides all three rewards and leaves only
    /// the token. Gems need both a rate and a maximum above zero.
    /// </summary>
    public void UpdateListReward()
    {
        itemCoins.SetActive(currentLevel is { maxCoinRaid: > 0 });
        itemScrap.SetActive(currentLevel is not null);
        itemGems.SetActive(currentLevel is { gemRaidRate: > 0, maxGemRaid: > 0 });
    }

    public void OnButtonPlayClick()
    {
        if (isOnTutorial || !squadUI.CheckHeroSlot())
            return;
        // ClosePopup would not do here: it sets an endless game back to the campaign, and the mode
        // is still needed just below.
        Node.GetAbove<PopupController>()?.HidePopup();
        // Stamina is asked for only in the campaign, and only once there is a level to start.
        if (IsEndless)
            MainController.GetInstance().goToScecen(HomeController.EndlessScene);
        else if (currentLevel is not null && Wallet.TryPayStamina())
        {
            StageLaunch.Begin(currentLevel, curLevelModel, gameStageDBModel);
            HomeController.GetInstance()?.DestroyAllTab();
        }
    }

    public void ClosePopup()
    {
        // Leaving without playing gives up the endless mode, so that the next stage offered is not
        // taken for an endless run.
        if (IsEndless)
            Data.gamePlayType = GamePlayType.Campain;
        PopupExtensions.ClosePopup(this);
    }

    private void ShowEndless(int km)
    {
        txtLevel.SetTerm("level_start_endless_title", Terms.Get("endless"), km);
        imgPlace.SetIcon("endless");
        lblPlace.SetTerm("level_start_endless_place");
        lblNote.SetTerm("level_start_endless_note");
        // A star needs more than its distance, not just as much: 60 km passes 30 but not 60 and
        // earns one star, while 61 km passes both.
        ShowStars(Enumerable.Range(1, GameConstant.StarsPerStage).Count(star => km > KmPerStar * star));
        // Must precede UpdateListReward, which would otherwise show the rewards of a stage offered
        // earlier.
        currentLevel = null;
        UpdateListReward();
    }

    /// <summary>
    /// The number lit must not exceed StarsPerStage, because each lit star is fetched by index.
    /// PopIn gets 0.15 for the first, 0.25 for the second, and so on.
    /// </summary>
    private void ShowStars(int lit)
    {
        stars.Set(lit, GameConstant.StarsPerStage);
        for (var star = 0; star < lit; star++)
            stars[star].PopIn(0.15f + 0.1f * star);
    }
}
