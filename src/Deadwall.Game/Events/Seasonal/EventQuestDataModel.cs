namespace Deadwall.Game.Events;

/// <summary>What a seasonal event's quest counts.</summary>
public enum DailyQuestType
{
    Login = 0,
    UpgradeHero = 1,
    UpgradeItem = 2,
    KillVovade = 3,
    KillBoss = 4,
    CompleteStage = 5,
    IdleKM = 6,
    CollectWeapon = 7,
    PlayPVP = 8,
    WinPVP = 9,
    StunVovade = 10,
    SlowVovade = 11,
    CritTime = 12,
    CollectDrone = 13,
    DmgDeal = 14,
    FusionITem = 15,
}

public enum DailyQuestStatus
{
    Doing = 0,
    Finished = 1,
    Claimed = 2,
}

/// <summary>A daily quest follows today's counters; a progress quest the player's lifetime ones.</summary>
public enum DailyQuestProgress
{
    Daily = 0,
    Progress = 1,
}

/// <summary>One quest of a seasonal event, with its steps.</summary>
public sealed class EventQuestDataModel
{
    public int questID;
    public List<EventQuestRequestModel> listEventQuestRequest = [];
    public DailyQuestStatus questStatus;
    public DailyQuestType questType;
    public DailyQuestProgress questProgressType;

    public void CopyFromOther(EventQuestDataModel other)
    {
        questID = other.questID;
        questStatus = other.questStatus;
        questType = other.questType;
        questProgressType = other.questProgressType;
        listEventQuestRequest = other.listEventQuestRequest.ConvertAll(step => new EventQuestRequestModel
        {
            requestType = step.requestType,
            requestValue = step.requestValue,
            rewardPoint = step.rewardPoint,
        });
    }
}

/// <summary>One step of an event quest.</summary>
public sealed class EventQuestRequestModel
{
    /// <summary>For weapons collected: 0 or less for any weapon, else one weapon's id.</summary>
    public int requestType;
    public float requestValue;

    /// <summary>The event points that the step is worth.</summary>
    public int rewardPoint;
}

/// <summary>The quests of the seasonal event.</summary>
public sealed class EventQuestAssetData
{
    public List<EventQuestDataModel> listEventQuestModel = [];

    public EventQuestDataModel? GetEventQuestWithID(int id) => listEventQuestModel.Find(quest => quest.questID == id);
}
