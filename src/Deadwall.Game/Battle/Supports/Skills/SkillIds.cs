namespace Deadwall.Game.Battle;

/// <summary>The battle skills, as the stock and the rewards number them.</summary>
public static class SkillIds
{
    public const int SupplyPlane = 1;
    public const int Heal = 2;
    public const int Nuke = 3;
    public const int GasTank = 4;
    public const int CriticalBoost = 5;
    public const int Bomber = 6;
    public const int Rockets = 7;
    public const int HeavyNuke = 8;
}
