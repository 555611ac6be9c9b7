namespace Deadwall.Game.Battle;

/// <summary>Azuhan, whose slow fireballs hurt badly unless the heroes shoot them down.</summary>
public sealed class BossFireCaster() : CastingBoss("shot", cooldown: 6)
{
    private const float DamageFactor = 3;

    /// <summary>A ball's hit points, as a share of the caster's: it keeps up with the level that way.</summary>
    private const float BallBlood = 0.03f;

    protected override void Cast()
    {
        var ball = Pools.Bullets.Spawn(EnemyDataByID.GetInstance().FireBall(Recipe.shot!), Muzzle);
        ball.damage = DamageFactor * _curEnemy.damage;
        ball.blood = BallBlood * startBlood;
        ball.SetDirection(-Vector2.UnitY);
    }
}
