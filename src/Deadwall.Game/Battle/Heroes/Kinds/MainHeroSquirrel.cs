/*
 * Skill 1 spawns an air strike at the throw moment of its clip, whether the player or the game
 * casts it. AutoCast also serves skill 2, giving the buff straight to the castle, because Cast
 * returns at once for anything but skill 1.
 */
namespace Deadwall.Game.Battle;

/// <summary>Calls an air strike, and is the one hero whose buff is also cast automatically.</summary>
public sealed class MainHeroSquirrel : CastingHero
{
    private static readonly Template<AirStrikeSkillControl> skill1Prefabs = AirStrikeSkillControl.Template;

    protected override bool Handles(int skillID) => skillID is 1 or 2;

    protected override void Cast(SkillModel skill, Vector2 point)
    {
        if (skill.skillID != 1)
            return;
        UsedSkill1Anim();
        AtShareOf(_skill1Asset, ThrowMoment, () => Scene.Spawn(skill1Prefabs.Build()).SeSkillData(skill, CurHero));
    }

    protected override void AutoCast(SkillModel skill)
    {
        if (skill.skillID == 2)
            _castle?.BulfFromSkill(skill, CurHero);
        else
            Cast(skill, Position);
        StartCooldown();
    }
}
