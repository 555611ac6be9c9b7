/*
 * Takes a win from grading to the way out. ShowPopupWin does the lasting work in a fixed order:
 * Grade compares the new stars with the stored ones, Save2DataBase replaces them and unlocks the
 * next stage, and CreditRewards pays. Celebrate then spreads the show over later frames and moves
 * curPopupStatus on. The battle, level and stage row set in ShowPopupWin are shared by the other
 * methods, which rely on it having run.
 */
namespace Deadwall.Game.Battle;

/// <summary>How far the win screen has come.</summary>
public enum PopupWinStatus
{
    /// <summary>
    /// The values must rise in the order of the show, because HasPaid compares them with &gt;=.
    /// </summary>
    showPopup = 1,
    showStar,
    showReward,
    showButton,
}

/// <summary>
/// The win screen: grades the battle and leads on. The stars and all that they earn are saved in the frame in which it
/// opens, so what follows is only a show, and no way of leaving loses anything.
/// </summary>
public sealed partial class PopupWinController : ResultPopup, IWinScreen
{
    private const int MostStars = 3;

    private GamePlayController battle = null!;
    private LevelModel? currentLevel;

    /// <summary>The stage's saved row. The tutorial and the trial have none, and leave no mark on the campaign.</summary>
    private GameStageDBModel? gameStageDBModel;
    private bool firstWin;
    private bool isBetterResult;

    public PopupWinStatus curPopupStatus { get; private set; } = PopupWinStatus.showPopup;
    public int numbStar { get; private set; } = 1;
    public bool HasPaid => curPopupStatus >= PopupWinStatus.showReward;

    private static GameStageManager Stages => GameStageManager.GetInstance();
    private int LevelIndex => currentLevel?.GetLevelIndex() ?? 0;
    /// <summary>
    /// False without a saved row, since the pattern does not match null.
    /// </summary>
    private bool IsLastStage =>
        gameStageDBModel is { zoneID: GameConstant.maxZone, stageID: GameConstant.StagesPerZone };

    public void ShowPopupWin()
    {
        // A second call would pay and save the win again.
        if (curPopupStatus != PopupWinStatus.showPopup)
            return;
        curPopupStatus = PopupWinStatus.showStar;
        battle = GamePlayController.instance!;
        currentLevel = EnemyWaveManager.Instance?.currentLevel;
        if (!battle.isTutorial && currentLevel is not null)
            gameStageDBModel = Stages.GetGameStage(currentLevel.zoneId, currentLevel.id);

        ShowTimePlay();
        Grade(battle.castle.GetBloodPecent());
        if (gameStageDBModel is not null)
            Save2DataBase(gameStageDBModel);
        CreditRewards();
        Run(Celebrate());
        PlayVictory();
    }

    public void ReplayAction()
    {
        // Without the stamina nothing is left behind and the screen stays open.
        if (Wallet.TryPayStamina())
            Leave(BattleScene.Campaign);
    }

    public void NextStageAction()
    {
        // There is no stage to go on to, so this leads home and costs no stamina.
        if (IsLastStage)
        {
            Toast.Say("battle_campaign_won");
            HomeAction();
        }
        else if (Wallet.TryPayStamina())
        {
            // The button is hidden when there is no saved row, and a row implies a level, so
            // currentLevel is set by the time this can be pressed.
            GameDataManager.GetInstance().curLevelSelect = Stages.GetNextLevel(currentLevel!.id, currentLevel.zoneId);
            Leave(BattleScene.Campaign);
        }
    }

    public void HomeAction() => Leave(BattleScene.Home);

    private static void AdvancePlayer(GameStageDBModel stage)
    {
        // Progress only moves forward. At zone 2, stage 4, winning stage 5 stores (2, 5), winning
        // the zone's last stage stores (3, 0), and replaying stage 3 matches neither branch and
        // changes nothing.
        if (stage.zoneID > Player.zoneID)
            (Player.zoneID, Stages.curZonePlay, Player.stageID) = (stage.zoneID, stage.zoneID, 0);
        else if (stage.zoneID == Player.zoneID && stage.stageID >= Player.stageID)
            (Player.zoneID, Player.stageID) =
                stage.stageID == GameConstant.StagesPerZone ? (stage.zoneID + 1, 0) : (stage.zoneID, stage.stageID);
    }

    private void Leave(string scene)
    {
        Node.IgnoresPointer = true;
        battle.GotoScene(scene);
        battle.sceneObj.SetActive(false);
    }

    /// <summary>Three stars for 90 % of the wall or more, two for more than 60 %, one for the rest.</summary>
    public static int StarsFor(float percentLeft) =>
        percentLeft switch
        {
            >= 90 => 3,
            > 60 => 2,
            _ => 1,
        };

    private void Grade(float percentLeft)
    {
        numbStar = StarsFor(percentLeft);
        var colour = numbStar switch
        {
            3 => "yellow",
            2 => "green",
            _ => "red",
        };
        lblSurvivalRate.Text = $"{Terms.Get("survival_rate")}<b><color={colour}> {percentLeft:#.00}%";
        // Both flags need the old stars, so they are set before Save2DataBase overwrites them.
        // With 2 stored and 3 earned, this is no first win but a better result. Without a saved
        // row both comparisons meet null and give false.
        firstWin = gameStageDBModel?.numbStar == 0;
        isBetterResult = gameStageDBModel?.numbStar < numbStar;
    }

    private void Save2DataBase(GameStageDBModel stage)
    {
        // Must precede the save below, which writes the new position.
        AdvancePlayer(stage);
        Saves.SavePlayerData();
        // An equal or worse replay leaves the stored stars alone.
        if (isBetterResult)
        {
            stage.numbStar = numbStar;
            Stages.SaveGameStage(stage);
        }

        // Counts replays as well as first wins.
        Saves.gameStatsDBModel.todayLevelPass++;
        Saves.SaveGameStats();
        Saves.SaveCompleteStage(LevelIndex);
        GameStats.Instance.SaveIngameStats();
        // Unlocks only when a next level exists and has no row yet, so a replay leaves the row of
        // a stage already reached untouched.
        if (
            Stages.GetNextLevel(stage.stageID, stage.zoneID) is { } next
            && Stages.GetGameStage(next.zoneID, next.id) is null
        )
            Stages.UnlockStage(next.zoneID, next.id);
    }

    private Steps Celebrate()
    {
        // Waits until the last star has landed: 0.6 + 3 × 0.5 + 0.6 gives 2.7 seconds for three
        // stars.
        yield return Wait.For(stars.Light(numbStar));
        // HasPaid turns true here, although the rewards were credited when the screen opened.
        curPopupStatus = PopupWinStatus.showReward;
        ShowPopupReward();
        yield return Wait.Seconds(0.6f);

        curPopupStatus = PopupWinStatus.showButton;
        ShowButtonFooter();
        yield return Wait.Seconds(0.2f);
        battle.DestroyAllPool(false);
    }

    private void ShowButtonFooter()
    {
        FireBaseReportManager.GetInstance().NewStageWin(LevelIndex, battle.timePlay);
        btnReplay.SetActive(gameStageDBModel is not null);
        // Only ever hides the button, because PointHome may have hidden it already and that must
        // stand.
        if (gameStageDBModel is null || IsLastStage)
            btnNextStage.SetActive(false);
        // With no way onward, home becomes the leading choice.
        if (!btnNextStage.Node.IsActive)
            btnHome.Tone = Tone.Go;
        Reveal(buttonObj);
    }
}
