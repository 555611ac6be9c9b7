namespace Deadwall.Game.Battle;

/// <summary>The enemy catalogue.</summary>
public sealed class ListEnemy
{
    public List<EnemyModel> listEnemy = [];
}
