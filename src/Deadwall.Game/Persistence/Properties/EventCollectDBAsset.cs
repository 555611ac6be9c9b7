/*
 * Keeps each collecting event's numbers as separate named values in the save, with the event's id
 * in the key, so that events do not overwrite each other. Setters replace the whole value through
 * GameProperties, and getters answer 0 for one that is absent or not a whole number.
 */
namespace Deadwall.Game.Persistence;

/// <summary>Progress in the collecting events, by event.</summary>
public static class EventCollectDBAsset
{
    public static void SetEventStatusData(int eventStatus, int eventID) =>
        GameProperties.Set(StatusKey(eventID), eventStatus);

    public static int GetEventStatusData(int eventID) => GameProperties.GetIntOrZero(StatusKey(eventID));

    public static void SetEventValue(int candy, int eventID) => GameProperties.Set(ValueKey(eventID), candy);

    public static int GetEventValue(int eventID) => GameProperties.GetIntOrZero(ValueKey(eventID));

    /// <summary>
    /// Leaves the number under ValueKey untouched, and stores no date with the day's number, so the
    /// caller decides when a new day starts from 0.
    /// </summary>
    public static void SetEventTodayValue(int candy, int eventID) => GameProperties.Set(TodayValueKey(eventID), candy);

    public static int GetEventtodayValue(int eventID) => GameProperties.GetIntOrZero(TodayValueKey(eventID));

    public static void SetEventTodayStatus(int eventStatus, int eventID) =>
        GameProperties.Set(TodayStatusKey(eventID), eventStatus);

    public static int GetEventTodayStatus(int eventID) => GameProperties.GetIntOrZero(TodayStatusKey(eventID));

    /// <summary>
    /// The status comes first, then the prize, then the event: swapped ints still compile but write
    /// another key.
    /// </summary>
    public static void SetEventPrizeStatus(int status, int prize, int eventID) =>
        GameProperties.Set(PrizeKey(prize, eventID), status);

    public static int GetEventPrizeStatus(int prize, int eventID) =>
        GameProperties.GetIntOrZero(PrizeKey(prize, eventID));

    private static string StatusKey(int eventID) => $"event.collect.{eventID}";

    private static string ValueKey(int eventID) => $"event.collect.{eventID}.value";

    private static string TodayValueKey(int eventID) => $"event.collect.{eventID}.todayvalue";

    private static string TodayStatusKey(int eventID) => $"event.collect.{eventID}.todaystatus";

    /// <summary>
    /// Prize 2 of event 5 gives "event.collect.5.prize2".
    /// </summary>
    private static string PrizeKey(int prize, int eventID) => $"event.collect.{eventID}.prize{prize}";
}
