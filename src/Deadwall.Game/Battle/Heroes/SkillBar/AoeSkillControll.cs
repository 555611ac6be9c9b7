namespace Deadwall.Game.Battle;

/// <summary>The area that the skill bar drags. Its range is capped, and its smoke outlasts it.</summary>
public sealed class AoeSkillControll : SkillBulfUI
{
    private static readonly Effect Impact = new(Meteor);

    public override void SetAoeSkillData(HeroDataModel skillDataModel, SkillHeroInGameUI _skillInGame)
    {
        skillDataModel.atkRange = Math.Min(skillDataModel.atkRange, WidestRange);
        base.SetAoeSkillData(skillDataModel, _skillInGame);
    }

    protected override void ShowEffect() => Impact.Play(Position, scale: aoeSkill.Node.Scale.X);
}
