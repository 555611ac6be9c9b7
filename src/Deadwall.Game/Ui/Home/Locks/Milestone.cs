namespace Deadwall.Game.Ui;

/// <summary>What a lock waits for: a stage that has been won, or a number of stars.</summary>
public sealed record Milestone
{
    public FeatureLock.LockType lockType { get; init; }

    public int zoneID { get; init; } = 1;

    public int stageID { get; init; } = 1;

    public int starUnlock { get; init; } = 1;

    public int LevelIndex => GameConstant.LevelIndex(zoneID, stageID);

    public bool IsReached()
    {
        if (lockType == FeatureLock.LockType.Star)
            return GameStageManager.GetInstance().GetTotalStar() >= starUnlock;
        var player = PlayerManager.GetInstance().playerdata;
        return (player.zoneID, player.stageID).CompareTo((zoneID, stageID)) >= 0;
    }

    /// <summary>Tells the player what it takes.</summary>
    public void ShowAlert()
    {
        if (lockType == FeatureLock.LockType.Star)
            Toast.Say(LangKeys.ALERT_STAR_UNLOCK, starUnlock);
        else
            Toast.SayLockedUntil(LevelIndex);
    }
}
