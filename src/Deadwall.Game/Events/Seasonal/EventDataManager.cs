namespace Deadwall.Game.Events;

/// <summary>
/// Keeps the player's record in the current seasonal event: its points, the pass and pass level bought, and the tiers
/// claimed on each pass. Every screen is handed the same record, so a change made by one is seen by all.
/// </summary>
public sealed class EventDataManager : ISaveStore, IPassStore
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
        PassClaims.Fill(listFreePassOpen, event1YearDBModel.freeGift);
        PassClaims.Fill(listGoldePassOpen, event1YearDBModel.goldenPassGift);
    }

    /// <summary>The tier ids claimed on the free pass, in claim order.</summary>
    public List<int> listFreePassOpen { get; } = [];

    /// <summary>The tier ids claimed on the golden pass, in claim order.</summary>
    public List<int> listGoldePassOpen { get; } = [];

    public int Points => GetEventDataMode().eventPoint;

    public bool HasGoldenPass => GetEventDataMode().battlePass > 0;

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
    public bool CheckCanOpenGift(int giftID) =>
        PassClaims.CanOpen(listFreePassOpen, listGoldePassOpen, event1YearDBModel.battlePass > 0, giftID);

    public void NoteClaim(int giftID) => event1YearDBModel.giftID = giftID;

    public void GiveGoldenPass() => event1YearDBModel.battlePass = 1;

    public void ClaimItem(BattlePassAssetModel tier, bool isGoldenPass)
    {
        if (isGoldenPass)
            event1YearDBModel.goldenPassGift = PassClaims.Claim(
                listGoldePassOpen,
                event1YearDBModel.goldenPassGift,
                tier.id
            );
        else
            event1YearDBModel.freeGift = PassClaims.Claim(listFreePassOpen, event1YearDBModel.freeGift, tier.id);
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
