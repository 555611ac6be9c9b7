namespace Deadwall.Game.Battle;

public partial class BulletPlayerNormal
{
    /// <summary>Longer than the fastest bullet's step, so that none passes through an enemy between two steps.</summary>
    private static readonly Vector2 BulletSize = new(0.3f, 0.8f);

    /// <summary>Gives a bullet its body, a trigger of this size (a plain bullet's if none) and what is seen of it.</summary>
    public static T Assemble<T>(T bullet, Node look, Vector2? size = null, Vector2 offset = default)
        where T : BulletPlayerNormal
    {
        bullet._collider = Collider
            .Capsule(size ?? BulletSize, Layers.HeroShot, offset)
            .Touching(Layers.Enemy, Layers.EnemyShot, Layers.Obstacle, Layers.Border, Layers.Heroes);
        bullet._projectileEffect = look.Named("Projectile");
        bullet._trail = look.GetBelow<Trail>();
        return bullet.With(new Body(), bullet._collider).Add(look).OnLayer(SortLayer.Effects);
    }

    /// <summary>A streak of light behind a shot.</summary>
    public static Trail Streak(Color color, float width, float seconds) =>
        new(Content.Picture("weapons/shots/band"), width, seconds) { Color = color, Additive = true };

    public static BulletPlayerNormal Build(WeaponBullet row, BulletType type)
    {
        var look = new Node().Add(
            row.wake is null ? null : new Particles(row.wake),
            row.trailWidth > 0 ? Streak(row.color, row.trailWidth, row.trailTime) : null,
            row.picture is null ? null : new Sprite(row.picture).Scaled(row.size)
        );
        var bullet =
            type == BulletType.Shotgun ? ShotgunBlast.Build(look, row.size) : Assemble(new BulletPlayerNormal(), look);
        bullet.bulletType = type;
        bullet._hitEffect = row.Hit;
        if (type == BulletType.Missile)
        {
            bullet.hitShake = row.shake;
            bullet.Rocket = bullet.Node.Attach(new RocketBullet(bullet) { rotateSpeed = 420, _startSpeed = 8 });
        }
        return bullet;
    }
}
