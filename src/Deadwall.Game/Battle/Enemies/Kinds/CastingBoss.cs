namespace Deadwall.Game.Battle;

/// <summary>A boss that stops on its walk, again and again, to cast one skill.</summary>
/// <param name="clip">The skill's clip, which raises an event of the same name at the cast.</param>
/// <param name="cooldown">Seconds of walking before each cast.</param>
public abstract class CastingBoss(string clip, float cooldown) : Enemy
{
    private Routine? cycle;

    /// <summary>Another skill of the boss may play the same clip.</summary>
    private bool casting;

    public override void BecameVisible()
    {
        base.BecameVisible();
        if (!IsDead && cycle is not { IsRunning: true })
            cycle = Run(Cycle());
    }

    protected abstract void Cast();

    protected override void OnAnimationEvent(string name)
    {
        base.OnAnimationEvent(name);
        if (name == clip && casting)
            Cast();
    }

    private Steps Cycle()
    {
        while (true)
        {
            casting = false;
            yield return Wait.Seconds(cooldown);
            yield return Wait.For(UntilWalking());
            (enemyStatus, casting) = (EnemyStatus.UsedSkill, true);
            Halt();
            Perform(clip);
            yield return Wait.Seconds(skeletonAnimation.LengthOf(clip) + 0.3f);
            enemyStatus = EnemyStatus.Idle;
            EnemyMove();
        }
    }
}
