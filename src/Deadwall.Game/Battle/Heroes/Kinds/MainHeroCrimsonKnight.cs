/*
 * Skills 1 and 3 go ahead only if BeginSkill accepts them, and all three skills hand their effects
 * to AtShareOf, which ties the moment to a share of the cast clip. Skill 1 shows a flare and
 * looses one shot, and skill 2 supports the castle. Skill 3 runs Skill3Attack as a routine, which
 * heals the castle once and then strikes the same circle several times.
 */
namespace Deadwall.Game.Battle;

/// <summary>A hero of buffs, who hits harder with every kill of a campaign battle.</summary>
public sealed class MainHeroCrimsonKnight : HeroKind
{
    private const int InfernoStrikes = 5;
    private const float FlareShownFor = 3;
    private const float InfernoRadius = 8;
    private const string InfernoSound = "FireExplosion5";
    private static readonly Template<BulletPlayerNormal> skill1Prefabs = SkillShots.Needle;
    private static readonly Effect skill2Prefabs = new("heroes/war-cry");
    private static readonly Effect skill3Prefabs = new("heroes/inferno");

    /// <summary>It is never given a record, so it is all show.</summary>
    private readonly HeroSkillControll skill1Control = HeroSkillControll.AroundHero("areas/flare");

    protected override string DpsLabel => "Crimson DPS:";

    protected override double Dps => DpsWith(PassiveHits(3));

    protected override bool CountsKills => gamePlayType != GamePlayType.EndLess;

    public override void UsedSkill1(Vector2 direction)
    {
        if (BeginSkill(1))
            AtShareOf(_skill1Asset, 0.5f, Lunge);
    }

    public override void UsedSkill2()
    {
        SupportCastle();
        AtShareOf(_skill2Asset, 0.5f, () => skill2Prefabs.Play(Position));
    }

    public override void UsedSkill3(Vector2 direction)
    {
        if (BeginSkill(3))
            AtShareOf(_skill3Asset, ThrowMoment, () => Run(Skill3Attack()));
    }

    protected override void Outfit() => this.Add(skill1Control);

    private void Lunge()
    {
        skill1Control.ShowFor(FlareShownFor);
        // The shot goes straight up whatever direction the player gave, as UsedSkill1 does not
        // pass its argument on.
        Loose(skill1Prefabs, Vector2.UnitY, FreshSkillData(1));
    }

    private Steps Skill3Attack()
    {
        skill3Prefabs.Play(new Vector2(0, 2));
        Sound.PlaySound(InfernoSound);
        yield return Wait.Seconds(0.15f);
        _castle?.HealFromHero(CurHero.skillList[2].GetCastleRegainBuff());
        // The strikes begin 0.15 s after the effect and come 0.2 s apart, so the fifth lands at
        // about 0.95 s. They are centred on the field's zero point, not on the hero.
        for (var strike = 0; strike < InfernoStrikes; strike++)
        {
            Wounds.Circle(Vector2.Zero, InfernoRadius, FreshSkillData(3));
            yield return Wait.Seconds(0.2f);
            Sound.PlaySound(InfernoSound);
        }
    }
}
