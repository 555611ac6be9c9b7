/*
 * Throws a fireball from the muzzle towards the enemy's present position, and passes its skill to
 * a separate control that takes no target.
 */
namespace Deadwall.Game.Battle;

/// <summary>Throws fireballs, and scatters bursting bolts over the field.</summary>
public sealed class FireSupportHeroController() : SupportHeroInGameController("ignite")
{
    private readonly MageSkill2Control skill2Controll = MageSkill2Control.OfFire();

    public override void AttachNormal(Enemy enemy)
    {
        // An enemy gone before the throw is only logged, and no fireball is spawned.
        if (IsAliveOnField(enemy))
            base.AttachNormal(enemy);
        else
            Log.Debug($"enemy is Dead!! {enemy.Node.Name}");
    }

    protected override void Outfit() => skill2Controll.Under(GetBulletStartPos());

    protected override void Shoot(Enemy enemy) =>
        Pools.Bullets.Spawn(AllyShots.Fireball, Muzzle).Fire(enemy.Position - Muzzle, _heroDataModel);

    protected override void DoSkill(Enemy? target)
    {
        // Handed over at every cast, before the skill starts, so that the control works with the
        // current hero.
        skill2Controll.SetMainHero(curHero);
        skill2Controll.UsedSkill(Skill);
    }
}
