/*
 * Builds one card for a boss skill in its constructor and fills it in when SetSkillData is called,
 * so a card shows no skill until then.
 */
namespace Deadwall.Game.Modes;

/// <summary>A card with one boss skill's icon, name and description.</summary>
public sealed class BossSkillCellUI : Component
{
    private readonly Image imgSkill = Kit.Icon(null, 116);
    private readonly Label lblName = Kit.Heading().FontSize(40).Tinted(Palette.Gold);
    private readonly Label lblDes = Kit.Text().FontSize(29).Aligned(Side.Left);

    public BossSkillCellUI() =>
        this.Named("boss-skill")
            .With(new StackLayout(Axes.X) { Gap = 24, Padding = new Insets(22, 14, 22, 22) })
            .Wide()
            .On(Surface.Card)
            .Add(imgSkill, Kit.Column(0, lblName, lblDes).Aligned(Side.Left));

    public void SetSkillData(SkillModel skill)
    {
        lblName.SetTerm($"boss_skill_{skill.skillID}");
        lblDes.SetTerm($"boss_skill_des_{skill.skillID}");
        // A skill without a sprite path leaves the picture as it was, which on a new card is none.
        if (!string.IsNullOrEmpty(skill.spritePath))
            imgSkill.Picture = TkHelper.LoadSkillImage(skill.spritePath);
    }
}
