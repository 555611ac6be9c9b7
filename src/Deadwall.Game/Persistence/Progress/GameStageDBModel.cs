using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>One campaign stage that the player has reached. A stage without a row is locked.</summary>
public sealed class GameStageDBModel
{
    [PrimaryKey, AutoIncrement, Unique]
    public int id { get; set; }

    public int stageID { get; set; }
    public int zoneID { get; set; }

    /// <summary>The best result, 1 to 3; 0 until the stage is cleared.</summary>
    public int numbStar { get; set; }
    public int dailyPlay { get; set; }
    public int easyMode { get; set; }
    public int normalMode { get; set; }
    public int hardMode { get; set; }
}
