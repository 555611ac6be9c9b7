using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The level reached in one research.</summary>
public sealed class ReSearchSkillSaveModel
{
    [PrimaryKey, Unique]
    public int skillID { get; set; }

    public int level { get; set; }
}
