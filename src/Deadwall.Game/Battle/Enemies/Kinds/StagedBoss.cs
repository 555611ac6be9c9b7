namespace Deadwall.Game.Battle;

/// <summary>What a boss is doing, which decides what its clips' events set off.</summary>
public enum BossStage
{
    Normal,
    Attack,
    Skill1,
    Skill2,
    Skill3,
    Skill4,
}

/// <summary>A boss that runs a chain of skills from its first shot on, and leaps back up the field after a time at the wall.</summary>
/// <param name="siegeTime">Seconds at the wall before it retreats.</param>
/// <param name="restTime">Seconds from the retreat to its next shot.</param>
public abstract class StagedBoss(float siegeTime, float restTime) : Enemy
{
    private const float FirstShotDelay = 5;
    private const float RetreatY = 8;

    /// <summary>It has reached the wall, and a retreat is scheduled.</summary>
    protected bool resetAttack { get; private set; }

    public BossStage bossStage { get; protected set; }

    public override void SetEnemy(EnemyModel enemyModel)
    {
        StartAfresh();
        base.SetEnemy(enemyModel);
    }

    public override void BecameVisible()
    {
        if (!_isShowOnScene && !IsDead)
            SwitchTo(UsedSkillShoot(FirstShotDelay));
        base.BecameVisible();
    }

    protected abstract Steps UsedSkillShoot(float delay);

    protected virtual bool RetreatsFrom(Node target) => target.Tag == Tags.Castle;

    protected virtual void StartAfresh() => (resetAttack, bossStage) = (false, BossStage.Normal);

    protected override Steps EnemyAttach(Node target)
    {
        if (!resetAttack && RetreatsFrom(target))
        {
            resetAttack = true;
            Run(ResetAttack());
        }

        bossStage = BossStage.Attack;
        return base.EnemyAttach(target);
    }

    /// <summary>Stops and plays a skill's clip; returns the clip's length.</summary>
    protected float BeginSkill(BossStage stage, string clip)
    {
        enemyStatus = EnemyStatus.UsedSkill;
        bossStage = stage;
        Halt();
        Perform(clip);
        return skeletonAnimation.LengthOf(clip);
    }

    /// <summary>Drops everything else, a fight and a scheduled retreat too, for these steps.</summary>
    protected void SwitchTo(Steps steps)
    {
        Interrupt();
        bossStage = BossStage.Normal;
        Run(steps);
    }

    private Steps ResetAttack()
    {
        yield return Wait.Seconds(siegeTime);
        SwitchTo(Retreat());
    }

    private Steps Retreat()
    {
        Halt();
        SetAnimation(idle, 1, loop: true);
        Fx.Dust.Play(Position, scale: Bulk / 2);
        var leap = this.MoveTo(Position with { Y = RetreatY }, 1);
        while (leap.IsRunning)
            yield return Wait.NextFrame;
        StartAfresh();
        EnemyMove();
        Run(UsedSkillShoot(restTime));
    }
}
