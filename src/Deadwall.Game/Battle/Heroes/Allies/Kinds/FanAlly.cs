namespace Deadwall.Game.Battle;

/// <summary>An ally whose skill is four quick fans of its own shot.</summary>
public abstract class FanAlly(Template<BulletPlayerNormal> bulletPrefab, string soundShoot)
    : SupportHeroInGameController(soundShoot)
{
    private const int Volleys = 4;
    private const float VolleyGap = 0.2f;
    private static readonly Vector2[] _passiveDirect =
    [
        new(0, 1),
        new(0.25f, 1),
        new(0.5f, 1),
        new(-0.25f, 1),
        new(-0.5f, 1),
    ];

    protected override void Shoot(Enemy enemy) => FireAt(enemy.Center, bulletPrefab);

    protected override void DoSkill(Enemy? target) => Run(FireVolleys(HeroDataModel.OfSkill(Skill, curHero)));

    private Steps FireVolleys(HeroDataModel record)
    {
        // With no weapon to give them a speed, the shots would hang at the muzzle.
        var speed = _heroData.GetBulletSpeed() is > 0 and var armed ? armed : curHero.NormalBulletSpeed;
        for (var volley = 0; volley < Volleys; volley++)
        {
            foreach (var way in _passiveDirect)
            {
                Fire(bulletPrefab, way, speed, record);
                Sound.PlaySoundShoot(curHero, this);
            }
            yield return Wait.Seconds(VolleyGap);
        }
    }
}

/// <summary>Fans out leaf-fletched arrows.</summary>
public sealed class ElftArcherHero() : FanAlly(AllyShots.Arrow, SoundManager.Arrow_Shoot);

/// <summary>Fans out spinning paw prints.</summary>
public sealed class MonkHero() : FanAlly(AllyShots.Paw, "throw");

/// <summary>Fans out icicles, which chill all around the enemy they hit.</summary>
public sealed class IceMageHero() : FanAlly(AllyShots.Icicle, "frostimpact");
