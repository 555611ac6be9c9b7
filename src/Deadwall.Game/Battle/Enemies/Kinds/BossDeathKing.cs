/*
 * Chains two skills as timed steps, while the clips' events decide when the thorn flies and the
 * brood appears. The shot's steps end by starting the summoning, which waits five seconds and ends
 * the chain; the base class starts it anew after a retreat. bossStage joins the two halves, since
 * an event counts only during its own skill.
 */
namespace Deadwall.Game.Battle;

/// <summary>A boss that shoots a stunning thorn and then summons ten vovades.</summary>
public sealed class BossDeathKing() : StagedBoss(siegeTime: 15, restTime: 3)
{
    // Each clip raises an event of its own name.
    private const string skillAttackAsset = "shot";
    private const string skillSpawnVovadeAsset = "summon";
    private const int BroodSize = 10;
    private const float ThornStun = 3;

    private static readonly Effect spawnEffect = Fx.Summon;

    private int vovadeSpawnID => Recipe.summon;
    private Template<ThornBullet> skill1Bullet => EnemyDataByID.GetInstance().Thorn(Recipe.shot!);

    /// <summary>
    /// Heroes count as well as the castle, so stopping to fight them also starts the 15 seconds to
    /// the retreat.
    /// </summary>
    protected override bool RetreatsFrom(Node target) => target.Tag is Tags.Castle or Tags.Heroes;

    protected override Steps UsedSkillShoot(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.Seconds(BeginSkill(BossStage.Skill1, skillAttackAsset) + 0.5f);
        EndSkill();
        Run(UsedSkillSpawnEnemy(5));
    }

    protected override void OnAnimationEvent(string name)
    {
        base.OnAnimationEvent(name);
        switch (bossStage, name)
        {
            case (BossStage.Skill1, skillAttackAsset):
                var thorn = ThornBullet.Fire(skill1Bullet, Muzzle, 2 * _curEnemy.damage);
                (thorn.stun, thorn.isAOE) = (ThornStun, true);
                // Leaving the stage here limits a cast to one thorn, even if the clip raises its
                // event again.
                bossStage = BossStage.Normal;
                break;
            case (BossStage.Skill2, skillSpawnVovadeAsset):
                spawnEffect.Play(Position, scale: 1.5f);
                Run(Brood.SpawnVovade(Position, vovadeSpawnID, BroodSize));
                bossStage = BossStage.Normal;
                break;
        }
    }

    private Steps UsedSkillSpawnEnemy(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.Seconds(BeginSkill(BossStage.Skill2, skillSpawnVovadeAsset) + 2);
        EndSkill();
    }

    /// <summary>
    /// Unlike SwitchTo, this leaves a scheduled retreat running, and that retreat is what gets a
    /// halted boss moving again.
    /// </summary>
    private void EndSkill()
    {
        enemyStatus = EnemyStatus.Idle;
        bossStage = BossStage.Normal;

        // A skill cast at the wall must not end in a walk through it.
        if (!resetAttack)
            EnemyMove();
    }
}
