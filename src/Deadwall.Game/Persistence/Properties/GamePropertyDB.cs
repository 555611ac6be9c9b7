using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>A named text in the save, for state too small to deserve a table.</summary>
public sealed class GamePropertyDB
{
    [PrimaryKey, Unique]
    public string pKey { get; set; } = "";

    public string? pValue { get; set; }
}
