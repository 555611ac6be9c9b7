using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The charges in stock of one battle skill or barrier.</summary>
public sealed class SkillItemDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public string? name { get; set; }
    public int numb { get; set; }
    public int level { get; set; }
}
