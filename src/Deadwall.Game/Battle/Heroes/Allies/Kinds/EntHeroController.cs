/*
 * Throws a rock of double size from the muzzle as its normal attack, and hands its skill to a root
 * strike that goes off at once on a target or, without one, waits for the player to aim.
 */
namespace Deadwall.Game.Battle;

/// <summary>Throws rocks, and raises roots under a crowd.</summary>
public sealed class EntHeroController() : SupportHeroInGameController("throw")
{
    private const float RockScale = 2;

    private readonly AllieshAOESkillControl aoeSkillcontrol = new();

    public override void SetAlliesHero(CharacterModel hero, bool showSkill)
    {
        // The roots stay hidden through the set-up until Cast switches them on.
        aoeSkillcontrol.SetActive(false);
        base.SetAlliesHero(hero, showSkill);
    }

    public override void AttachNormal(Enemy enemy)
    {
        // An enemy gone by the time of the throw costs no rock.
        if (IsAliveOnField(enemy))
            base.AttachNormal(enemy);
    }

    protected override void Outfit() => this.Add(aoeSkillcontrol);

    protected override void Shoot(Enemy enemy) =>
        Pools.Bullets.Spawn(AllyShots.Rock, Muzzle).Scaled(RockScale).Fire(enemy.Position - Muzzle, _heroDataModel);

    protected override void DoSkill(Enemy? target) => aoeSkillcontrol.Cast(curHero, Skill, target);
}
