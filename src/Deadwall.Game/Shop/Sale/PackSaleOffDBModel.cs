using SQLite;

namespace Deadwall.Game.Shop;

/// <summary>The pack put on sale on one day.</summary>
public sealed class PackSaleOffDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>0 when no pack was picked.</summary>
    public int packID { get; set; }
    public int buy { get; set; }

    /// <summary>The day of the pick, "MM/dd/yyyy".</summary>
    public string? dateCreate { get; set; }
    public int finish { get; set; }

    /// <summary>The need of the player that chose the pack.</summary>
    public int userType { get; set; }
}
