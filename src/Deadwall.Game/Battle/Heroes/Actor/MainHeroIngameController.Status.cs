/*
 * Applies damage, restraint, death and rebirth to a hero. EnemyAttack counts only in the endless
 * run: it lowers curBlood through SetBlood, then either kills the hero or stuns it. OnHeroDie
 * hands over to RebornHero, which takes CurHeroStatus from Die through Protected to Normal. Stuns
 * and bonds share Restrain, which checks that status before and after its wait, because a death
 * may come in between.
 */
namespace Deadwall.Game.Battle;

// Stuns and bonds, and the hit points that a hero has of its own in the endless run.
public partial class MainHeroIngameController : IHeroTarget
{
    private static readonly Color Fallen = new(0.5f, 0.5f, 0.5f);
    private static readonly Effect Rebirth = new("heroes/rebirth", "shield");

    public double startBlood = 100;
    public double curBlood = 100;

    public bool IsDown => curBlood <= 0;

    /// <summary>
    /// Covers the time down as well as the protection after it, so a further hit cannot start a
    /// second rebirth.
    /// </summary>
    private bool IsBeyondReach => IsDown || CurHeroStatus == MainHeroStatus.Protected;

    public void EnemyAttack(double damage, float stun, Enemy? enemy)
    {
        if (gamePlayType != GamePlayType.EndLess || IsBeyondReach)
            return;
        var boost = 1 + EnemyBulf.GetInstance().damageBulf / 100;
        // Armour divides the hit and does not cancel it: a weighted armour of 1 halves it, and one
        // of 3 leaves a quarter.
        SetBlood(curBlood - damage * boost / (1 + GameConstant.ArmorWeight * _heroData.GetHeroArmor()));
        Sound.PlaySoundCastleAttack();
        Flinch();
        if (IsDown)
            OnHeroDie();
        else if (stun > 0)
            StunHero(stun);
    }

    public void EnemyAttack(ThornBullet _enemyBullet)
    {
        if (!isUsedSkill)
            EnemyAttack(_enemyBullet.damage, 0, null);
    }

    public void RecoverHP(float percent)
    {
        if (!IsBeyondReach)
            Heal(percent);
    }

    public void StunHero(float time) => Run(EndStun(time));

    public void TiedUpHero(float time) => Run(BreakTiedUp(time));

    protected void Heal(float percent) => SetBlood(curBlood + startBlood * percent / 100);

    /// <summary>
    /// The argument sets startBlood before SetBlood runs, so the upper limit and the bar already
    /// use the new value.
    /// </summary>
    private void RefillBlood() => SetBlood(startBlood = _heroData.GetHeroBlood());

    private void SetBlood(double blood)
    {
        curBlood = Math.Clamp(blood, 0, startBlood);
        heathSprite.Value = (float)(curBlood / startBlood);
    }

    private Steps EndStun(float time) => Restrain(stunObj, time);

    private Steps BreakTiedUp(float time) => Restrain(tiedUpObj, time);

    private Steps Restrain(Node marker, float time)
    {
        if (CurHeroStatus is MainHeroStatus.Die or MainHeroStatus.Protected)
            yield break;
        CurHeroStatus = MainHeroStatus.TiedUp;
        marker.SetActive(true);
        yield return Wait.Seconds(time);
        // A hero stunned for 3 s that dies after 1 s and stays down for 5 s is still Die here, and
        // must not be set back to Normal.
        if (CurHeroStatus == MainHeroStatus.TiedUp)
            CurHeroStatus = MainHeroStatus.Normal;
        marker.SetActive(false);
    }

    private void Flinch()
    {
        // A hit within 0.2 s of the last one restarts the flash instead of running two at once.
        skeletonAnimation.KillTweens();
        skeletonAnimation.TweenValue(0.8f, 0, 0.2f, strength =>
            skeletonAnimation.Flash = Palette.Bad.WithAlpha(strength)
        );
    }

    private void OnHeroDie()
    {
        CurHeroStatus = MainHeroStatus.Die;
        skeletonAnimation.Color = Fallen;
        dieObj.SetActive(true);
        if (!isUsedSkill)
            ReturnToIdle();
        RestAim();
        // It falls towards the middle, so that it stays in view at the end of the wall.
        skeletonAnimation.Mirrored = Position.X < 0;
        var run = Globals.Get<IEndlessRun>();
        var research = ReSearchSkillManager.GetInstance();
        Run(
            RebornHero(
                research.GetHeroDieTime(run?.heroStunTime ?? 0),
                research.GetHeroProtectTime(run?.heroProtectTime ?? 0)
            )
        );
    }

    /// <summary>
    /// With 5 s down and 3 s of protection, the hero has its blood back at 5 s and can be hurt
    /// again from 8 s. It can already fire in between, since Protected does not stop Attack.
    /// </summary>
    private Steps RebornHero(float time, float protectTime)
    {
        yield return Wait.Seconds(time);
        CurHeroStatus = MainHeroStatus.Protected;
        stunObj.SetActive(false);
        dieObj.SetActive(false);
        protectObj.SetActive(true);
        skeletonAnimation.Color = Color.White;
        Rebirth.Play(protectObj.Position);
        RefillBlood();
        if (!isUsedSkill)
            ReturnToIdle();

        yield return Wait.Seconds(protectTime);
        CurHeroStatus = MainHeroStatus.Normal;
        protectObj.SetActive(false);
        SetShotsFired(0);
    }
}
