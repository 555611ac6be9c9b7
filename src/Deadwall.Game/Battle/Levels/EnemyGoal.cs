namespace Deadwall.Game.Battle;

/// <summary>A kind of enemy that a level uses, with the level's multipliers for its damage and coins.</summary>
public sealed class EnemyGoal
{
    public int enemyID;
    public string? enemyName;
    public float enemyZoneValue = 1;
    public float moneyZoneValue = 1;
}
