using SQLite;

namespace Deadwall.Game.Persistence;

/// <summary>The castle and who stands on it: allies by <c>indexHero</c>, heroes by <c>charID</c>, 0 for nobody.</summary>
public sealed class CastleDBModel
{
    [PrimaryKey, Unique]
    public int id { get; set; }

    public int level { get; set; }
    public string? heroes { get; set; }
    public int equip { get; set; }
    public int leftHero1 { get; set; }
    public int leftHero2 { get; set; }
    public int rightHero1 { get; set; }
    public int rightHero2 { get; set; }
    public int mainHero1 { get; set; }
    public int mainHero2 { get; set; }
    public int mainHero3 { get; set; }
    public int mainHero4 { get; set; }
}
