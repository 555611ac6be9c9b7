namespace Deadwall.Game.Battle;

/// <summary>Whoever sends the waves, as heroes that grow by kills see it. It puts itself in <see cref="Globals"/>.</summary>
public interface IKillCounter
{
    /// <summary>The id of the hero who made the kill, and the enemy.</summary>
    event Action<int, Enemy>? OnEnemyKill;

    int numbEnemyKill { get; }
}
