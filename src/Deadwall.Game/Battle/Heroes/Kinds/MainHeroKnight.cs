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
        base.UsedSkill1(direction);
        AtShareOf(_skill1Asset, ThrowMoment, Blast);
    }

    public override void UsedSkill3(Vector2 direction)
    {
        base.UsedSkill3(direction);
        AtShareOf(_skill3Asset, ThrowMoment, RaiseGeysers);
    }

    protected override void Outfit() => this.Add(skill1Control, skill3Control);

    private void Blast()
    {
        _skill1Data.GetDataFromSkill(CurHero.skillList[0], CurHero);
        skill1Control.SetHeroData(_skill1Data);
        skill1Control.ShowFor(BlastShownFor);
        skill1Control.AttachEnemy();
    }

    private void RaiseGeysers()
    {
        _skill3Data.GetDataFromSkill(CurHero.skillList[2], CurHero);
        skill3Control.SetActive(true);
        skill3Control.SetHeroData(_skill3Data);
        skill3Control.ShowListCollider2dSkill();
    }
}
