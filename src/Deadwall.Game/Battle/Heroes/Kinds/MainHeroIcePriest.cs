namespace Deadwall.Game.Battle;

/// <summary>A hero of buffs, whose shots leave in a breath of frost.</summary>
public sealed class MainHeroIcePriest : HeroKind
{
    private static readonly Effect bulletStartParticle = new("heroes/frost-cast");

    protected override string DpsLabel => "Priest DPS:";

    protected override double Dps => DpsWith(2);

    public override void SpinAttackEndEvent() => Run(AttachRandom());

    public override void DoPassive() { }

    public override void UsedSkill2() => PlaySkill(_skill2Asset);

    private Steps AttachRandom()
    {
        yield return Wait.Seconds(Rng.Range(0.02f, 0.07f));
        bulletStartParticle.Play(bulletStartPos);
        base.SpinAttackEndEvent();
    }
}
