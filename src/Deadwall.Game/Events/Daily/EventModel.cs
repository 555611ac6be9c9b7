namespace Deadwall.Game.Events;

/// <summary>A daily event: a few goals that are drawn together.</summary>
public sealed class EventModel
{
    public int id;
    public string name = "";
    public List<EventTypeModel> listEventType = [];
}

/// <summary>One goal of a daily event, with the percent chances of its prize's rarity.</summary>
public sealed class EventTypeModel
{
    public int id;
    public string name = "";
    public DailyEventType eventType;
    public int RequestValue1;
    public float commonPrizeRate;
    public float rarePrizeRate;
    public float epicPrizeRate;
    public float legendDaryPrizeRate;
}

/// <summary>What a daily goal counts.</summary>
public enum DailyEventType
{
    Time = 0,
    LevelPass = 1,
    HardLevelPass = 2,
    KillEnemy = 3,
    KillBoss = 4,
}

/// <summary>The catalogue that each day's events are drawn from.</summary>
public sealed class ListDailyEventModel
{
    public List<EventModel> listDailyEventModel = [];
}
