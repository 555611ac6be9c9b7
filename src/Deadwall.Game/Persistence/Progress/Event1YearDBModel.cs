using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>Progress in the current seasonal event, whose id is the row's.</summary>
public sealed class Event1YearDBModel : IPassRecord
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int eventPoint { get; set; }
    public int numbKnife { get; set; }
    public int vipLevel { get; set; }
    public int battlePass { get; set; }
    public int giftID { get; set; }
    public int todayCandy { get; set; }

    /// <summary>Ids of the golden-pass gifts opened, joined by "_".</summary>
    public string? goldenPassGift { get; set; }

    /// <summary>Ids of the free-pass gifts opened, joined by "_".</summary>
    public string? freeGift { get; set; }

    /// <summary>0 running, 1 ended, 2 no longer shown.</summary>
    public int eventStatus { get; set; }
    public string? timeTicketShow { get; set; }
    public int x2Knife { get; set; }
}
