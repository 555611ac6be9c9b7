/*
 * Draws the cannon back when GunShoot is called, and fires from a routine once it is back at its
 * rest position. Aim stores the direction and target, which Release reads when the shot leaves.
 * Deploy records the rest position, so it has to run before the first shot.
 */
namespace Deadwall.Game.Battle;

/// <summary>A cannon that is fired by hand: it draws back, and shoots as it springs forward.</summary>
public sealed class CannonControl(CannonModel model) : DefenceGun(model)
{
    private const float LongestRecoil = 0.2f;
    private const float ShotVolume = 0.75f;

    private static readonly Vector2 Recoil = new(0, -0.07f);

    private Vector2 startPos;

    public override void ReloadCannonData() => _heroDataModel.damage = _cannonModel.GetDamage();

    public override void GunShoot(Vector2 direction, Enemy enemy, float gunRate)
    {
        gunFire.SetActive(false);
        Aim(direction, enemy);
        // With a gunRate of 0.5 the cap gives 0.2: the shot leaves after 0.1 s and the flash ends
        // about 0.067 s later, before the next shot is due.
        Run(RecoilAndFire(MathF.Min(gunRate, LongestRecoil)));
    }

    public override void WeaponShoot(BulletModel bulletModel)
    {
        if (bulletModel.bulletType is BulletType.Projectile or BulletType.Sniper or BulletType.Missile)
            Release(bulletModel);
    }

    protected override void Deploy()
    {
        startPos = Position;
        ReloadCannonData();
    }

    private Steps RecoilAndFire(float seconds)
    {
        this.MoveTo(startPos + Recoil, seconds / 2);
        yield return Wait.Seconds(seconds / 2);
        // The tween is stopped first, or it could pull the cannon away from the rest position set
        // next.
        this.KillTweens();
        Position = startPos;
        WeaponShoot(_cannonModel.bulletModel);
        ShowGunFire();
        if (_cannonModel.bulletModel.audioShoot != "")
            SoundManager.GetInstance().PlaySound(_cannonModel.bulletModel.audioShoot, ShotVolume);
        yield return Wait.Seconds(seconds / 3);
        gunFire.SetActive(false);
    }
}
