namespace Deadwall.Game.Battle;

/// <summary>Where a battle stands.</summary>
public enum GameStatus
{
    Idle = 1,
    Play,
    Pause,
    GameOver,
    Win,
}
