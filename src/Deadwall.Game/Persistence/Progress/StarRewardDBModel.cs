using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>Whether one star milestone has been claimed.</summary>
public sealed class StarRewardDBModel
{
    [PrimaryKey, Unique]
    public int counterID { get; set; }

    public int starRewardID { get; set; }
    public int isClaim { get; set; }
}
