namespace Deadwall.Game.Events;

/// <summary>A day's missions and what completing all of them pays.</summary>
public sealed class VovadeDailyEvent
{
    public List<EventDataModel> listEventData = [];
    public List<LevelBonusItemModel> listPrizeModel = [];

    /// <summary>Each mission weighs the same: the mean of their shares, from 0 to 1.</summary>
    /// <inheritdoc cref="EventDataModel.ValueOf" path="/param"/>
    public float Progress(GameStatsDBModel stats, int eventID, int? caughtToday = null)
    {
        if (listEventData.Count == 0)
            return 0;
        var progress = 0f;
        foreach (var mission in listEventData)
            progress += mission.ShareOf(stats, eventID, caughtToday) / listEventData.Count;
        return progress;
    }

    public bool IsComplete(GameStatsDBModel stats, int eventID)
    {
        foreach (var mission in listEventData)
            if (mission.ValueOf(stats, eventID) < mission.eventValue)
                return false;
        return true;
    }
}
