namespace Deadwall.Game.Battle;

/// <summary>A designer's table of base figures, from which catalogue entries can be filled.</summary>
public sealed class EnemyDefault
{
    public List<EnemyDefaultModel> listEnemyDefault = [];

    public EnemyDefaultModel? GetEnemyWithID(int enemyID) => listEnemyDefault.Find(row => row.ID == enemyID);
}
