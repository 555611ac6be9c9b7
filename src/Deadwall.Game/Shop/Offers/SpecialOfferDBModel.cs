using SQLite;

namespace Deadwall.Game.Shop;

/// <summary>The special offers on show.</summary>
public sealed class SpecialOfferDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>Time of the last draw, as ticks; empty before the first.</summary>
    public string? timeCreate { get; set; }

    /// <summary>Ids of the offers, joined by "#".</summary>
    public string? listItem { get; set; }
}
