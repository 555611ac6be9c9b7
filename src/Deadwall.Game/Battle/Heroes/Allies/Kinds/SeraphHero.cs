/*
 * Throws feathers at the enemy's centre and runs a field-wide storm as its skill. Being set up as
 * an ally also starts a delayed blessing, which reaches the others through the castle controller
 * and needs no cast.
 */
namespace Deadwall.Game.Battle;

/// <summary>Throws golden feathers, and calls down a storm of them on the whole field.</summary>
public sealed class SeraphHero() : SupportHeroInGameController("Seraph")
{
    private const float BlessingPercent = 20;

    private readonly MageSkill3Control skill3Controll = new("allies/feather-storm");

    public override void SetAlliesHero(CharacterModel hero, bool showSkill)
    {
        base.SetAlliesHero(hero, showSkill);
        Run(BulfForAll());
    }

    protected override void Outfit() => this.Add(skill3Controll);

    protected override void Shoot(Enemy enemy) => FireAt(enemy.Center, AllyShots.Feather);

    protected override void DoSkill(Enemy? target)
    {
        // The control gets its hero and skill before it is started, since the start itself carries
        // neither.
        skill3Controll.SetMainHero(curHero, Skill);
        skill3Controll.StartUsedSkill();
    }

    private static Steps BulfForAll()
    {
        yield return Wait.Seconds(1);
        // Raises damage and attack rate by 20 percent each, and is skipped if there is no castle
        // after the one-second wait. It is marked passive because AddSkillBuff sets a removal
        // timer only for active skills.
        CastleIngameController._instance?.BulfFromAlly(
            new SkillModel
            {
                damagePercentIncrease = BlessingPercent,
                atkRatePercent = BlessingPercent,
                Kind = SkillKind.Passive,
                skillTypes = SkillType.BulfAll,
                targetType = SkillTarget.Hero,
                spritePath = "Assets/Resources/Sprites/skill_icon.png+Skill_H01_2",
            }
        );
    }
}
