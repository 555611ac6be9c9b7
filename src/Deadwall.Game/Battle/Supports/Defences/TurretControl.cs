/*
 * Fires in two steps: GunShoot aims and starts the shooting clip, then the clip's event calls
 * TurretGunShoot, which shows the flash and releases the bullet.
 */
namespace Deadwall.Game.Battle;

/// <summary>A turret on a bastion. Its bullet leaves on the event of its shooting clip.</summary>
public class TurretControl : DefenceGun
{
    public TurretControl(CannonModel model)
        : base(model) => _anim.Event += _ => TurretGunShoot();

    public override void GunShoot(Vector2 direction, Enemy enemy, float gunRate)
    {
        Aim(direction, enemy);
        PlayStrike();
        SoundManager.GetInstance().PlayCannonShoot(cannonID);
    }

    public void TurretGunShoot()
    {
        ShowGunFire();
        WeaponShoot(_cannonModel.bulletModel);
    }

    public override void WeaponShoot(BulletModel bulletModel)
    {
        if (bulletModel.audioShoot != "")
            SoundManager.GetInstance().PlaySoundAtPoint(bulletModel.audioShoot, this);
        // These three types release no bullet; their sound and flash still play.
        if (bulletModel.bulletType is not (BulletType.Hitscan or BulletType.Shotgun or BulletType.ElectricTrap))
            Release(bulletModel);
    }
}
