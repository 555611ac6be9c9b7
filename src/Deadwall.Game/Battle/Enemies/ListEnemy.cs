namespace Deadwall.Game.Battle;

/// <summary>The enemy catalogue.</summary>
public sealed class ListEnemy
{
    public List<EnemyModel> listEnemy = [];

    public EnemyModel? Find(int enemyID)
    {
        foreach (var enemy in listEnemy)
            if (enemy.charID == enemyID)
                return enemy;
        return null;
    }
}
