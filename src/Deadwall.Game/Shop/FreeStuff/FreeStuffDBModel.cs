using SQLite;

namespace Deadwall.Game.Shop;

/// <summary>One of today's free packs and how often it has been claimed.</summary>
public sealed class FreeStuffDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int type { get; set; }
    public int step { get; set; }
    public int reward { get; set; }
    public int rewardType { get; set; }

    /// <summary>Claims made today.</summary>
    public int current { get; set; }

    /// <summary>Claims allowed in a day.</summary>
    public int max { get; set; }

    /// <summary>Seconds between claims.</summary>
    public int timeWaiting { get; set; }
    public string? packId { get; set; }

    /// <summary>Time of the last claim, as ticks.</summary>
    public string? lastTimeClaim { get; set; }
}
