namespace Deadwall.Game.Battle;

/// <summary>Counts the damage that heroes' shots have dealt.</summary>
public sealed class HeroStatManager
{
    public long totolDamage;

    public static HeroStatManager GetInstance() => Globals.Ensure<HeroStatManager>();
}
