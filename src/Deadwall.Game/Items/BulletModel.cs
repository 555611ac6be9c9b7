namespace Deadwall.Game.Items;

/// <summary>How a shot travels and hits.</summary>
public enum BulletType
{
    Hitscan,
    Projectile,
    Shotgun,
    Sniper,
    Missile,
    FrozenBeam,
    Flamethrower,
    ElectricTrap,
}

/// <summary>The shot of a weapon or cannon.</summary>
public sealed class BulletModel
{
    public BulletType bulletType;
    public float rangeAoe;
    public float speed;
    public float angle;

    /// <summary>How many enemies one bullet passes through.</summary>
    public int numbTarget;

    /// <summary>Bullets in one shot.</summary>
    public int numbBullet;

    /// <summary>The sound group of a shot.</summary>
    public string audioShoot = "";
    public float duration;

    public void CopyFromOther(BulletModel other) => Fields.Copy(other, this);
}
