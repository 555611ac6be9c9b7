/*
 * Loads the quest rows in a chain of routines and then copies the player's counters into them.
 * Launch starts WaitForThePlayer, which holds back until the player's statistics exist and then
 * runs DataPass. That pass creates missing rows, fills the progress and daily lists, draws or
 * restores the daily set, and finishes with CheckEventQuest before it raises IsReady. ResetQuest
 * empties the table and starts the same chain again. The daily set lives twice, as rows in a list
 * and as text in the game properties, and both must change together.
 */
using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>
/// Keeps the seasonal event's quests: one row for each, a daily set drawn at random, and every value brought up to date
/// from the statistics once a start. The event's screens read the rows; nothing here pays.
/// </summary>
public sealed class EventQuestManager : Component
{
    /// <summary>
    /// At 1 it marks a new day: DataPass then draws a new daily set, and Check counts a login.
    /// Check puts it back to 0 when it handles a daily row.
    /// </summary>
    public const string NewDayKey = "Event_Quest_New_Day";
    /// <summary>
    /// The stored set is quest ids joined by the separator, for example 4#9#12.
    /// </summary>
    public const string DailySetKey = "eventquest.listdaily";
    private const char Separator = '#';
    private const int DailySet = 5;
    private const int VipDailySet = 7;
    private const int VipLevel = 2;
    private const int VipExtra = 2;
    private const float FirstWait = 3;
    private const float LookAgain = 1;
    private const float SettleWait = 2;
    private const float InsertWait = 0.1f;

    private readonly List<EventQuestDBModel> listProgressQuestDBModel = [];
    private readonly List<EventQuestDBModel> listDailyQuestDBModel = [];
    private List<EventQuestDBModel> listAllEventQuestDB = [];
    private string listDailyQuestSave = "";
    private DataService? ds;

    public EventQuestAssetData eventQuestAssetData { get; set; } =
        GameAssetDataManager.GetInstance().eventQuestAssetData;

    /// <summary>Whether the last data pass has finished.</summary>
    public bool IsReady { get; private set; }

    public static EventQuestManager GetInstance() =>
        Globals.Ensure(static () => Scene.Keep(new Node(nameof(EventQuestManager)).Attach(new EventQuestManager())));

    /// <summary>
    /// This is the live list, not a copy: a data pass or a reset clears it, so a screen should ask
    /// again after either.
    /// </summary>
    public List<EventQuestDBModel> GetListProgressQuest() => listProgressQuestDBModel;

    public List<EventQuestDBModel> GetListDailyQuest() => listDailyQuestDBModel;

    public static string GetEventDailyQuest() => GameProperties.Get(DailySetKey)?.Trim() ?? "";

    public static void SetEventDailyQuest(string text) => GameProperties.Set(DailySetKey, text);

    /// <summary>A new season: every quest starts again from nothing. The stored daily set stays.</summary>
    public void ResetQuest()
    {
        listProgressQuestDBModel.Clear();
        listDailyQuestDBModel.Clear();
        // Routines stop before the table is emptied, since a data pass still pausing between
        // inserts would go on adding rows alongside the pass that Launch starts.
        StopRoutines();
        ds = PlayerManager.GetInstance().ds;
        ds.DeleteAll<EventQuestDBModel>();
        Launch();
    }

    /// <summary>
    /// Until a data pass or a reset has set the data service, this stores nothing and raises no
    /// error.
    /// </summary>
    public void SaveEventQuestDBData(EventQuestDBModel row) => ds?.Save(row);

    /// <summary>Brings every quest's value and status up to the statistics of the moment.</summary>
    public void CheckEventQuest()
    {
        // Progress rows go first because a daily row clears the new-day flag, and a progress login
        // quest checked after that would miss the day.
        foreach (var row in listProgressQuestDBModel)
            Check(row, daily: false);
        foreach (var row in listDailyQuestDBModel)
            Check(row, daily: true);
    }

