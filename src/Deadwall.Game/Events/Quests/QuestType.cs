namespace Deadwall.Game.Events;

/// <summary>The kinds of action that quests count. Saves hold these names, so they must not change.</summary>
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

/// <summary>Story quests count totals; daily quests count today's amounts.</summary>
public enum QuestSequenceType
{
    Complete = 0,
    Daily = 1,
}
