/*
 * Flies like any other enemy projectile, but keeps hit points in blood that heroes' hits wear down
 * through AttachByHero. The hit that empties them ends the flight and is passed on to the enemies
 * nearby, while reaching the castle deals the ball's own damage there.
 */
namespace Deadwall.Game.Battle;

/// <summary>A boss's fireball. Shot down, it bursts among the vovades instead.</summary>
public sealed class BigFireBall : EnemyProjectile
{
    private const float BlastRadius = 3;
    private const float BlastStun = 2;

    public double blood;

    public void AttachByHero(HeroDataModel? hit, Vector2 direction, bool isSkill, bool ignoreFallback)
    {
        // Refuses hits on a ball that is spent, so it cannot burst twice.
        if (blood <= 0 || isHit)
            return;
        SoundManager.GetInstance().PlaySoundAtPoint(SoundManager.BeingHit, this, 0.5f);
        if (hit is null)
            return;

        var isCrit = TkHelper.RandomPercent(hit.CritRate / 100);
        // For a critical hit, damage 100 with crit 50 deals 150.
        var dealt = isCrit ? hit.damage + hit.damage * hit.crit / 100 : hit.damage;
        blood -= dealt;
        TextDamage.ShowAt(dealt, isCrit, Position);
        if (blood > 0)
            return;

        Explode();
        // The blast carries the whole last hit, critical bonus included, not just what exceeded
        // the remaining blood.
        var blast = new HeroDataModel
        {
            damage = dealt,
            stun = BlastStun,
            percentEffect = 100,
        };
        foreach (var enemy in Enemy.Within(Position, BlastRadius))
            enemy.AttachByHero(blast, isSkill: true, isRocket: false);
    }

    internal override void Build(ShotRecipe recipe)
    {
        base.Build(recipe);
        Node.Tag = Tags.BossSkillBullet;
    }

    protected override void Touch(Node other)
    {
        if (other.Tag == Tags.Castle)
        {
            Opponents.Castle?.EnemyAttack(damage, 0, null);
            Explode();
        }
        else if (other.Tag == Tags.Border)
        {
            // Leaves without the explosion effect.
            Despawn();
        }
    }
}