    /// <summary>Tops a VIP's daily set up by two quests that it does not hold yet.</summary>
    public void AddNewQuestForVipUser()
    {
        // A regular set of five plus two extras makes seven, so a second call on a topped-up set
        // adds nothing.
        if (listDailyQuestDBModel.Count == VipDailySet)
            return;
        for (var added = 0; added < VipExtra; added++)
        {
            // Worked out again on each turn, so that the quest added on the first turn cannot be
            // picked on the second.
            var left = DailyCandidates().FindAll(id => !listDailyQuestDBModel.Exists(row => row.questID == id));
            if (left.Count == 0)
                break;
            var row = Fresh(left[Rng.Range(0, left.Count)]);
            listDailyQuestSave += Separator + row.questID.ToString(CultureInfo.InvariantCulture);
            listDailyQuestDBModel.Add(row);
        }
        SetEventDailyQuest(listDailyQuestSave);
    }

    protected override void Wake() => Launch();

    private void Launch()
    {
        IsReady = false;
        Run(WaitForThePlayer());
    }

    private Steps WaitForThePlayer()
    {
        yield return Wait.RealSeconds(FirstWait);
        // Both the manager and its statistics must exist, as the checks read them without a null
        // test. With both there at the first look, the data pass starts about five seconds after
        // Launch.
        while (Globals.Get<PlayerManager>() is not { gameStatsDBModel: not null })
            yield return Wait.RealSeconds(LookAgain);
        yield return Wait.RealSeconds(SettleWait);
        Run(DataPass());
    }

    private Steps DataPass()
    {
        ds = PlayerManager.GetInstance().ds;
        // Taken before CheckEventQuest, at the end of this pass, can clear the flag.
        var newday = Prefs.GetInt(NewDayKey) == 1;
        listDailyQuestDBModel.Clear();
        listProgressQuestDBModel.Clear();
        listDailyQuestSave = GetEventDailyQuest();
        listAllEventQuestDB = ds.All<EventQuestDBModel>();

        var catalogue = eventQuestAssetData.listEventQuestModel;
        if (listAllEventQuestDB.Count == 0)
        {
            foreach (var quest in catalogue)
            {
                var row = EventQuestDBModel.CreateQuest(quest);
                listAllEventQuestDB.Add(row);
                ds.Insert(row);
                // Inserts are spread out over time: a catalogue of 30 quests takes at least three
                // seconds to fill, and IsReady stays false meanwhile.
                yield return Wait.RealSeconds(InsertWait);
            }
        }

        foreach (var quest in catalogue)
        {
            if (quest.questProgressType != DailyQuestProgress.Progress)
                continue;
            // A progress quest that joined the catalogue after the table was first filled has no
            // row yet and gets one here.
            if (RowOf(quest.questID) is not { } row)
            {
                row = new EventQuestDBModel { questID = quest.questID };
                ds.Insert(row);
                yield return Wait.RealSeconds(InsertWait);
            }
            listProgressQuestDBModel.Add(row);
        }

        var parts = listDailyQuestSave.Split(Separator);
        // Empty text splits into one empty part, and text such as 4##9 holds an empty part too;
        // either way a new set is drawn rather than a broken one kept.
        newday |= listDailyQuestSave.Length == 0 || Array.Exists(parts, part => part.Length == 0);
        if (newday)
            DrawDailySet();
        else
            KeepDailySet(parts);

        yield return Wait.RealSeconds(InsertWait);
        // Values and statuses are settled before IsReady, so whoever waits for it reads current
        // rows.
        CheckEventQuest();
        IsReady = true;
    }

    /// <summary>
    /// Without an event data manager the pass level is unknown, and the set has the regular five.
    /// </summary>
    private int SetSize =>
        Globals.Get<EventDataManager>() is { } season && season.GetEventDataMode().vipLevel >= VipLevel
            ? VipDailySet
            : DailySet;

    private void DrawDailySet()
    {
        listDailyQuestSave = "";
        var pool = DailyCandidates();
        var size = SetSize;
        // Each pick leaves the pool, so no quest comes up twice, and a pool smaller than the set
        // ends the draw early. DataPass has already emptied the list, so the count starts from
        // zero.
        while (listDailyQuestDBModel.Count < size && pool.Count > 0)
        {
            var pick = Rng.Range(0, pool.Count);
            var row = Fresh(pool[pick]);
            pool.RemoveAt(pick);
            listDailyQuestSave +=
                (listDailyQuestSave.Length == 0 ? "" : Separator.ToString())
                + row.questID.ToString(CultureInfo.InvariantCulture);
            listDailyQuestDBModel.Add(row);
        }
        SetEventDailyQuest(listDailyQuestSave);
    }

