namespace Deadwall.Game.Progression;

/// <summary>Shows, on the screen that it affects, the research of one type. It is empty while the player lacks it.</summary>
public sealed class ResearchSkilItemUI : Component
{
    public ReSearchSkillType _reSearchSkillType = ReSearchSkillType.NoThing;

    private readonly Image imgSkill = Kit.Icon(null, 88);
    private readonly Label lblName = Kit.Heading().FontSize(34).Aligned(Side.Left).Wide();
    private readonly Label lblDes = Kit.Caption().FontSize(30).Aligned(Side.Left).Wide();
    private Node infoObj = null!;

    /// <summary>A strip as wide as its parent.</summary>
    public static ResearchSkilItemUI Build(ReSearchSkillType type)
    {
        var view = new ResearchSkilItemUI { _reSearchSkillType = type };
        view.infoObj = Kit.Row(18, view.imgSkill, Kit.Column(0, view.lblName, view.lblDes))
            .Padded(20, 12)
            .On(Surface.Inset);
        Kit.Column(0, view.infoObj).Wide().With(view);
        return view;
    }

    public float GetPercenBuff() => ReSearchSkillManager.GetInstance().GetValue(_reSearchSkillType);

    protected override void Shown()
    {
        var skill = ReSearchSkillManager.GetInstance().GetSaveReSearchSkillWithType(_reSearchSkillType);
        infoObj.SetActive(skill is not null);
        if (skill is null)
            return;
        imgSkill.SetIcon(skill.sprItem);
        lblName.Text = $"{Terms.Get(skill.name)} -  {ResearchText.Level(skill)}";
        lblDes.Text = ResearchText.Effect(skill);
    }
}
