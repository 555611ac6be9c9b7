/*
 * Turns button presses and automatic casts into a kind's own Cast and AutoCast. Both ways in pass
 * through Accept, which refuses while the hero cannot cast, remembers the button in curSkillIngame
 * and then asks Handles about the skill number. Neither starts a cool-down: a kind does so through
 * StartCooldown or AtShareOfThenCooldown.
 */
namespace Deadwall.Game.Battle;

/// <summary>A kind whose attacks the skill buttons reach.</summary>
public abstract class CastingHero : HeroKind
{
    public sealed override void UsedSkill(
        SkillModel skillModel,
        Vector2 postion,
        SkillInGameControl? _skillInGameControl
    )
    {
        if (Accept(skillModel, _skillInGameControl))
            Cast(skillModel, postion);
    }

    public override bool AutoUsedSkill(SkillModel skillModel, SkillInGameControl? _skillInGameControl)
    {
        // Accept comes first, so the button is remembered even when the lack of a target makes
        // this return false.
        if (!Accept(skillModel, _skillInGameControl) || !HasTarget)
            return false;
        AutoCast(skillModel);
        return true;
    }

    public override void UsedSkill1(Vector2 direction) { }

    protected virtual bool Handles(int skillID) => skillID == 1;

    protected abstract void Cast(SkillModel skill, Vector2 point);

    protected virtual void AutoCast(SkillModel skill) => Cast(skill, Position);

    protected void StartCooldown() => curSkillIngame?.CoundownSkill();

    /// <summary>Starts the cool-down of the button that is casting now, although another may have cast by then.</summary>
    protected void AtShareOfThenCooldown(float share, Action action)
    {
        var button = curSkillIngame;
        AtShareOf(_skill1Asset, share, () =>
        {
            action();
            button?.CoundownSkill();
        });
    }

    protected bool Accept(SkillModel skill, SkillInGameControl? button)
    {
        if (!CanCast)
            return false;
        curSkillIngame = button;
        return Handles(skill.skillID);
    }
}
