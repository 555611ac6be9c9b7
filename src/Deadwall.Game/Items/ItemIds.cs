namespace Deadwall.Game.Items;

/// <summary>Item and recipe ids fall into fixed ranges by kind.</summary>
public static class ItemIds
{
    /// <summary>The weapon that every new hero brings.</summary>
    public const int StarterWeapon = 1;

    public static ItemType? KindOf(int id) =>
        id switch
        {
            <= 200 => ItemType.Weapon,
            <= 400 => ItemType.Armor,
            <= 600 => ItemType.Artifact,
            <= 1000 => ItemType.Material,
            _ => null,
        };
}
