namespace Deadwall.Game.Persistence;

public sealed partial class PlayerDataModel
{
    private const int ZonesPerCoinStep = 4;
    private const int OfflineCoinsPerZone = 75;
    private const int LastOfflineZone = 10;
    private const int LastRatedZone = 7;
    private const int HardModeBonus = 50;
    private const int NormalModeBonus = 25;

    /// <summary>The level that the VIP month gives.</summary>
    public const int VipLevel = 2;

    public bool IsVip => vipLevel >= VipLevel;

    public int GetCoinsMultiply() => zoneID / ZonesPerCoinStep + 1;

    /// <summary>The number of campaign stages cleared: 13 after stage 3 of zone 2.</summary>
    public int GetCurrentStage() => GameConstant.LevelIndex(zoneID, stageID);

    /// <summary>The offline coin rate: by zones finished, and by the difficulty that a zone's last stage fell on.</summary>
    public int GetCoinOffline()
    {
        int unfinished = stageID < GameConstant.StagesPerZone ? 1 : 0;
        int zonesFinished = zoneID - unfinished;
        if (zonesFinished < 1 || zoneID > LastOfflineZone)
            return OfflineCoinsPerZone;

        int ratedZone = Math.Min(zoneID, LastRatedZone) - unfinished;
        int bonus = GameStageManager.GetInstance().GetGameStage(ratedZone, GameConstant.StagesPerZone) switch
        {
            { hardMode: 1 } => HardModeBonus,
            { normalMode: 1 } => NormalModeBonus,
            _ => 0,
        };
        return zonesFinished * OfflineCoinsPerZone + bonus;
    }
}
