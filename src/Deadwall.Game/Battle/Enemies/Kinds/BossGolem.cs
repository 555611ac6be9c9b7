/*
 * Splits a cast in two: the clip's event, passed on by the base class, lights the laser and starts
 * timed steps that strike the defenders. Interrupt and ResetFromPool both stop the laser, so that
 * it does not outlast a broken cast or a life.
 */
namespace Deadwall.Game.Battle;

/// <summary>The Stone Golem, whose gaze scorches the wall between its throws.</summary>
public sealed class BossGolem() : CastingBoss("laser", cooldown: 11)
{
    private const int Scorches = 3;
    private const float ScorchShare = 0.5f;

    private BossSkillLaser laser = null!;

    protected override void BuildOwnParts() =>
        laser = BossSkillLaser.Build(skeletonAnimation, "eyeL", "eyeR").Inactive().Under(this);

    protected override void Cast()
    {
        laser.SetActive(true);
        laser.GolemUsedSkillLazerEyes();
        Run(Scorch());
    }

    protected override void Interrupt()
    {
        base.Interrupt();
        laser.StopUsedSkillLazeEyes();
    }

    protected override void ResetFromPool()
    {
        base.ResetFromPool();
        laser.StopUsedSkillLazeEyes();
    }

    private Steps Scorch()
    {
        // The first strike comes 0.9 seconds after the cast; with a damage of 100, three strikes
        // of 50 fall within 2.7 seconds.
        for (var i = 0; i < Scorches; i++)
        {
            yield return Wait.Seconds(0.9f);
            Opponents.StrikeDefenders(ScorchShare * _curEnemy.damage);
        }
    }
}
