/*
 * Shows the icon, name, level and bonus of the player's saved gold research, and stays hidden
 * until ShowIfOwned finds one.
 */
namespace Deadwall.Game.Battle;

/// <summary>Tells the player what the gold research added to a battle's coins.</summary>
public sealed class GoldResearchPanel : Component
{
    private readonly Image imgSkill = Kit.Icon(null, 84);
    private readonly Label lblSkillName = Kit.Heading().FontSize(34).LimitWidth(680);
    private readonly Label lblSkillDes = Kit.Caption().LimitWidth(680);

    public GoldResearchPanel() =>
        this.With(new StackLayout(Axes.X) { Gap = 20 })
            .Add(imgSkill, Kit.Column(0, lblSkillName, lblSkillDes).Aligned(Side.Left))
            .Inactive();

    public void ShowIfOwned()
    {
        var research = ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithType(ReSearchSkillType.Gold);
        // Set both ways, so a later call also hides a panel that was showing.
        SetActive(research is not null);
        if (research is null)
            return;
        // The name may be a term or plain text; text without a term is shown as it stands.
        var name = Terms.Has(research.name) ? Terms.Get(research.name) : research.name;
        imgSkill.SetIcon(research.sprItem);
        lblSkillName.Text = $"{name} -  {Terms.Get("Level")} {research.curLevel}";
        // The translated description and the research's value fill the placeholders of the bonus
        // term.
        lblSkillDes.SetTerm("battle_research_bonus", Terms.Get(research.description), research.GetValue());
    }
}
