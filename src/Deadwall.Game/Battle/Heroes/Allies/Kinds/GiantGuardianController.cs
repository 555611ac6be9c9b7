/*
 * Spawns a lightning bolt at the muzzle for each normal shot, and gives its skill to a laser that
 * fires at the target or, without one, waits for the player's aim.
 */
namespace Deadwall.Game.Battle;

/// <summary>Looses lightning that leaps from enemy to enemy, and a laser.</summary>
public sealed class GiantGuardianController() : SupportHeroInGameController("zap")
{
    private const int ChainLength = 4;
    private const float FullPercent = 100;

    private readonly AlliesSkillLineControl skillLineControl = new();

    /// <summary>
    /// The laser turns about its own node, so it hangs at the point where bullets start.
    /// </summary>
    protected override void Outfit() => skillLineControl.Under(GetBulletStartPos());

    protected override void Shoot(Enemy enemy) =>
        Pools
            .Bullets.Spawn(GiantGuardianLighting.Template, Muzzle)
            .Init(Muzzle, _heroDataModel, enemy, ChainLength, FullPercent);

    protected override void DoSkill(Enemy? target) => skillLineControl.Cast(curHero, Skill, target);
}
