using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The cards held for one hero.</summary>
public sealed class HeroCardModel
{
    [PrimaryKey, Unique]
    public int heroID { get; set; }

    public int numbCard { get; set; }
}
