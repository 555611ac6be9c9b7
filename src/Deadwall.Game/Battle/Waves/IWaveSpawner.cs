namespace Deadwall.Game.Battle;

/// <summary>A spawner that must stop when the castle falls.</summary>
public interface IWaveSpawner
{
    void OnGameOver();
}
