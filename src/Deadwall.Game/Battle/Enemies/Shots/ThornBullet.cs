namespace Deadwall.Game.Battle;

/// <summary>An enemy's shot at the castle or, where it can reach them, at the heroes.</summary>
public class ThornBullet : EnemyProjectile
{
    public float dpsDamage;
    public float dpsTime;

    /// <summary>Touching one hero strikes them all.</summary>
    public bool isAOE;

    /// <summary>Shoots straight down.</summary>
    public static ThornBullet Fire(Template<ThornBullet> template, Vector2 from, double damage)
    {
        var thorn = Pools.Bullets.Spawn(template, from);
        thorn.damage = damage;
        thorn.SetDirection(-Vector2.UnitY);
        return thorn;
    }

    /// <summary>Forgets what the last shooter added: a boss and a small vovade may share one pooled thorn.</summary>
    protected override void Shown()
    {
        base.Shown();
        (stun, isAOE, dpsDamage, dpsTime) = (0, false, Recipe.dpsDamage, Recipe.dpsTime);
    }

    protected override void Touch(Node other)
    {
        switch (other.Tag)
        {
            case Tags.Castle:
                Opponents.Castle?.EnemyAttack(this);
                Explode();
                break;
            case Tags.Heroes:
                StrikeHero(other);
                Explode();
                break;
            case Tags.Border:
                Despawn();
                break;
        }
    }

    private void StrikeHero(Node touched)
    {
        if (isAOE)
            Opponents.Castle?.AttackAllHero(damage, stun, null);
        else if (touched.GetAbove<IHeroTarget>() is { IsDown: false } hero)
            hero.EnemyAttack(this);
    }
}
