/*
 * Maps one SQLite row, keyed by a unique id, that holds the lunar event's counters, pass fields
 * and status; its text columns can be null, so a reader must allow for a missing value.
 */
using SQLite;

namespace Deadwall.Game.Events;

/// <summary>Progress in the lunar event.</summary>
public sealed class LunarEventDBModel : IPassRecord
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int numbKnife { get; set; }
    public int eventPoint { get; set; }
    public int vipLevel { get; set; }
    public int battlePass { get; set; }
    public int giftID { get; set; }
    public int todayKnife { get; set; }
    public string? goldenPassGift { get; set; }
    public string? freeGift { get; set; }
    public string? startTime { get; set; }
    public string? endTime { get; set; }
    public string? timeTicketShow { get; set; }
    public int eventStatus { get; set; }
}
