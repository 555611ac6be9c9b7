/*
 * Runs one timed routine per life beside what Enemy does: SetEnemy starts it, and it waits until
 * the boss walks freely, halts it for the clip and sends it on.
 */
namespace Deadwall.Game.Battle;

/// <summary>A boss that stops once, 11 to 16 seconds into its life, to show its power.</summary>
public sealed class BossVovade1 : Enemy
{
    private const string showPower = "power";

    private Routine? ShowPowerIEnum;

    public override void SetEnemy(EnemyModel enemyModel)
    {
        base.SetEnemy(enemyModel);
        // Without this, a second call could leave two routines running, and the power would show
        // twice.
        ShowPowerIEnum?.Stop();
        ShowPowerIEnum = Run(ShowBossPower());
    }

    protected override void OnAnimationEvent(string name)
    {
        base.OnAnimationEvent(name);
        if (name == "roar")
            Fx.Roar.Play(Center);
    }

    private Steps ShowBossPower()
    {
        yield return Wait.Seconds(10 + Rng.Range(1, 7));
        yield return Wait.For(UntilWalking());
        Halt();
        Perform(showPower);
        yield return Wait.Seconds(skeletonAnimation.LengthOf(showPower) + 1);
        EnemyMove();
        yield return Wait.Seconds(1);
        _moveObj.SetMoveSpeed(_curEnemy.speed, 0);
    }
}
