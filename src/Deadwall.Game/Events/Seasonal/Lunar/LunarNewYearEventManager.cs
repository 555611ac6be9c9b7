namespace Deadwall.Game.Events;

/// <summary>
/// Keeps the player's record in the lunar new year: its points, the golden pass and the tiers claimed on each pass.
/// A record of another event makes way for a fresh one; nothing else is forgotten with it.
/// </summary>
public sealed class LunarNewYearEventManager : ISaveStore, IPassStore
{
    public const int eventID = 3;

    /// <summary>Set to 1 by a new day to clear the day's count.</summary>
    private const string NewDayKey = "LunarNewDay";

    private readonly DataService ds = PlayerManager.GetInstance().ds;
    private readonly LunarEventDBModel lunarEventDBModel;

    public LunarNewYearEventManager()
    {
        lunarEventDBModel = ds.All<LunarEventDBModel>().OrderBy(row => row.id).FirstOrDefault() is { id: eventID } row
            ? row
            : Fresh();
        lunarEventDBModel.freeGift ??= "";
        lunarEventDBModel.goldenPassGift ??= "";
        PassClaims.Fill(listFreePassOpen, lunarEventDBModel.freeGift);
        PassClaims.Fill(listGoldePassOpen, lunarEventDBModel.goldenPassGift);
    }

    /// <summary>The tier ids claimed on the free pass, in claim order.</summary>
    public List<int> listFreePassOpen { get; } = [];

    /// <summary>The tier ids claimed on the golden pass, in claim order.</summary>
    public List<int> listGoldePassOpen { get; } = [];

    public int Points => GetEventDataMode().eventPoint;

    public bool HasGoldenPass => GetEventDataMode().battlePass > 0;

    public static LunarNewYearEventManager GetInstance() => Globals.Ensure<LunarNewYearEventManager>();

    public LunarEventDBModel GetEventDataMode()
    {
        if (Prefs.GetInt(NewDayKey) == 1)
        {
            lunarEventDBModel.todayKnife = 0;
            Prefs.SetInt(NewDayKey, 0);
            UpdateEventData();
        }
        return lunarEventDBModel;
    }

    public LunarEventDBModel GetEventData() => lunarEventDBModel;

    public void UpdateEventData() => ds.Save(lunarEventDBModel);

    public bool CheckOpenFreeGift(int giftID) => listFreePassOpen.Contains(giftID);

    public bool CheckOpenGoldenGift(int giftID) => listGoldePassOpen.Contains(giftID);

    /// <summary>Whether a pass of any tier up to the one at this index is still to be claimed.</summary>
    public bool CheckCanOpenGift(int giftID) =>
        PassClaims.CanOpen(listFreePassOpen, listGoldePassOpen, lunarEventDBModel.battlePass > 0, giftID);

    public void NoteClaim(int giftID) => lunarEventDBModel.giftID = giftID;

    public void GiveGoldenPass() => lunarEventDBModel.battlePass = 1;

    public void ClaimItem(BattlePassAssetModel tier, bool isGoldenPass)
    {
        if (isGoldenPass)
            lunarEventDBModel.goldenPassGift = PassClaims.Claim(
                listGoldePassOpen,
                lunarEventDBModel.goldenPassGift,
                tier.id
            );
        else
            lunarEventDBModel.freeGift = PassClaims.Claim(listFreePassOpen, lunarEventDBModel.freeGift, tier.id);
    }

    private LunarEventDBModel Fresh()
    {
        var fresh = new LunarEventDBModel
        {
            id = eventID,
            freeGift = "",
            goldenPassGift = "",
        };
        ds.DeleteAll<LunarEventDBModel>();
        ds.Insert(fresh);
        return fresh;
    }
}
