namespace Deadwall.Game.Battle;

/// <summary>Lobs an exploding loaf into the middle of the field.</summary>
public sealed class MainHeroBigDaddy() : GrenadierHero("heroes/gear/loaf")
{
    private static readonly Vector2 Midfield = new(0, 4);

    protected override void Cast(SkillModel skill, Vector2 point) => base.Cast(skill, Midfield);
}
