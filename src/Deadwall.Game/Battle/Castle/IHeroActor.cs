namespace Deadwall.Game.Battle;

/// <summary>A hero in battle, as its place on the wall sees it.</summary>
public interface IHeroActor
{
    bool isUsedSkill { get; }
    void Attack(Enemy enemy);
    void EnemyAttack(double damage, float stun, Enemy? enemy);
    void UsedPassiveSkill(SkillModel skill, CharacterModel? hero);
    void UsedSkillBulfActive(SkillModel skill);
    void UsedSkillBulf(HeroDataModel skillBulf);
    void StunHero(float time);
    void TiedUpHero(float time);
    void RecoverHP(float percent);
    void RealoadData();
}
