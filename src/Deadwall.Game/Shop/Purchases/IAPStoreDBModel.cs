/*
 * Holds one row that IAPStoreManager fills in, numbers one above the highest id, and inserts into
 * the database.
 */
using SQLite;

namespace Deadwall.Game.Shop;

/// <summary>One entry of the purchase log.</summary>
public sealed class IAPStoreDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int packID { get; set; }
    public string? transactionID { get; set; }
    public string? timeBuy { get; set; }
    public string? price { get; set; }
}
