namespace Deadwall.Game.Events;

/// <summary>One seasonal mission: a kind and the count it asks for today.</summary>
public sealed class EventDataModel
{
    public int id;
    public SeasonMissionType dailyEventType;
    public int eventValue;

    public void CreateEvent(int id, int eventType, int eventValue)
    {
        this.id = id;
        dailyEventType = (SeasonMissionType)eventType;
        this.eventValue = eventValue;
    }

    /// <summary>Today's count towards it, from the day counters and the bats caught today.</summary>
    /// <param name="caughtToday">The bats caught today, where the caller keeps the count; else it is read from the save.</param>
    public int ValueOf(GameStatsDBModel stats, int eventID, int? caughtToday = null) =>
        dailyEventType switch
        {
            SeasonMissionType.KillEnemy => stats.todayenemyKill,
            SeasonMissionType.KillBoss => stats.todayBossKill,
            SeasonMissionType.WinLevel => stats.todayLevelPass,
            SeasonMissionType.IdleKm => stats.todayIdleKm,
            SeasonMissionType.ItemCollect => caughtToday ?? EventCollectDBAsset.GetEventtodayValue(eventID),
            _ => 0,
        };

    /// <summary>How much of it is done, from 0 to 1; a kind that is not known counts nothing.</summary>
    /// <inheritdoc cref="ValueOf" path="/param"/>
    public float ShareOf(GameStatsDBModel stats, int eventID, int? caughtToday = null) =>
        Enum.IsDefined(dailyEventType) && eventValue > 0
            ? Math.Min(ValueOf(stats, eventID, caughtToday) / (float)eventValue, 1)
            : 0;
}