    private void KeepDailySet(string[] parts)
    {
        foreach (var part in parts)
        {
            // An id that does not parse or has no row is dropped. Rows that are kept are not
            // reset, so the day's progress survives a restart.
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var id) && RowOf(id) is { } row)
                listDailyQuestDBModel.Add(row);
        }
        if (listDailyQuestDBModel.Count < SetSize)
            AddNewQuestForVipUser();
    }

    /// <summary>The row of a quest, made when it has none, set back to its start and saved.</summary>
    private EventQuestDBModel Fresh(int questID)
    {
        if (RowOf(questID) is not { } row)
        {
            row = new EventQuestDBModel { questID = questID };
            ds?.Insert(row);
        }
        // A row from an earlier draw still carries that day's value and status, which would make
        // the new quest look begun or finished.
        row.ResetDailyQuest();
        SaveEventQuestDBData(row);
        return row;
    }

    private void Check(EventQuestDBModel row, bool daily)
    {
        if (eventQuestAssetData.GetEventQuestWithID(row.questID) is not { } quest)
            return;
        // Null once the current step lies past the quest's last one; the value is still updated
        // below, but the status cannot change.
        var step = quest.listEventQuestRequest.ElementAtOrDefault(row.currentStep);
        var flag = Prefs.GetInt(NewDayKey);
        if (daily)
        {
            Prefs.SetInt(NewDayKey, 0);
        }
        // A login has no counter in the statistics, so the row's own value goes up by one instead,
        // and only while the flag reads 1.
        if (quest.questType == DailyQuestType.Login)
        {
            if (flag != 1)
                return;
            row.questValue++;
            if (row.status == (int)DailyQuestStatus.Doing)
                row.status = (int)DailyQuestStatus.Finished;
            SaveEventQuestDBData(row);
            return;
        }
        // A row is saved only when its counter has moved, which spares a database write on each
        // unchanged check.
        if (CounterOf(quest.questType, daily, step) is not { } counter || counter == row.questValue)
            return;
        row.questValue = counter;
        if (row.status == (int)DailyQuestStatus.Doing && step is not null && counter > step.requestValue)
            row.status = (int)DailyQuestStatus.Finished;
        SaveEventQuestDBData(row);
    }

    /// <summary>
    /// Null means that no counter is followed for this kind, and Check then leaves the row alone.
    /// That covers a weapon quest whose step names one weapon, since the totals do not tell weapons
    /// apart.
    /// </summary>
    private static int? CounterOf(DailyQuestType kind, bool daily, EventQuestRequestModel? step)
    {
        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        return kind switch
        {
            DailyQuestType.UpgradeHero => daily ? stats.todayUpgradeHero : stats.totalUpgradeHero,
            DailyQuestType.UpgradeItem => daily ? stats.todayUpgradeItem : stats.totalUpgradeItem,
            DailyQuestType.KillVovade => daily ? stats.todayenemyKill : stats.enemyKill,
            DailyQuestType.KillBoss => daily ? stats.todayBossKill : stats.bossKill,
            DailyQuestType.CompleteStage => daily ? stats.todayLevelPass : stats.totalLevelPass,
            DailyQuestType.IdleKM => daily ? stats.todayIdleKm : stats.totalIdleKm,
            DailyQuestType.CollectWeapon when step is not { requestType: > 0 } => daily
                ? stats.todayCollectWeapon
                : stats.totalCollectWeapon,
            _ => null,
        };
    }

    /// <summary>
    /// Builds a new list on each call, so DrawDailySet can remove picks from it without touching
    /// the catalogue.
    /// </summary>
    private List<int> DailyCandidates() =>
        eventQuestAssetData
            .listEventQuestModel.FindAll(quest => quest.questProgressType == DailyQuestProgress.Daily)
            .ConvertAll(quest => quest.questID);

    private EventQuestDBModel? RowOf(int questID) => listAllEventQuestDB.Find(row => row.questID == questID);
}
