namespace Deadwall.Game.App;

/// <summary>What a new player starts with.</summary>
public sealed class GameConfiguration
{
    public int initialCoins;
    public int initialDiamond;
    public int initialEnergy;
    public int initialLevel;
    public int initialViplevel;
}
