using SQLite;

namespace Deadwall.Game.Shop;

/// <summary>What was bought of a pack in one week's sale.</summary>
public sealed class SaleOffWeekDBModel
{
    [PrimaryKey, Unique]
    public int packId { get; set; }

    public int year { get; set; }
    public int week { get; set; }
    public int currBuy { get; set; }
    public int maxBuy { get; set; }
    public string? lastBuyTime { get; set; }
}
