/*
 * Maps a passive's favoured weapon kind to the game's weapon type and to the key of its text.
 * CharacterModel.GetHeroPassivePercent compares that type with an item's and, on a match, grants
 * AValue1 as the percent.
 */
namespace Deadwall.Game.Progression;

/// <summary>The kind of weapon that a passive favours.</summary>
public enum AdditionAttackEffect
{
    None,
    WeaponPisol,
    WeaponSMG,
    WeaponSniper,
    WeaponShotGun,
    WeaponMissile,
    WeaponAssault,
    WeaponScifi,
}

/// <summary>A hero's bonus with one kind of weapon.</summary>
public sealed class AdditionPassiveEffect
{
    public AdditionAttackEffect Type;

    /// <summary>The percent added to the weapon's damage and rate.</summary>
    public float AValue1;
    public float AValue2;
    public float AValue3;

    /// <summary>
    /// Type and text key come from one switch, so the two getters can't disagree. A new kind needs
    /// its own arm here; without one it falls to the default, as None does, and has no favourite
    /// weapon.
    /// </summary>
    private (WeaponType? Weapon, string Term) Favourite =>
        Type switch
        {
            AdditionAttackEffect.WeaponPisol => (WeaponType.Pistol, "hero_passive_pisol"),
            AdditionAttackEffect.WeaponSMG => (WeaponType.Smg, "hero_passive_smg"),
            AdditionAttackEffect.WeaponSniper => (WeaponType.Sniper, "hero_passive_sniper"),
            AdditionAttackEffect.WeaponShotGun => (WeaponType.ShotGun, "hero_passive_shotgun"),
            AdditionAttackEffect.WeaponMissile => (WeaponType.Missile, "hero_passive_missile"),
            AdditionAttackEffect.WeaponAssault => (WeaponType.Assault, "hero_passive_assault"),
            AdditionAttackEffect.WeaponScifi => (WeaponType.Scifi, "hero_passive_scifi"),
            _ => (null, ""),
        };

    public WeaponType? GetWeaponType() => Favourite.Weapon;

    public string GetPassiveLangKey() => Favourite.Term;
}
