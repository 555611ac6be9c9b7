using SQLite;

namespace Deadwall.Game.Modes;

/// <summary>The highest star at which the player may fight one boss.</summary>
public sealed class BossHunterDetailModel
{
    [PrimaryKey, Unique]
    public int bossId { get; set; }

    public int star { get; set; }
}
