namespace Deadwall.Game.Items;

/// <summary>The kind of an item.</summary>
public enum ItemType
{
    Weapon = 1,
    Armor,
    Artifact,
    Material,
    Recipe,
    All,
}

/// <summary>The family of a weapon, which picks the hero passive and the research that help it.</summary>
public enum WeaponType
{
    Pistol,
    Smg,
    ShotGun,
    Assault,
    Sniper,
    Missile,
    Scifi,
}

/// <summary>The element of an item.</summary>
public enum ItemPassiveType
{
    Fire,
    Water,
    Earth,
    Air,
}

/// <summary>The rank letter of an evolution.</summary>
public enum ItemRank
{
    C,
    B,
    A,
    S,
    SS,
    SSS,
    X,
    Z,
}
