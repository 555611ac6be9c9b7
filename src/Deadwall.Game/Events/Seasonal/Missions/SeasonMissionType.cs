namespace Deadwall.Game.Events;

/// <summary>What a seasonal mission asks for. The numbers are stored, so they stay as they are.</summary>
public enum SeasonMissionType
{
    KillEnemy = 0,
    KillBoss = 1,
    WinLevel = 2,
    IdleKm = 3,
    ItemCollect = 4,
}
