namespace Deadwall.Game.Events;

/// <summary>Keeps the player's record in the current seasonal event.</summary>
public sealed class EventDataManager : ISaveStore
{
    public const int eventID = 4;

    private readonly DataService ds = PlayerManager.GetInstance().ds;
    private readonly Event1YearDBModel event1YearDBModel;

    public EventDataManager() => event1YearDBModel = ds.Find<Event1YearDBModel>(eventID) ?? BeginSeason();

    public static EventDataManager GetInstance() => Globals.Ensure<EventDataManager>();

    public Event1YearDBModel GetEventDataMode() => event1YearDBModel;

    public void UpdateEventData() => ds.Save(event1YearDBModel);

    /// <summary>An earlier event's record does not carry over.</summary>
    private Event1YearDBModel BeginSeason()
    {
        var fresh = new Event1YearDBModel
        {
            id = eventID,
            freeGift = "",
            goldenPassGift = "",
        };
        var replaces = ds.All<Event1YearDBModel>().Count > 0;
        ds.DeleteAll<Event1YearDBModel>();
        ds.Insert(fresh);
        if (replaces)
            Globals.Get<EventQuestManager>()?.ResetQuest();
        return fresh;
    }
}
