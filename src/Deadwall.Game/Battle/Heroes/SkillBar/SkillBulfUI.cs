namespace Deadwall.Game.Battle;

/// <summary>An area strike that starts the cool-down of a bar button as it lands.</summary>
public class SkillBulfUI() : AreaStrike(Meteor, "bomb_fall")
{
    protected const string Meteor = "areas/meteor";

    private SkillHeroInGameUI? skillInGameControll;

    public virtual void SetAoeSkillData(HeroDataModel skillDataModel, SkillHeroInGameUI _skillInGame)
    {
        skillInGameControll = _skillInGame;
        Arm(skillDataModel, skillDataModel.atkRange);
    }

    public void ShowAoeSkillData() => Strike();

    protected override void Landed()
    {
        SoundManager.GetInstance().PlaySoundAtPoint("explosion_big", this);
        skillInGameControll?.CoundownSkill();
    }
}
