namespace Deadwall.Game.Persistence;

/// <summary>What a quest counts. Saves hold these names, so their spelling must not change.</summary>
public enum QuestType
{
    Kill = 0,
    CompleteStage = 1,
    Gather = 2,
    Using = 3,
    Developement = 4,
    Upgrade = 5,
    Evovle = 6,
    Chest = 7,
    Shop = 8,
    CompleteAllDaily = 9,
    LuckySpin = 10,
}
