using static Deadwall.Game.App.GameConstant;

namespace Deadwall.Game.Modes;

/// <summary>Which campaign stages the player has reached, and the stars earned on each.</summary>
public sealed class GameStageManager : ISaveStore
{
    public const int ZonesPerCity = 3;

    /// <summary>The one bridge that carries the player across in the same load that opens it.</summary>
    private const int PromptBridgeZone = 18;
    private const int LastCheatZone = 21;

    /// <summary>The star total as last summed.</summary>
    public int TotalStar;

    /// <summary>The zone that the campaign map opens on.</summary>
    public int curZonePlay;

    private readonly DataService ds = PlayerManager.GetInstance().ds;

    public static GameStageManager GetInstance() => Globals.Ensure<GameStageManager>();

    public void ResetData() => Globals.Set<GameStageManager>(null);

    /// <summary>A fresh copy of the stage's row; null when the stage has not been reached.</summary>
    public GameStageDBModel? GetGameStage(int zoneID, int stageID) => RowsOf(zoneID, stageID).FirstOrDefault();

    public void SaveGameStage(GameStageDBModel row)
    {
        if (GetGameStage(row.zoneID, row.stageID) is null)
            ds.Insert(row);
        else
            ds.Update(row);
    }

    /// <summary>Opens a stage with no stars. One that is already open keeps its own.</summary>
    public void UnlockStage(int zoneId, int stage) => SaveGameStage(new() { zoneID = zoneId, stageID = stage });

    /// <summary>The index row of the stage after this one; null at the campaign's end.</summary>
    public LevelSaveModel? GetNextLevel(int stageId, int zoneID)
    {
        var index = GameDataManager.GetInstance()._listLevelSave;
        return stageId < StagesPerZone ? index.GetLevel(zoneID, stageId + 1) : index.GetLevel(zoneID + 1, 1);
    }

    public int GetTotalStar(int zoneID) =>
        ds.Scalar<int>("select sum(numbStar) from GameStageDBModel where zoneID = ?", zoneID);

    public int GetStarOnZone(int zoneID) => GetTotalStar(zoneID);

    public int GetTotalStar() => TotalStar = ds.Scalar<int>("select sum(numbStar) from GameStageDBModel");

    public bool CheckLevelPass(int zoneID, int stageID) => RowsOf(zoneID, stageID) is [{ numbStar: > 0 }];

    /// <summary>Whether every stage of the city has at least that many stars.</summary>
    public bool CheckLevelPassStar(int cityID, int star)
    {
        int firstZone = (Math.Max(cityID, 1) - 1) * ZonesPerCity + 1;
        return Stages(firstZone, ZonesPerCity).All(at => GetGameStage(at.Zone, at.Stage)?.numbStar >= star);
    }

    /// <summary>Sets the player's zone and stage, in memory, by the furthest stage that has a row.</summary>
    public void CheckGameStage()
    {
        if (ds.All<GameStageDBModel>().MaxBy(row => (row.zoneID, row.stageID)) is not { } top)
            return;
        Log.Debug($"zoneID: {top.zoneID}");
        Log.Debug($"Stage: {top.stageID}");

        int cleared = top.numbStar == 0 ? top.stageID - 1 : top.stageID;
        bool zoneFinished = cleared >= StagesPerZone;
        if (zoneFinished && IsBridge(top.zoneID))
            UnlockStage(top.zoneID + 1, 1);

        var player = PlayerManager.GetInstance().playerdata;
        bool movesOn = zoneFinished && (player.zoneID != top.zoneID || top.zoneID == PromptBridgeZone);
        (player.zoneID, player.stageID) = movesOn ? (top.zoneID + 1, 0) : (top.zoneID, cleared);
    }

    /// <summary>For developers: passes every stage up to the last of zone 21, which is left open.</summary>
    public void DoCheatStages()
    {
        foreach (var (zone, stage) in Stages(1, LastCheatZone).Where(at => !CheckLevelPass(at.Zone, at.Stage)))
        {
            var row = GetGameStage(zone, stage) ?? new GameStageDBModel { zoneID = zone, stageID = stage };
            row.numbStar = (zone, stage) == (LastCheatZone, StagesPerZone) ? 0 : 1;
            row.dailyPlay = 1;
            SaveGameStage(row);
        }
    }

    /// <summary>Zones whose successor is opened at load, for a save that stops at their last stage.</summary>
    private static bool IsBridge(int zoneID) => zoneID is PromptBridgeZone or 21 or 24 or 27 or 30;

    private static IEnumerable<(int Zone, int Stage)> Stages(int firstZone, int zones) =>
        from zone in Enumerable.Range(firstZone, zones)
        from stage in Enumerable.Range(1, StagesPerZone)
        select (zone, stage);

    private List<GameStageDBModel> RowsOf(int zoneID, int stageID) =>
        ds.Query<GameStageDBModel>("select * from GameStageDBModel where zoneID = ? and stageID = ?", zoneID, stageID);
}
