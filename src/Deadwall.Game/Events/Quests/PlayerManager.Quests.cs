using System.Globalization;
using static Deadwall.Game.Events.QuestModel;

namespace Deadwall.Game.Persistence;

// Quest progress. Actions are counted here as they happen; the quest screens only compare these counts with their goals.
public sealed partial class PlayerManager
{
    public const string DATE_FORMAT = GameConstant.dateFormat;

    private const char StepSeparator = '_';
    private const int NoSelector = -1;
    private const int CollectEventId = 1;

    public List<PlayerQuestData> questData = [];
    public List<string> questClaimedData = [];
    public List<string> dailyQuestClaimedData = [];

    /// <summary>The day that daily quests count. It stays put for the run, so midnight never takes progress away.</summary>
    public DateTime currentDate = Time.DeviceNow.Date;

    public string GetCurrentDate() => DayStamp(currentDate);

    public void UpdateQuestClaimList() => questClaimedData = SplitSteps(playerdata.Quest);

    public void UpdateDailyQuestClaimList() => dailyQuestClaimedData = SplitSteps(playerdata.DailyQuest);

    public bool CheckQuestClaimState(bool isDaily, int questId, int childQuestId) =>
        (isDaily ? dailyQuestClaimedData : questClaimedData).Contains(StepKey(questId, childQuestId));

    public void AddQuestClaimList(int questId, int questChildId)
    {
        playerdata.Quest = AddStep(questClaimedData, StepKey(questId, questChildId));
        SavePlayerData();
    }

    public void AddDailyQuestClaimList(int questId, int questChildId)
    {
        playerdata.DailyQuest = AddStep(dailyQuestClaimedData, StepKey(questId, questChildId));
        SavePlayerData();
    }

    /// <summary>Loads the progress rows. Runs once at start-up, before the daily-login check.</summary>
    public void UpdateQuestDatabase()
    {
        questData = ds.All<PlayerQuestData>();

        // The last play is normally stored as ticks, and then the daily-login check is the one that finds a new day.
        string[] formats = [GameConstant.dateTimeFormat, DATE_FORMAT];
        var invariant = CultureInfo.InvariantCulture;
        if (
            DateTime.TryParseExact(playerdata.lastTimePlay, formats, invariant, DateTimeStyles.None, out var lastPlay)
            && currentDate > lastPlay
        )
            ResetDayCounters();
    }

    public void ResetQuestAsNew()
    {
        ds.DeleteAll<PlayerQuestData>();
        questData.Clear();
        questClaimedData.Clear();
        dailyQuestClaimedData.Clear();
    }

    /// <summary>Starts a new day: the daily claims are forgotten, and every counter of "today" returns to 0.</summary>
    public void ResetDailyQuest()
    {
        dailyQuestClaimedData.Clear();
        ResetDayCounters();

        var stats = gameStatsDBModel;
        stats.todayLevelHardPass = 0;
        stats.todayAdsReward = 0;
        stats.todayIdleKm = 0;
        stats.todayUpgradeHero = 0;
        stats.todayUpgradeItem = 0;
        stats.todayenemyKill = 0;
        stats.todayBossKill = 0;
        stats.todayLevelPass = 0;
        EventCollectDBAsset.SetEventTodayValue(0, CollectEventId);
        EventCollectDBAsset.SetEventTodayStatus(0, CollectEventId);
        SaveGameStats();
    }

    public void SaveQuestData(PlayerQuestData row) => Enqueue(() => ds.Update(row));

    public void SaveKillQuestData(IReadOnlyDictionary<int, int> data)
    {
        foreach (var (enemyId, kills) in data)
            CountQuest(QuestType.Kill, enemyId, kills);
        TellQuestPanel(QuestType.Kill);
    }

    public void SaveCompleteStage(int stageId) => CountAndTell(QuestType.CompleteStage, stageId, 1, selector: 0);

    public void SaveCurrentUsingQuest(UsingQuestTarget target, CurrencyDestination destination, int value) =>
        CountAndTell(QuestType.Using, (int)target, value, (int)destination);

    public void SaveCurrentUpgradeQuest(UpgradeQuestTarget target, int times) =>
        CountAndTell(QuestType.Upgrade, (int)target, times);

    public void SaveCurrentEvovleQuest(DevEvolveQuestTarget target, int times) =>
        CountAndTell(QuestType.Evovle, (int)target, times);

    public void SaveCurrentChestQuest(int targetId, int times) => CountAndTell(QuestType.Chest, targetId, times);

    public void SaveCurrentLuckySpinQuest(int targetId, int times) =>
        CountAndTell(QuestType.LuckySpin, targetId, times);

    /// <summary>Counts both the amount traded in one currency, and one trade in any currency.</summary>
    public void SaveCurrentShopQuest(ShopQuestTarget target, ShopQuestAction action, int value1)
    {
        CountQuest(QuestType.Shop, (int)target, value1, (int)action);
        CountQuest(QuestType.Shop, (int)ShopQuestTarget.Something, 1, (int)action);
        TellQuestPanel(QuestType.Shop);
    }

