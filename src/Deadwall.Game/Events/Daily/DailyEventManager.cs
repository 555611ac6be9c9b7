/*
 * Keeps the day's goals in step between memory and the save. CheckDailyEvent drives it: it
 * restores saved rows when the list is empty, then either replaces the whole set or asks each goal
 * to recount its progress. Saved rows name their event, goal and prize by id, so restoring them
 * depends on the two catalogues loaded at construction. A goal whose status changes comes back
 * through SaveEventDBModel to be stored. Prize choice is shared by two public methods, which roll
 * a rarity and then redraw while their own test rejects the result.
 */
namespace Deadwall.Game.Events;

/// <summary>Draws each day's goals and their prizes, and keeps them until the next day.</summary>
public sealed class DailyEventManager : ISaveStore
{
    /// <summary>
    /// A stored value of 1 under this key means a new set is due; DrawNewGoals puts it back to 0.
    /// </summary>
    public const string NewDayKey = "DailyEvent";
    private const int FewestEvents = 3;
    private const int WeekendEvents = 5;
    private const int MostRedraws = 10;

    private readonly DataService ds = PlayerManager.GetInstance().ds;
    /// <summary>
    /// Prize id to the number of times it has come up for the current set. It lives in memory only
    /// and starts afresh with each new draw.
    /// </summary>
    private readonly Dictionary<int, int> dictPrizeCount = [];

    public ListDailyEventModel listDailyEvent { get; } =
        FileUtils.LoadJsonFileWithtextAsset<ListDailyEventModel>(GameTextAssets.dailyEvent);
    public ListPrizeDetailModel listPrizeDetail { get; } =
        FileUtils.LoadJsonFileWithtextAsset<ListPrizeDetailModel>(GameTextAssets.eventPrize);

    /// <summary>Today's goals. Empty until the first <see cref="CheckDailyEvent"/>.</summary>
    public List<DailyEventModel> listDailyEventModel { get; } = [];

    public List<DailyEventModel> listDailyEventTime => GoalsOf(DailyEventType.Time);
    public List<DailyEventModel> listDailyEventLevelPass => GoalsOf(DailyEventType.LevelPass);
    public List<DailyEventModel> listDailyLevelHardPass => GoalsOf(DailyEventType.HardLevelPass);
    public List<DailyEventModel> listDailyEventKillEnemy => GoalsOf(DailyEventType.KillEnemy);
    public List<DailyEventModel> listDailyEventKillBoss => GoalsOf(DailyEventType.KillBoss);

    /// <summary>The number of goals that wait to be claimed.</summary>
    public int totalNotifi
    {
        get
        {
            var count = 0;
            foreach (var goal in listDailyEventModel)
            {
                if (goal.eventDBModel.eventStatus == DailyEventModel.Claimable)
                    count++;
            }
            return count;
        }
    }

    public static DailyEventManager GetInstance() => Globals.Ensure<DailyEventManager>();

    /// <summary>Draws new goals on a new day; otherwise brings today's up to date.</summary>
    public void CheckDailyEvent()
    {
        if (listDailyEventModel.Count == 0)
            LoadSavedGoals();

        // The flag wins over goals just restored, which are then discarded. An empty list also
        // leads to a draw, which covers a save with no rows and one whose rows have all left the
        // catalogue.
        if (Prefs.GetInt(NewDayKey) == 1 || listDailyEventModel.Count == 0)
            DrawNewGoals();
        else
            listDailyEventModel.ForEach(goal => goal.CheckEvent());
    }

    public void SaveEventDBModel(EventDBModel row) => ds.Save(row);

    public EventModel? GetEventWithID(int id) => listDailyEvent.listDailyEventModel.Find(entry => entry.id == id);

    public EventPrizeModel? GetPrizeWithID(int id) => listPrizeDetail.listPrizeModel.Find(prize => prize.id == id);

    public EventTypeModel? GetEventTypeWithID(int id, EventModel parent) =>
        parent.listEventType.Find(goal => goal.id == id);

    /// <summary>A prize for a new goal, preferring one that no other goal of the day has.</summary>
    public EventPrizeModel GetPrizeNewEvent(EventTypeModel goal) =>
        RollRarity(goal.commonPrizeRate, goal.rarePrizeRate, goal.epicPrizeRate, goal.legendDaryPrizeRate) is { } rarity
            ? DrawPrize(rarity, unwanted: prize => CountDraw(prize) > 1)
            : listPrizeDetail.GetRandomPrize(GameItemsType.Common);

