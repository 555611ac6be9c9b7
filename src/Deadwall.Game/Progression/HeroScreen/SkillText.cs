/*
 * Chooses how to word a skill from its kind, its hero and its effects, then fills in the current
 * figures. The cases in Describe are tried from the top and the first match returns, so their
 * order decides which wording wins. Lines and Bonus work as a pair: Bonus gives null for an effect
 * the skill lacks, and Lines leaves it out.
 */
namespace Deadwall.Game.Progression;

/// <summary>Fills a skill's description with its figures as they are now.</summary>
public static class SkillText
{
    /// <summary>The hero whose descriptions also name a duration.</summary>
    private const int BeamHero = 9;

    public static string Describe(SkillModel skill, CharacterModel hero)
    {
        var damage = Readout.Fine(skill.GetSkillDamage());
        var slow = Percent(skill.GetSkillSlow());
        var slowTime = Readout.Highlighted(Readout.Fine(skill.duaration) + "s");
        var slows = skill.GetSkillSlow() > 0;

        // Tested before the hero, so a skill of this type gets the restore line even when it
        // belongs to BeamHero.
        if (skill is { Kind: SkillKind.Passive, passiveType: PassiveType.HpPerKill })
            return Lines(Terms.Get(skill.description), Bonus("skill_restore", skill.bonusHpKill));
        if (hero.charID == BeamHero)
            return Terms.Format(skill.description, damage, Readout.Fine(skill.GetSkillDuration()));
        if (skill.Kind == SkillKind.Active)
            return Lines(
                Terms.Format(skill.description, damage),
                slows ? Terms.Format("skill_slow", slow, slowTime) : null
            );
        // Active skills have returned by now, so here the slow figures fill the description itself
        // instead of a line of their own.
        if (slows)
            return Terms.Format(skill.description, slow, slowTime);
        return Lines(
            Terms.Get(skill.description),
            Bonus("damage", skill.GetSkillDamageBulf()),
            Bonus("fire_rate", skill.GetSkillRateBulf()),
            Bonus("skill_armor", skill.GetSkillArmorBulf()),
            Bonus("skill_health", skill.GetSkillBloodBulf()),
            Bonus("headshot", skill.GetSkillCritBulf())
        );
    }

    /// <summary>
    /// OfType drops nulls, so a skill whose only bonus is 10 damage gives two lines: its
    /// description and that bonus.
    /// </summary>
    private static string Lines(params string?[] lines) => string.Join('\n', lines.OfType<string>());

    private static string? Bonus(string term, float percent) =>
        percent > 0 ? $"{Terms.Get(term)} + {Percent(percent)}" : null;

    private static string Percent(float value) => Readout.Highlighted(Readout.Fine(value) + "%");
}
