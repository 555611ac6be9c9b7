/*
 * Both attacks follow one path: BeginSkill must accept the cast, then AtShareOf calls Blast or
 * RaiseGeysers at the throw moment of the clip. Each of those gives its control node the numbers
 * of this cast and sets it off. Outfit attaches the two nodes, which are then used again for every
 * cast.
 */
namespace Deadwall.Game.Battle;

/// <summary>A hero of buffs, whose attacks no button reaches.</summary>
public sealed class MainHeroKnight : HeroKind
{
    private const float BlastShownFor = 3;

    private readonly HeroSkillControll skill1Control = HeroSkillControll.AroundHero("areas/shockwave");
    private readonly Hero1Skill3Controll skill3Control = Hero1Skill3Controll.Build();

    protected override string DpsLabel => "Knight DPS:";
    protected override double Dps => DpsWith(PassiveHits(3));

    public override void UsedSkill1(Vector2 direction)
    {
        if (BeginSkill(1))
            AtShareOf(_skill1Asset, ThrowMoment, Blast);
    }

    public override void UsedSkill3(Vector2 direction)
    {
        if (BeginSkill(3))
            AtShareOf(_skill3Asset, ThrowMoment, RaiseGeysers);
    }

    protected override void Outfit() => this.Add(skill1Control, skill3Control);

    private void Blast()
    {
        // The record must be set before AttachEnemy, or the blast would strike with what an
        // earlier cast left there.
        skill1Control.SetHeroData(FreshSkillData(1));
        skill1Control.ShowFor(BlastShownFor);
        skill1Control.AttachEnemy();
    }

    private void RaiseGeysers()
    {
        skill3Control.SetActive(true);
        skill3Control.SetHeroData(FreshSkillData(3));
        skill3Control.ShowListCollider2dSkill();
    }
}
