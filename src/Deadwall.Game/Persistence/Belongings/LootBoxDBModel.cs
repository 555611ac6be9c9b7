using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>How often one loot box was opened: in all, and since it last gave each of its better tiers.</summary>
public sealed class LootBoxDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int numbOpen { get; set; }
    public int numbMediumOpen { get; set; }
    public int numbHardOpen { get; set; }
    public int numbSuperHardOpen { get; set; }
}