    /// <summary>Lets the quest panel, when the home screen has one, look again at the quests that count this kind.</summary>
    public static void TellQuestPanel(QuestType kind) => QuestPanel.Instance?.UpdateNewClaimable(kind);

    /// <summary>Kills of one enemy, or of every enemy when the id is 0 or less.</summary>
    public int GetCurrentKillQuest(QuestSequenceType type, int targetID) =>
        QuestAmount(type, QuestType.Kill, targetID > 0 ? targetID : null);

    public int GetCurrentUsingQuest(QuestSequenceType type, UsingQuestTarget target) =>
        QuestAmount(type, QuestType.Using, (int)target);

    public int GetCurrentUpgradeQuest(QuestSequenceType type, UpgradeQuestTarget target) =>
        QuestAmount(type, QuestType.Upgrade, (int)target);

    public int GetCurrentEvovleQuest(QuestSequenceType type, DevEvolveQuestTarget target) =>
        QuestAmount(type, QuestType.Evovle, (int)target);

    /// <summary>Opened chests of one kind, or of every kind when the id is below 0.</summary>
    public int GetCurrentChestQuest(QuestSequenceType type, int targetId) =>
        QuestAmount(type, QuestType.Chest, targetId >= 0 ? targetId : null);

    public int GetCurrentLuckySpinQuest(QuestSequenceType type, int targetId) =>
        QuestAmount(type, QuestType.LuckySpin, targetId);

    public int GetCurrentShopQuest(QuestSequenceType type, ShopQuestTarget target, ShopQuestAction action) =>
        QuestAmount(type, QuestType.Shop, (int)target, (int)action);

    /// <summary>The level that the player has reached, counted from 1 across all zones.</summary>
    public int GetCurrentStageId() => playerdata.GetCurrentStage();

    /// <summary>The wins of a level or, without <paramref name="moreTimes"/>, the stage reached within the zone.</summary>
    public int GetCurrentCompleteStage(int stageId, bool moreTimes) =>
        moreTimes ? QuestAmount(QuestSequenceType.Complete, QuestType.CompleteStage, stageId) : playerdata.stageID;

    public int GetCurrentGatherQuest(GatherQuestTarget target) =>
        target switch
        {
            GatherQuestTarget.Heroes => OwnedCharacters(allies: false).Count,
            GatherQuestTarget.Allies => OwnedCharacters(allies: true).Count,
            GatherQuestTarget.Stars => GameStageManager.GetInstance().GetTotalStar(),
            _ => 0,
        };

    public int GetCurrentDevelopmentQuest(DevEvolveQuestTarget target, int rank) =>
        OwnedCharacters(allies: target != DevEvolveQuestTarget.Heroes).Count(hero => hero.evolutionLevel >= rank);

    private static List<CharacterModel> OwnedCharacters(bool allies)
    {
        var player = GameDataManager.GetInstance().playerData;
        return (allies ? player.listSupportCharacter : player.listMainCharacter).listCharacters;
    }

    private void CountAndTell(QuestType kind, int target, int amount, int selector = NoSelector)
    {
        CountQuest(kind, target, amount, selector);
        TellQuestPanel(kind);
    }

    private void CountQuest(QuestType kind, int target, int amount, int selector = NoSelector)
    {
        if (QuestRows(kind, target, selector).FirstOrDefault() is not { } row)
        {
            row = new PlayerQuestData(kind, 0, selector, target, GetCurrentDate());
            questData.Add(row);
            ds.Insert(row);
        }
        if (row.DailyDate != GetCurrentDate())
            row.ResetDaily(GetCurrentDate());
        row.Value1 += amount;
        row.AddDaily(amount);
        ds.Update(row);
        SaveGameCorvaneManager.Instance.ChangeDataOnDB(nameof(PlayerQuestData));
    }

    private int QuestAmount(QuestSequenceType period, QuestType kind, int? target, int? selector = null) =>
        period == QuestSequenceType.Daily
            ? QuestRows(kind, target, selector)
                .Where(row => row.DailyDate == GetCurrentDate())
                .Sum(row => row.DailyCurrentValue)
            : QuestRows(kind, target, selector).Sum(row => row.Value1);

    /// <summary>The rows of a kind; a null target or selector matches every one.</summary>
    private IEnumerable<PlayerQuestData> QuestRows(QuestType kind, int? target, int? selector) =>
        questData.Where(row =>
            row.Type == kind.ToString()
            && (target is null || row.TargetID == target)
            && (selector is null || row.Value2 == selector)
        );

    private void ResetDayCounters()
    {
        foreach (var row in questData)
        {
            row.ResetDaily(DayStamp(Time.DeviceNow));
            SaveQuestData(row);
        }
    }

    private static string DayStamp(DateTime date) => date.ToString(DATE_FORMAT, CultureInfo.InvariantCulture);

    private static string StepKey(int questId, int stepId) => $"{questId}.{stepId}";

    private static List<string> SplitSteps(string? steps) =>
        [.. (steps ?? "").Split(StepSeparator, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Adds a step once, and returns the list in the form that the player record keeps.</summary>
    private static string AddStep(List<string> claimed, string step)
    {
        if (!claimed.Contains(step))
            claimed.Add(step);
        return string.Join(StepSeparator, claimed);
    }
}
