namespace Deadwall.Game.Battle;

/// <summary>The enemy catalogue, which holds each id once.</summary>
public sealed class ListEnemy
{
    public List<EnemyModel> listEnemy = [];

    public EnemyModel? Find(int enemyID)
    {
        // The catalogue lists its kinds by id from 1, so a kind is looked for first where that puts it: every vovade
        // sent asks, and a search reads a kind from memory for every kind before it.
        if (
            (uint)(enemyID - 1) < (uint)listEnemy.Count
            && listEnemy[enemyID - 1] is var guess
            && guess.charID == enemyID
        )
            return guess;
        foreach (var enemy in listEnemy)
            if (enemy.charID == enemyID)
                return enemy;
        return null;
    }
}
