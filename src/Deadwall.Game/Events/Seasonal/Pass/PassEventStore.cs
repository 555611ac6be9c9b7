namespace Deadwall.Game.Events;

/// <summary>The fields of an event's saved record that its pass reads and writes.</summary>
public interface IPassRecord
{
    int id { get; set; }
    int eventPoint { get; set; }
    int battlePass { get; set; }
    int giftID { get; set; }

    /// <summary>Ids of the golden-pass tiers claimed, joined by "_".</summary>
    string? goldenPassGift { get; set; }

    /// <summary>Ids of the free-pass tiers claimed, joined by "_".</summary>
    string? freeGift { get; set; }
}

/// <summary>
/// Keeps the player's record in an event with a pass: its points, the golden pass and the tiers claimed on each pass.
/// The table holds one record; one of another event makes way for a fresh one. Every screen is handed the same record,
/// so a change made by one is seen by all.
/// </summary>
public abstract class PassEventStore<TRecord> : IPassStore
    where TRecord : class, IPassRecord, new()
{
    /// <summary>Set to 1 by a new day to clear the day's count.</summary>
    private const string NewDayKey = "LunarNewDay";

    protected readonly DataService ds = PlayerManager.GetInstance().ds;
    private readonly TRecord record;

    protected PassEventStore(int eventID)
    {
        var rows = ds.All<TRecord>();
        var first = rows.OrderBy(row => row.id).FirstOrDefault();
        record = first is not null && first.id == eventID ? first : Begin(eventID, rows.Count > 0);
        record.freeGift ??= "";
        record.goldenPassGift ??= "";
        PassClaims.Fill(listFreePassOpen, record.freeGift);
        PassClaims.Fill(listGoldePassOpen, record.goldenPassGift);
    }

    /// <summary>The tier ids claimed on the free pass, in claim order.</summary>
    public List<int> listFreePassOpen { get; } = [];

    /// <summary>The tier ids claimed on the golden pass, in claim order.</summary>
    public List<int> listGoldePassOpen { get; } = [];

    public int Points => GetEventDataMode().eventPoint;

    public bool HasGoldenPass => GetEventDataMode().battlePass > 0;

    /// <summary>The record, with the day's count cleared first when a new day has begun.</summary>
    public TRecord GetEventDataMode()
    {
        if (Prefs.GetInt(NewDayKey) == 1)
        {
            ClearDay(record);
            Prefs.SetInt(NewDayKey, 0);
            UpdateEventData();
        }
        return record;
    }

    public void UpdateEventData() => ds.Save(record);

    public bool CheckOpenFreeGift(int giftID) => listFreePassOpen.Contains(giftID);

    public bool CheckOpenGoldenGift(int giftID) => listGoldePassOpen.Contains(giftID);

    /// <summary>Whether a pass of any tier up to the one at this index is still to be claimed.</summary>
    public bool CheckCanOpenGift(int giftID) =>
        PassClaims.CanOpen(listFreePassOpen, listGoldePassOpen, record.battlePass > 0, giftID);

    public void NoteClaim(int giftID) => record.giftID = giftID;

    public void GiveGoldenPass() => record.battlePass = 1;

    public void ClaimItem(BattlePassAssetModel tier, bool isGoldenPass)
    {
        if (isGoldenPass)
            record.goldenPassGift = PassClaims.Claim(listGoldePassOpen, record.goldenPassGift, tier.id);
        else
            record.freeGift = PassClaims.Claim(listFreePassOpen, record.freeGift, tier.id);
    }

    /// <summary>Clears what the record counts each day.</summary>
    protected abstract void ClearDay(TRecord day);

    /// <summary>Runs once a fresh record has been saved; <paramref name="replaced"/> when it took another's place.</summary>
    protected virtual void Begun(bool replaced) { }

    private TRecord Begin(int eventID, bool replaces)
    {
        var fresh = new TRecord
        {
            id = eventID,
            freeGift = "",
            goldenPassGift = "",
        };
        ds.DeleteAll<TRecord>();
        ds.Insert(fresh);
        Begun(replaces);
        return fresh;
    }
}
