namespace Deadwall.Game.Progression;

/// <summary>How a research is put into words wherever it is shown.</summary>
public static class ResearchText
{
    public static string Level(ReSearchSkillModel skill) => Readout.Level(Math.Max(skill.curLevel, 1));

    /// <summary>What it improves, and by how much. A catalogue entry, which has no level, is told at level 1.</summary>
    public static string Effect(ReSearchSkillModel skill) =>
        $"{Terms.Get(skill.description)}  {Readout.Highlighted(Amount(skill, skill.curLevel > 0 ? skill.GetValue() : skill.percentUp))}";

    public static string Amount(ReSearchSkillModel skill, float value) =>
        skill.skillType switch
        {
            ReSearchSkillType.EndlessDieTime or ReSearchSkillType.EndlessProtectTime => Readout.Fine(value, "0.###")
                + "s",
            ReSearchSkillType.EndlessSkipLevel => Terms.Format("research_skip_levels", Readout.Fine(value, "0.###")),
            _ => Readout.Fine(value, "0.###") + "%",
        };
}
