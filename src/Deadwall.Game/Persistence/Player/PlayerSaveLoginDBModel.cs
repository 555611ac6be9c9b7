using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The player's login to the game service.</summary>
public sealed class PlayerSaveLoginDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    /// <summary>1 while logged in.</summary>
    public int login { get; set; }
    public string? sessionKey { get; set; }
    public string? userId { get; set; }
    public string? fbId { get; set; }
    public string? userName { get; set; }

    /// <summary>Time of the last login or forced sync, as ticks.</summary>
    public string? lastimeSync { get; set; }
}
