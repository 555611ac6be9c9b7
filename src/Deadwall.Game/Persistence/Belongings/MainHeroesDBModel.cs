using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>One owned main hero. An equipment slot holds the item's <c>counterID</c>, or 0.</summary>
public sealed class MainHeroesDBModel
{
    [PrimaryKey, Unique]
    public int charID { get; set; }

    public int level { get; set; }
    public int evolutionLevel { get; set; }
    public int itemWeapon { get; set; }
    public int itemArmor { get; set; }
    public int itemArtifact { get; set; }
    public int skill1Level { get; set; }
    public int skill2Level { get; set; }
    public int skill3Level { get; set; }

    /// <summary>The hero's level in the endless run.</summary>
    public int enlessLevel { get; set; }
    public double heroDPS { get; set; }
}
