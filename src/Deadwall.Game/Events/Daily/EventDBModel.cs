using SQLite;

namespace Deadwall.Game.Events;

/// <summary>One of today's goals.</summary>
public sealed class EventDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int eventType { get; set; }
    public int eventMainId { get; set; }
    public int eventChildId { get; set; }

    /// <summary>The target to reach.</summary>
    public int eventValue { get; set; }
    public int eventPrize { get; set; }

    /// <summary>0 in progress, 1 claimable, 2 claimed.</summary>
    public int eventStatus { get; set; }
    public int currentValue { get; set; }
}
