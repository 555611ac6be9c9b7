/*
 * Keeps the cycle in one routine, AlliesUsedSkill, whose handle is _usedSkillEnumerator.
 * OpenSkillCycle starts it once curHero is set, provided the hero has evolved far enough for the
 * skill. When the wait is over, either a tap seen by Update or the routine itself calls Cast,
 * which replaces the routine with a fresh one on the full cool-down.
 */
namespace Deadwall.Game.Battle;

// The skill cycle: cool down, show the icon, and cast at a tap or, after a while, unasked.
public partial class SupportHeroInGameController
{
    private const float OpeningShare = 0.5f;
    private const float TapGrace = 5;
    private const float TargetRetry = 1;

    private Routine? _usedSkillEnumerator;

    public bool canUsedSkill { get; private set; }
    protected SkillModel Skill => curHero.skillList[0];
    private bool MayCast => canUsedSkill && GamePlayController.IsPlaying;

    /// <param name="target">The enemy of an automatic cast; none after a tap, when the player aims.</param>
    protected abstract void DoSkill(Enemy? target);

    protected override void Update()
    {
        if (Pointer.WentDown && !Pointer.PressBeganOnUi && MayCast && IsUnder(Pointer.Position))
            Cast(null);
    }

    private bool IsUnder(Vector2 point) => TapArea.Overlaps(Shape.Point(Node.ToLocal(point)));

    private void OpenSkillCycle()
    {
        _usedSkillEnumerator?.Stop();
        // The first wait is shorter: a cool-down of 20 seconds opens with 10.
        if (curHero.evolutionLevel >= Skill.characterEvolution)
            _usedSkillEnumerator = Run(AlliesUsedSkill(Skill.coolDown * OpeningShare));
    }

    private Steps AlliesUsedSkill(float delay)
    {
        canUsedSkill = false;
        yield return Wait.Seconds(delay);
        canUsedSkill = true;
        iconSkill.SetActive(true);
        iconSkill.Punch(1.6f);
        yield return Wait.Seconds(TapGrace);
        // With automatic casting switched off the routine ends here, but canUsedSkill stays true,
        // so the skill waits for a tap. A missing setting counts as on.
        while (MayCast && Prefs.GetInt(GamePlayController.AutoSkillKey, 1) == 1)
        {
            if (targetEnemy is { IsTargetable: true })
            {
                Cast(targetEnemy);
                // Cast has already started the next cycle, so this one must not loop again.
                yield break;
            }
            yield return Wait.Seconds(TargetRetry);
        }
    }

    private void Cast(Enemy? target)
    {
        iconSkill.SetActive(false);
        _usedSkillEnumerator?.Stop();
        _usedSkillEnumerator = Run(AlliesUsedSkill(Skill.coolDown));
        skeletonAnimation.Play("cheer", track: 1);
        DoSkill(target);
    }
}
