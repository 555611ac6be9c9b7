using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The treasure chests claimed in one zone.</summary>
public sealed class ZoneDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int stageID { get; set; }
    public int zoneID { get; set; }
    public int numbStage { get; set; }
    public int treasureClaim { get; set; }
}
