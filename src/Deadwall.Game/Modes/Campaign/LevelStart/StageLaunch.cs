/*
 * Records the mode and the chosen stage before asking for the battle scene, then saves the player,
 * including stamina the caller has just spent, and the stage's progress, with a new row if there
 * is none.
 */
namespace Deadwall.Game.Modes;

/// <summary>The way from a menu into a campaign battle.</summary>
public static class StageLaunch
{
    public static void Begin(LevelModel level, LevelSaveModel? indexRow, GameStageDBModel? progress)
    {
        var data = GameDataManager.GetInstance();
        (data.gamePlayType, data.curLevelSelect, data.levelSelect) = (GamePlayType.Campain, indexRow, level);
        MainController.GetInstance().goToScecen(BattleScene.Campaign);
        data.playerData.SavePlayerData();
        GameStageManager.GetInstance().SaveGameStage(progress ?? new() { zoneID = level.zoneId, stageID = level.id });
    }
}
