using SQLite;

namespace Deadwall.Game.Shop;

/// <summary>The timer of a rotating pack: row 1 for the starter pack, any other for the bonus pack.</summary>
public sealed class BonusPackDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public string? packName { get; set; }

    /// <summary>Start of the current period, as ticks; empty before the first.</summary>
    public string? timeOpen { get; set; }

    /// <summary>Periods started so far, which is also the place in the rotation.</summary>
    public int numbOpen { get; set; }
    public string? packOpen { get; set; }
}
