using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The copies held of one recipe.</summary>
public sealed class CraftDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int craftID { get; set; }
    public int craftNumb { get; set; }
}
