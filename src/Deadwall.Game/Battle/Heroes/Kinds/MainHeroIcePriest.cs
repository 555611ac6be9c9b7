namespace Deadwall.Game.Battle;

/// <summary>A hero of buffs, whose shots leave in a breath of frost.</summary>
public sealed class MainHeroIcePriest : HeroKind
{
    private const float NoAim = 0.00001f;
    private static readonly Effect bulletStartParticle = new("heroes/frost-cast");

    private readonly MageSkill2Control skill2Controll = MageSkill2Control.OfIce();
    private readonly MageSkill3Control skill3Controll = new("areas/blizzard");

    protected override string DpsLabel => "Priest DPS:";

    protected override double Dps => DpsWith(2);

    public override void SpinAttackEndEvent() => Run(AttachRandom());

    public override void DoPassive() { }

    /// <param name="direction">The point to freeze, or zero to let the player choose one.</param>
    public override void UsedSkill1(Vector2 direction)
    {
        if (!GetSkill1State())
            return;
        var aimed = direction.Length() >= NoAim;
        var area = Scene.Spawn(new MageSkill1Control().At(aimed ? direction : bulletStartPos));
        area.SetAoeSkillData(HeroDataModel.OfSkill(CurHero.skillList[0], CurHero));
        if (aimed)
            area.ShowAoeSkillData();
    }

    public override void UsedSkill2()
    {
        skill2Controll.SetMainHero(CurHero);
        BeginSkill(2);
    }

    public override void UsedSkill3(Vector2 direction)
    {
        base.UsedSkill3(direction);
        skill3Controll.SetMainHero(CurHero, null);
    }

    protected override void Outfit()
    {
        this.Add(skill2Controll.At(0, 2.4f), skill3Controll);
        skeletonAnimation.With(
            new Skill2StartEvent(WhileCasting(skill2Controll.StartUsedSkill)),
            new Skill2EndEvent(WhileCasting(skill2Controll.EndUsedSkill))
        );
    }

    // The same clip is the gesture of a buff, on another track, and that must loose no bolts.
    private Action WhileCasting(Action action) =>
        () =>
        {
            if (skeletonAnimation.Clip == _skill2Asset)
                action();
        };

    private Steps AttachRandom()
    {
        yield return Wait.Seconds(Rng.Range(0.02f, 0.07f));
        bulletStartParticle.Play(bulletStartPos);
        base.SpinAttackEndEvent();
    }
}
