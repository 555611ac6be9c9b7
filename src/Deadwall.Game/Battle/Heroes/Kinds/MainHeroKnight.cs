namespace Deadwall.Game.Battle;

/// <summary>A hero of buffs, whose attacks no button reaches.</summary>
public sealed class MainHeroKnight : HeroKind
{
    protected override string DpsLabel => "Knight DPS:";

    protected override double Dps => DpsWith(PassiveHits(3));
}
