/*
 * Builds a gun that turns on a fixed base, and holds the steps of a shot that its subclasses
 * share. A subclass's GunShoot calls Aim, which stores the target and direction, and its
 * WeaponShoot later hands the bullet model to Release. Release takes its heading from that stored
 * aim, so Aim has to come first. The last target stays in curEnemy between shots, and HasTarget
 * tells whether it can still be aimed at.
 */
namespace Deadwall.Game.Battle;

/// <summary>A defence that turns towards a target and fires from a muzzle.</summary>
public abstract class DefenceGun : Defence
{
    private readonly Node startBullet;
    private readonly Template<BulletPlayerNormal> bulletPrefabs;

    protected DefenceGun(CannonModel model)
        : base(model)
    {
        var figure = model.cannonPrefabs;
        bulletPrefabs = new(BuildBullet);
        gunFire = new Particles(figure.shot.fire!).OnLayer(SortLayer.Effects).Inactive();
        startBullet = new Node("Muzzle").At(0, figure.muzzle).Add(gunFire);
        // The muzzle hangs under the gun, so it swings round with each aim; the base sprite stays
        // outside and does not turn.
        gunBody = new Node("Gun").Add(_anim, startBullet);
        this.Add(new Sprite($"{figure.rig}/base"), gunBody).OnLayer(SortLayer.Actors, byHeight: true);
    }

    public Enemy? curEnemy { get; private set; }

    protected Node gunBody { get; }
    protected Particles gunFire { get; }
    protected Vector2 attackDirection { get; private set; }
    protected bool HasTarget => curEnemy is { IsTargetable: true };

    /// <param name="gunRate">Seconds until the next shot.</param>
    public abstract void GunShoot(Vector2 direction, Enemy enemy, float gunRate);

    public abstract void WeaponShoot(BulletModel bulletModel);

    protected void Aim(Vector2 direction, Enemy enemy)
    {
        curEnemy = enemy;
        attackDirection = direction.DirectionOrUp();
        gunBody.Rotation = attackDirection.Heading();
    }

    protected void ShowGunFire()
    {
        gunFire.SetActive(true);
        gunFire.Restart();
    }

    protected void Release(BulletModel bulletModel)
    {
        var isMissile = bulletModel.bulletType == BulletType.Missile;
        // A missile starts from the defence's own position, any other bullet from the muzzle.
        var bullet = Pools.Bullets.Spawn(bulletPrefabs, isMissile ? Position : startBullet.Position);
        bullet._bulletModel = bulletModel;
        bullet.SetDirectionWithSpeed(attackDirection, bulletModel.speed);
        bullet.SetHeroDataModel(_heroDataModel);
        // The enemy may have stopped being targetable since Aim, in which case the rocket gets no
        // target.
        bullet.Rocket?.SetRocketTarget(HasTarget ? curEnemy!.Node : null);
    }

    private BulletPlayerNormal BuildBullet() =>
        BulletPlayerNormal.Build(_cannonModel.cannonPrefabs.shot, _cannonModel.bulletModel.bulletType);
}
