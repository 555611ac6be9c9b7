namespace Deadwall.Game.Battle;

/// <summary>Throws a firebomb where the player points, and hits harder with every kill.</summary>
public sealed class MainHeroRambo() : GrenadierHero("heroes/gear/firebomb")
{
    protected override bool CountsKills => true;
}
