using System.Globalization;

namespace Deadwall.Game.Events;

/// <summary>
/// Keeps the player's record in the current seasonal event: its points, the pass and pass level bought, and the tiers
/// claimed on each pass. Every screen is handed the same record, so a change made by one is seen by all.
/// </summary>
public sealed class EventDataManager : ISaveStore
{
    public const int eventID = 4;

    /// <summary>The pass levels, which a new season sells again.</summary>
    public static readonly int[] PassLevelPacks = [PackIds.PassLevel1, PackIds.PassLevel2, PackIds.PassLevel3];

    /// <summary>Set to 1 by a new day to clear the day's candle count.</summary>
    private const string NewDayKey = "LunarNewDay";

    private readonly DataService ds = PlayerManager.GetInstance().ds;
    private readonly Event1YearDBModel event1YearDBModel;

    public EventDataManager()
    {
        event1YearDBModel = ds.All<Event1YearDBModel>().OrderBy(row => row.id).FirstOrDefault() is { id: eventID } row
            ? row
            : BeginSeason();
        event1YearDBModel.freeGift ??= "";
        event1YearDBModel.goldenPassGift ??= "";
        Fill(listFreePassOpen, event1YearDBModel.freeGift);
        Fill(listGoldePassOpen, event1YearDBModel.goldenPassGift);
    }

    /// <summary>The tier ids claimed on the free pass, in claim order.</summary>
    public List<int> listFreePassOpen { get; } = [];

    /// <summary>The tier ids claimed on the golden pass, in claim order.</summary>
    public List<int> listGoldePassOpen { get; } = [];

    public static EventDataManager GetInstance() => Globals.Ensure<EventDataManager>();

    public Event1YearDBModel GetEventDataMode()
    {
        if (Prefs.GetInt(NewDayKey) == 1)
        {
            event1YearDBModel.todayCandy = 0;
            Prefs.SetInt(NewDayKey, 0);
            UpdateEventData();
        }
        return event1YearDBModel;
    }

    public void UpdateEventData() => ds.Save(event1YearDBModel);

    public bool CheckOpenFreeGift(int giftID) => listFreePassOpen.Contains(giftID);

    public bool CheckOpenGoldenGift(int giftID) => listGoldePassOpen.Contains(giftID);

    /// <summary>Whether a pass of any tier up to the one at this index is still to be claimed.</summary>
    public bool CheckCanOpenGift(int giftID)
    {
        for (var tier = 1; tier <= giftID + 1; tier++)
            if (!listFreePassOpen.Contains(tier))
                return true;
        if (event1YearDBModel.battlePass == 0)
            return false;
        for (var tier = 1; tier <= giftID + 1; tier++)
            if (!listGoldePassOpen.Contains(tier))
                return true;
        return false;
    }

    /// <summary>Notes one pass of a tier as claimed, in memory; the caller saves.</summary>
    public void ClaimItem(BattlePassAssetModel tier, bool isGoldenPass)
    {
        (isGoldenPass ? listGoldePassOpen : listFreePassOpen).Add(tier.id);
        var id = tier.id.ToString(CultureInfo.InvariantCulture);
        if (isGoldenPass)
            event1YearDBModel.goldenPassGift = Joined(event1YearDBModel.goldenPassGift, id);
        else
            event1YearDBModel.freeGift = Joined(event1YearDBModel.freeGift, id);
    }

    private static string Joined(string? text, string id) => string.IsNullOrEmpty(text) ? id : text + "_" + id;

    private static void Fill(List<int> claimed, string text)
    {
        claimed.Clear();
        if (text.Length == 0)
            return;
        foreach (var piece in text.Split('_'))
            claimed.Add(int.Parse(piece, NumberStyles.None, CultureInfo.InvariantCulture));
    }

    /// <summary>An earlier event's record does not carry over, nor do the pass levels bought in it.</summary>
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
        foreach (var pack in PassLevelPacks)
            IAPStoreManager.GetInstance().RemoveTransactionID(pack);
        if (replaces)
            Globals.Get<EventQuestManager>()?.ResetQuest();
        return fresh;
    }
}
