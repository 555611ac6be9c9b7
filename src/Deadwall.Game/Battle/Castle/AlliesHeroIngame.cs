namespace Deadwall.Game.Battle;

/// <summary>An ally's place on the wall. No mode puts an ally there by itself, and an empty place ignores every request.</summary>
public sealed class AlliesHeroIngame : Component
{
    public int slotID { get; init; }
    public CharacterModel? curHero { get; private set; }
    public SupportHeroInGameController? heroController { get; private set; }

    public void SetAlliesHero(CharacterModel _hero)
    {
        curHero = _hero;
        heroController = PrefabsInGame.GetPrefabsSupport(_hero.charID).Build().Under(this);
        heroController.SetAlliesHero(_hero, true);
    }

    public HeroDataModel? GetHeroDataModel() => heroController?.GetHeroDataModel();

    public void Attack(Enemy enemy) => heroController?.AttachNormal(enemy);

    public void BulfFromMainHeroSkill(SkillModel skill) => heroController?.BulfFromMainHeroSkill(skill);

    public void UsedSkillBulf(HeroDataModel _skillBulfData) => heroController?.UsedSkillBulf(_skillBulfData);

    public void StunHero(float time) => heroController?.StunHero(time);
}
