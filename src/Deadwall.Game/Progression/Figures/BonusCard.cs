namespace Deadwall.Game.Progression;

/// <summary>A standing bonus of a hero or a weapon: the research that helps it, or a hero's passive.</summary>
public sealed class BonusCard : Component
{
    private readonly Image imgSkill = Kit.Icon(null, 72);
    private readonly Label lblSkillName = Kit.Heading().FontSize(34).Aligned(Side.Left).Wide();
    private readonly Label lblSkillDes = Kit.Caption().Aligned(Side.Left).Wide();

    public BonusCard() =>
        this.With(new StackLayout(Axes.X) { Gap = 12, Padding = new Insets(14, 10, 20, 12) })
            .On(Surface.Inset)
            .Wide()
            .Add(imgSkill, Kit.Column(0, lblSkillName, lblSkillDes).Wide());

    public void Show(string? icon, string name, string description)
    {
        SetActive(true);
        imgSkill.SetIcon(icon);
        (lblSkillName.Text, lblSkillDes.Text) = (name, description);
    }

    /// <summary>Hides the card if the player lacks the research.</summary>
    public void ShowResearch(ReSearchSkillModel? skill)
    {
        if (skill is null)
        {
            SetActive(false);
            return;
        }

        Show(skill.sprItem, $"{Terms.Get(skill.name)} - {ResearchText.Level(skill)}", ResearchText.Effect(skill));
    }
}
