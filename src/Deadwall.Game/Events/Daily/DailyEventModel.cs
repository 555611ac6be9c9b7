/*
 * Moves one goal from in progress to claimable to claimed, and pays its prize at the last step.
 * CheckEvent picks the day's counter that suits the goal's type and hands it to CheckEventCounter,
 * which compares it with the target. Status changes are written to the shared row and saved
 * through DailyEventManager.
 */
namespace Deadwall.Game.Events;

/// <summary>One of today's goals: its saved row, with the catalogue entries that the row names.</summary>
public sealed class DailyEventModel(EventDBModel row, EventModel parent, EventTypeModel goal, EventPrizeModel prize)
{
    public const int InProgress = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;

    /// <summary>
    /// Combines both ids, so row 3 of event 2 shows as 23; the saved row keeps its own id, 3.
    /// </summary>
    public int id { get; } = row.id + 10 * parent.id;
    public string name { get; } = parent.name;
    public EventDBModel eventDBModel { get; } = row;
    public EventTypeModel eventTypeModel { get; } = goal;
    public EventPrizeModel eventPrizeModel { get; } = prize;

    /// <summary>Catches up with today's play.</summary>
    public void CheckEvent()
    {
        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        switch ((DailyEventType)eventDBModel.eventType)
        {
            case DailyEventType.Time:
                CheckEventTime();
                break;
            case DailyEventType.LevelPass:
                CheckEventCounter(stats.todayLevelPass);
                break;
            case DailyEventType.HardLevelPass:
                CheckEventCounter(stats.todayLevelHardPass);
                break;
            case DailyEventType.KillEnemy:
                CheckEventCounter(stats.todayenemyKill);
                break;
            case DailyEventType.KillBoss:
                CheckEventCounter(stats.todayBossKill);
                break;
        }
    }

    /// <summary>Pays a finished goal's prize in front of the player, once.</summary>
    public void ClaimEventAction()
    {
        if (eventDBModel.eventStatus != Claimable)
            return;
        // The status is saved before the prize is opened, so a repeated call stops at the check
        // above.
        SaveStatus(Claimed);
        new OpenedPrize(eventPrizeModel).Present();
    }

    public void CheckEventTime() => CheckEventCounter(MainController.GetInstance().timeOnline);

    public void CheckEventCounter(int value)
    {
        // The value is the day's total so far and replaces the old one. It is stored only when the
        // status changes; until then progress lives in memory and is counted again by the next
        // check. Past the target it still updates, but the status no longer moves back.
        eventDBModel.currentValue = value;
        if (eventDBModel.eventStatus == InProgress && value >= eventDBModel.eventValue)
            SaveStatus(Claimable);
    }

    private void SaveStatus(int status)
    {
        eventDBModel.eventStatus = status;
        DailyEventManager.GetInstance().SaveEventDBModel(eventDBModel);
    }
}
