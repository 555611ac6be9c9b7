/*
 * Holds a defence's levels as one SQLite row.
 */
using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>One unlocked defence.</summary>
public sealed class CannonDBModel
{
    /// <summary>
    /// Not auto-incremented: set it before inserting, or rows collide at 0.
    /// </summary>
    [PrimaryKey, Unique]
    public int id { get; set; }

    public string? name { get; set; }
    public int level { get; set; }
    public int evolutionLevel { get; set; }
}
