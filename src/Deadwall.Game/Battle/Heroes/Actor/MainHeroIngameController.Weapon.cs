namespace Deadwall.Game.Battle;

// What a shot is: a ray that lands a moment later, a bullet, a blast or a missile.
public partial class MainHeroIngameController
{
    private const float RayDelay = 0.05f;
    private const float RayLength = 15;
    private const float HeldRayLength = 20;
    private static readonly Effect gunShootFX2 = new("weapons/fire-pistol-ring");

    /// <summary>The percent that kills have added to the damage.</summary>
    public float bonusDamage;
    public Template<BulletPlayerNormal>? bulletPrefab;

    // Times in a queue instead of a routine for each: four heroes fire up to fifty of these a second.
    private readonly Queue<double> raysDue = [];
    private readonly Queue<(double Due, Enemy Enemy, bool Critical, Vector2 Way)> splashesDue = [];
    private ItemModel? weapon;
    private WeaponBullet? shotLook;

    /// <summary>Each weapon has a flash of its own; that of a ray gun is a flare of its colour.</summary>
    private Effect? gunShootFX;

    /// <summary>The tip of the gun, where every shot starts.</summary>
    public Vector2 bulletStartPos => skeletonAnimation.BonePosition("muzzle");

    private static WeaponBulletData weaponBulletData => WeaponBulletData.GetInstance();

    protected bool HasTarget => targetEnemy is { IsTargetable: true };

    protected virtual bool AlwaysReloads => false;

    /// <summary>The attack clip has reached the moment of the shot.</summary>
    public virtual void SpinAttackEndEvent()
    {
        SpendBullet();
        _heroDataModel.bonusDamage = bonusDamage;
        if (weapon is null || shotLook is null)
            return;
        WeaponShoot(weapon.bulletModel);
        Sound.PlaySoundAtPoint(weapon.bulletModel.audioShoot, this);
        if (weapon.bulletModel.bulletType != BulletType.Missile)
            ShowFlash(shotLook, weapon.weaponType);
    }

    public virtual void WeaponShoot(BulletModel bulletModel)
    {
        switch (bulletModel.bulletType)
        {
            case BulletType.Hitscan or BulletType.Sniper when IsFieldHeld:
                ShootManual();
                break;
            case BulletType.Hitscan or BulletType.Sniper when HasTarget:
                raysDue.Enqueue(Time.Now + RayDelay);
                break;
            case BulletType.Projectile:
                Fire(bulletPrefab!, attackDirection);
                break;
            case BulletType.Shotgun:
                var shotGunBullet = (ShotgunBlast)Fire(bulletPrefab!, attackDirection, speed: 0);
                shotGunBullet.ShowBulletShotGun();
                break;
            case BulletType.Missile:
                var missile = Fire(bulletPrefab!, attackDirection);
                missile._bulletModel = bulletModel;
                missile.Rocket?.SetRocketTarget(HasTarget ? targetEnemy!.Node : null);
                break;
        }
    }

    /// <summary>Sends a pooled bullet from the muzzle with the hero's record.</summary>
    protected BulletPlayerNormal Fire(Template<BulletPlayerNormal> template, Vector2 direction, float? speed = null)
    {
        var bullet = (_spawnPoolBullet ?? Pools.Bullets).Spawn(template, bulletStartPos);
        bullet.heroID = CurHero.charID;
        bullet.SetDirectionWithSpeed(direction, speed ?? _heroData.GetBulletSpeed());
        bullet.SetHeroDataModel(_heroDataModel);
        return bullet;
    }

    private void Equip()
    {
        _weaponId = _heroData.weaponID;
        isReloadGun = AlwaysReloads || RemoteSettingSaveGame.GetInstance().gunReload;
        gunReloadControl.SetActive(AlwaysReloads);
        weapon = _heroData.GetCurWeapon();
        if (weapon is null)
            return;
        shotLook = weaponBulletData.Find(weapon.itemID);
        bulletPrefab = weaponBulletData.GetGameObjectByID(weapon.itemID);
        gunShootFX = weaponBulletData.GetWeaponFire(weapon.itemID);
        ShowWeapon(weapon);
        LoadMagazine(weapon);
    }

    private void ShowFlash(WeaponBullet look, WeaponType kind)
    {
        var muzzle = bulletStartPos;
        var heading = (heroPointLookUp.Position - skeletonAnimation.BonePosition("aim")).Heading();
        gunShootFX?.Play(muzzle, heading);
        if (kind == WeaponType.Pistol)
            gunShootFX2.Play(muzzle, heading);
        if (look.shake > 0)
            Camera.Shake(look.shake, WeaponBullet.ShakeTime);
    }

    /// <summary>A sniper's round finds its target in any crowd; other rays stop at the first enemy in the way.</summary>
    private void LandRays()
    {
        while (raysDue.TryPeek(out var due) && due <= Time.Now)
        {
            raysDue.Dequeue();
            if (targetEnemy is not { IsTargetable: true } target)
                continue;
            var blockable = weapon!.bulletModel.bulletType == BulletType.Hitscan;
            var front = blockable ? FirstEnemyAlong(target.Position - bulletStartPos, RayLength) : null;
            HitByRay(front ?? target);
        }

        while (splashesDue.TryPeek(out var splash) && splash.Due <= Time.Now)
        {
            splashesDue.Dequeue();
            if (splash.Enemy.Node.IsShown)
                Wounds.Splash(splash.Enemy, splash.Critical, splash.Way);
        }
    }

    private void ShootManual()
    {
        if (FirstEnemyAlong(attackDirection, HeldRayLength) is { } enemy)
            HitByRay(enemy);
        else
            Tracer.Show(shotLook!, bulletStartPos, bulletStartPos + attackDirection.DirectionOrUp() * HeldRayLength);
    }

    private Enemy? FirstEnemyAlong(Vector2 way, float length) =>
        Overlap.Ray(bulletStartPos, way, length, Layers.Enemy)?.Collider.Node.Get<Enemy>()
            is { IsTargetable: true } enemy
            ? enemy
            : null;

    private void HitByRay(Enemy enemy)
    {
        const float scatter = 0.18f;
        var muzzle = bulletStartPos;
        var spot = enemy.Center + new Vector2(Rng.Cosmetic(-scatter, scatter), Rng.Cosmetic(-scatter, scatter));
        Tracer.Show(shotLook!, muzzle, spot);
        shotLook!.Hit.Play(spot, (spot - muzzle).Heading());
        var critical = enemy.AttachByHero(_heroDataModel, false, false);
        splashesDue.Enqueue((Time.Now + RayDelay, enemy, critical, spot - muzzle));
    }
}
