namespace Deadwall.Game.Events;

/// <summary>Holds the seasonal missions, the same every day; their counts start again with each new day.</summary>
public sealed class VovadeDailyEventManager
{
    /// <summary>The collecting event whose bats the last mission counts.</summary>
    public const int CollectEventID = 1;

    /// <summary>The chest that the day's missions pay.</summary>
    public const int PrizeTreasure = 4;

    private VovadeDailyEvent? halloweenDailyEvent;

    public static VovadeDailyEventManager GetInstance() => Globals.Ensure<VovadeDailyEventManager>();

    public VovadeDailyEvent GetHalloweenEvent() => halloweenDailyEvent ??= CreateEventHalloween();

    private static VovadeDailyEvent CreateEventHalloween() =>
        new()
        {
            listEventData =
            [
                Mission(1, SeasonMissionType.KillEnemy, 1000),
                Mission(2, SeasonMissionType.KillBoss, 50),
                Mission(3, SeasonMissionType.WinLevel, 10),
                Mission(4, SeasonMissionType.IdleKm, 20),
                Mission(5, SeasonMissionType.ItemCollect, 20),
            ],
            listPrizeModel =
            [
                new LevelBonusItemModel
                {
                    bonusItemTypes = BonusItems.BonusItemType.Treasure,
                    bonusValue = PrizeTreasure,
                    numbBonus = 1,
                    itemRank = 3,
                },
            ],
        };

    private static EventDataModel Mission(int id, SeasonMissionType kind, int target) =>
        new()
        {
            id = id,
            dailyEventType = kind,
            eventValue = target,
        };
}
