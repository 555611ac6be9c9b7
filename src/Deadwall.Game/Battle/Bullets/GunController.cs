/*
 * Turns an aim into timed volleys, whose pattern depends on gunType and gunLevel together.
 * GunShoot runs GunFire for one volley, and GunFire turns the gun and calls FireVolley once per
 * round. Only the normal gun at level 1 draws from the bullet pool; the other patterns build each
 * bullet through FireCopy.
 */
namespace Deadwall.Game.Battle;

/// <summary>A gun of up to four barrels, which fires volleys of bullets.</summary>
public sealed class GunController(Template<BulletPlayerNormal> bullet) : Component
{
    private const float VolleyGap = 0.05f;
    private const float Spread = 0.5f;
    private const float AimLength = 25;

    /// <summary>For each level, how far to the right each barrel is.</summary>
    private static readonly float[][] Barrels =
    [
        [0],
        [-0.2f, 0.2f],
        [-0.2f, 0.2f, 0],
        [-0.4f, -0.2f, 0.2f, 0.4f],
    ];

    public readonly HeroDataModel _heroDataModel = new() { damage = 100 };
    public GunType gunType = GunType.TypeNormal;
    public int gunLevel = 1;
    public Node? curEnemy;
    public Vector2 direction;

    public enum GunType
    {
        TypeNormal = 1,
        TypeCorner,
        TypeRocket,
        TypeLazer,
    }

    public void GunShoot(Vector2 dir, Node? enemy)
    {
        curEnemy = enemy;
        Run(GunFire(1, dir));
    }

    public Steps GunFire(int loop, Vector2 dir)
    {
        // Only the gun's own heading uses this; the bullets get the plain dir and set their own
        // length.
        direction = dir.DirectionOrUp() * AimLength;
        Node.Rotation = direction.Heading();
        for (var volley = 0; volley < loop; volley++)
        {
            FireVolley(dir);
            // The wait also follows the last volley, so three volleys take 0.15 seconds.
            yield return Wait.Seconds(VolleyGap);
        }
    }

    private void FireVolley(Vector2 dir)
    {
        // A pair that matches no case, such as a rocket gun or level 5, fires nothing.
        switch (gunType, gunLevel)
        {
            case (GunType.TypeNormal, 1):
                var pooled = Pools.Bullets.Spawn(bullet, Position);
                pooled.SetDirection(dir);
                pooled.SetHeroDataModel(_heroDataModel);
                break;
            case (GunType.TypeCorner, 2):
                // For dir (0, 1) the outer shots aim along (-0.5, 1.5) and (0.5, 1.5), about 18
                // degrees to each side. A longer dir narrows the fan.
                FireCopy(0, dir + new Vector2(-Spread, Spread));
                FireCopy(0, dir);
                FireCopy(0, dir + new Vector2(Spread, Spread));
                break;
            case (GunType.TypeNormal or GunType.TypeCorner, >= 1 and <= 4):
                foreach (var barrel in Barrels[gunLevel - 1])
                    FireCopy(barrel, dir);
                break;
        }
    }

    /// <summary>
    /// The offset runs along the world's X axis and does not turn with the gun.
    /// </summary>
    private void FireCopy(float right, Vector2 dir) =>
        Scene.Spawn(bullet.Build().At(Position + new Vector2(right, 0))).SetDirection(dir);
}