    /// <summary>A prize that favours boxes over currency, or none when the roll passes all four percentages.</summary>
    public EventPrizeModel? GetEventPrizeWithPercent(
        float commonPrizeRate,
        float rareRate,
        float epicRate,
        float legendaryRate
    ) =>
        RollRarity(commonPrizeRate, rareRate, epicRate, legendaryRate) is { } rarity
            ? DrawPrize(rarity, unwanted: prize => prize.prizeType is EventPrizeType.coins or EventPrizeType.gem)
            : null;

    private static GameItemsType? RollRarity(params ReadOnlySpan<float> percentByRarity)
    {
        var roll = Rng.Value;
        var percent = 0f;
        // The position in the arguments becomes the rarity's number, so callers must pass rates in
        // the enum's numeric order. Rates add up as the loop goes: with 50, 30, 15 and 5, a roll
        // of 0.6 fails against 0.5 and passes against 0.8, giving rarity 1. Rates that total under
        // 100 leave a gap in which the result is null.
        for (var rarity = 0; rarity < percentByRarity.Length; rarity++)
        {
            percent += percentByRarity[rarity];
            if (roll <= percent / 100)
                return (GameItemsType)rarity;
        }
        return null;
    }

    private EventPrizeModel DrawPrize(GameItemsType rarity, Predicate<EventPrizeModel> unwanted)
    {
        var prize = listPrizeDetail.GetRandomPrize(rarity);
        // The test runs once for each prize drawn, which matters because CountDraw changes state.
        // After ten redraws the last prize is kept even if unwanted, so a rarity with a single
        // prize cannot loop forever.
        for (var redraws = 0; unwanted(prize) && redraws < MostRedraws; redraws++)
            prize = listPrizeDetail.GetRandomPrize(rarity);
        return prize;
    }

    /// <summary>
    /// Counts the draw as well as reporting it. A prize's first draw gives 1 and is accepted; when
    /// another goal draws it the count is 2, so it is redrawn. Rejected draws stay counted.
    /// </summary>
    private int CountDraw(EventPrizeModel prize) =>
        dictPrizeCount[prize.id] = dictPrizeCount.GetValueOrDefault(prize.id) + 1;

    private void LoadSavedGoals()
    {
        foreach (var row in ds.All<EventDBModel>())
        {
            if (
                GetEventWithID(row.eventMainId) is { } parent
                && GetEventTypeWithID(row.eventChildId, parent) is { } goal
                && GetPrizeWithID(row.eventPrize) is { } prize
            )
                listDailyEventModel.Add(new DailyEventModel(row, parent, goal, prize));
            else
                ds.Delete(row); // An update has taken it out of the catalogue.
        }
    }

    private void DrawNewGoals()
    {
        // Everything from the old set goes before anything is added: AddGoal numbers rows from the
        // list's length, so the new ids start at 1 again and would coincide with those of rows
        // left behind.
        Prefs.SetInt(NewDayKey, 0);
        dictPrizeCount.Clear();
        listDailyEventModel.Clear();
        ds.DeleteAll<EventDBModel>();

        var isWeekend = Time.DeviceNow.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
        var count = isWeekend ? WeekendEvents : Rng.Range(FewestEvents, WeekendEvents);
        // Reorders the loaded catalogue itself, which is harmless to the lookups because they
        // search by id. The count limits events, not goals: each chosen event brings its whole
        // list, and a catalogue shorter than the count is simply used up.
        listDailyEvent.listDailyEventModel.ShuffleMe();
        foreach (var parent in listDailyEvent.listDailyEventModel.Take(count))
            parent.listEventType.ForEach(goal => AddGoal(parent, goal));
    }

    private void AddGoal(EventModel parent, EventTypeModel goal)
    {
        var prize = GetPrizeNewEvent(goal);
        var row = new EventDBModel
        {
            id = listDailyEventModel.Count + 1,
            eventType = (int)goal.eventType,
            eventMainId = parent.id,
            eventChildId = goal.id,
            eventValue = goal.RequestValue1,
            eventPrize = prize.id,
        };
        // The row's id was taken from the list's length, so the goal must join the list before the
        // next one is built.
        listDailyEventModel.Add(new DailyEventModel(row, parent, goal, prize));
        SaveEventDBModel(row);
    }

    /// <summary>
    /// Builds a new list on each call, so adding to or removing from it leaves the day's set alone,
    /// though the goals inside are the same objects.
    /// </summary>
    private List<DailyEventModel> GoalsOf(DailyEventType kind) =>
        listDailyEventModel.FindAll(goal => goal.eventTypeModel.eventType == kind);
}
