namespace Deadwall.Game.Battle;

/// <summary>An ally in battle, as its place on the wall sees it.</summary>
public interface IAllyActor : IHasNode
{
    void SetAlliesHero(CharacterModel hero, bool showSkill);

    HeroDataModel GetHeroDataModel();

    void AttachNormal(Enemy enemy);

    void BulfFromMainHeroSkill(SkillModel skill);

    void UsedSkillBulf(HeroDataModel skillBulf);

    void StunHero(float time);
}
