using SQLite;

namespace Deadwall.Game.Shop;

/// <summary>The black market's current rotation.</summary>
public sealed class BlackMarketDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>Start of the rotation, as ticks; empty before the first.</summary>
    public string? openTime { get; set; }
    public int numbOpen { get; set; }

    /// <summary>Extra slots bought.</summary>
    public int slotExpand { get; set; }

    /// <summary>Paid resets of this rotation.</summary>
    public int numbReset { get; set; }
    public string? listItemID { get; set; }
}
