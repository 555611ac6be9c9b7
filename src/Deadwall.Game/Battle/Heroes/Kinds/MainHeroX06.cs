/*
 * The active skill turns on a line control attached to the hero and plays the clip for as long as
 * the skill lasts. The passive works apart from it: UsedPassiveSkill remembers the skill when it
 * is meant for this hero, and each ordinary attack then rolls for a glint.
 */
namespace Deadwall.Game.Battle;

/// <summary>Sweeps the field with its lamp; now and then a glint of its lens strikes every enemy at once.</summary>
public sealed class MainHeroX06 : CastingHero
{
    private const float GlintRadius = 20;
    private static readonly Effect Glint = new("heroes/glint", "zap");

    private HeroLineSkillControl skill1Obj = null!;
    private SkillModel? _skill2Passive;

    public override void UsedPassiveSkill(SkillModel skill, CharacterModel? hero)
    {
        base.UsedPassiveSkill(skill, hero);
        if (skill is { targetType: SkillTarget.Hero, skillTypes: SkillType.BulfOne } && hero == CurHero)
            _skill2Passive = skill;
    }

    public override void SpinAttackEndEvent()
    {
        base.SpinAttackEndEvent();
        // Without the passive there is no roll. Otherwise the chance in percent is the base plus
        // the gain times the level, so 10 with a gain of 2 at level 5 lets a roll of up to 20
        // through.
        if (
            _skill2Passive is not { } lens
            || Rng.Value * 100 > lens.percentPassive + lens.percentPassiveLvUp * lens.level
        )
            return;
        Glint.Play(skill1Obj.Position);
        Wounds.Circle(Position, GlintRadius, _heroDataModel, splashFrom: bulletStartPos);
    }

    protected override void Outfit() => skill1Obj = HeroLineSkillControl.Build(this).At(0, 1.4f).Under(this);

    protected override void Cast(SkillModel skill, Vector2 point)
    {
        skill1Obj.UsedSkill(skill);
        Sound.PlaySound("laser");
        PlaySkill(_skill1Asset, skill.timeAoeDuration);
        StartCooldown();
    }
}
