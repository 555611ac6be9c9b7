/*
 * Spits fire scaled by the isFury flag, which the skill's routine raises for the skill's duration
 * while the figure itself is enlarged.
 */
namespace Deadwall.Game.Battle;

/// <summary>Spits green fire. In a fury it swells to twice its size, and so do its shots.</summary>
public sealed class GreenDragonHeroController() : SupportHeroInGameController("ignite")
{
    private const float StartleScale = 1.5f;
    private const float FuryScale = 2;
    private const float SwellTime = 0.25f;
    private static readonly Effect Roar = new("allies/fury", "power_up");

    public bool isFury { get; private set; }

    protected override void Shoot(Enemy enemy) =>
        FireAt(enemy.Center, AllyShots.DragonFire).Scaled(isFury ? FuryScale : 1);

    protected override void DoSkill(Enemy? target) => Run(Fury());

    private Steps Fury()
    {
        // This buff runs on its own timer in WallFighter, which also takes it off; the routine
        // here undoes only the size and the flag.
        UsedSkillBulf(HeroDataModel.OfSkill(Skill, curHero));
        Roar.Play(Muzzle);
        // The body jumps to 1.5 at once, then grows to 2 over a quarter of a second.
        this.Scaled(StartleScale).ScaleTo(FuryScale, SwellTime);
        isFury = true;
        yield return Wait.Seconds(Skill.duaration);
        this.ScaleTo(1, SwellTime);
        isFury = false;
    }
}
