/*
 * A skill calls HoldFire first, may then change the look with WearSkillSkin, and must finish with
 * TakeGunBack, which restores the weapon, the reload display and the idle state. ShowWeapon picks
 * the skin and the attack clip from the weapon held.
 */
namespace Deadwall.Game.Battle;

/// <summary>A kind that puts its gun away for its skill. It always has a magazine, and holds each gun its own way.</summary>
public abstract class TwoWeaponHero : CastingHero
{
    private const int RotaryGun = 22;
    private const int RotaryGunSkin = 7;
    private static readonly string[] gunAttack = ["attackRapid", "attackSnap", "attackHeavy", "attackRocket"];

    protected override bool AlwaysReloads => true;

    protected override bool KeepsDamageFraction => true;

    protected override bool ShowsHealth => gamePlayType != GamePlayType.Campain;

    protected override void ShowWeapon(ItemModel weapon)
    {
        // Skins are numbered from 0 here and from 1 in the item, so gun skin 14 wears 13. The
        // rotary gun has a fixed skin instead, and further down it trades the heavy clip for the
        // rapid one.
        Wear(weapon.itemID == RotaryGun ? RotaryGunSkin : weapon.gunSkinID - 1, weapon);
        _atk1Asset = weapon.gunSkinID switch
        {
            11 => gunAttack[3],
            12 or 15 => gunAttack[0],
            13 or 16 => gunAttack[1],
            14 => gunAttack[weapon.itemID == RotaryGun ? 0 : 2],
            _ => _atk1Asset,
        };
    }

    /// <summary>Stops firing until <see cref="TakeGunBack"/>.</summary>
    protected void HoldFire()
    {
        CancelReturnToIdle();
        RestAim();
        isUsedSkill = true;
    }

    protected void WearSkillSkin(string skin)
    {
        skeletonAnimation.RestorePictures();
        skeletonAnimation.Skin = skin;
        // Hides the reload display, which stays hidden until TakeGunBack.
        gunReloadControl.Faded(0);
    }

    protected void TakeGunBack()
    {
        if (_heroData.GetCurWeapon() is { } weapon)
            ShowWeapon(weapon);
        gunReloadControl.Faded(1);
        ReturnToIdle();
    }
}
