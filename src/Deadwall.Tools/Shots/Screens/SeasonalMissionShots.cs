/*
 * Photographs the seasonal missions in battle and in their popup. Day writes the day's counts,
 * Catcher and Claimed set event flags, and PartWay and AllDone join a stage with a set of counts.
 * Each script starts the same battle through Fight, then sends bats, waits for a catching shot or
 * opens the popup.
 */
namespace Deadwall.Tools.Shots;

/// <summary>The bats in battle with the missions' widget, and the missions' popup part way, done, claimed and caught.</summary>
internal sealed class SeasonalMissionShots : IShotList
{
    /// <summary>
    /// The four statistics are saved with the player, but the bats are kept apart under the event's
    /// id, so both writes are needed.
    /// </summary>
    private static Action Day(int kills, int bosses, int wins, int km, int bats) =>
        () =>
        {
            var stats = PlayerManager.GetInstance().gameStatsDBModel;
            (stats.todayenemyKill, stats.todayBossKill, stats.todayLevelPass, stats.todayIdleKm) = (
                kills,
                bosses,
                wins,
                km
            );
            PlayerManager.GetInstance().SaveGameStats();
            EventCollectDBAsset.SetEventTodayValue(bats, VovadeDailyEventManager.CollectEventID);
        };

    private static readonly Action Catcher = () =>
        EventCollectDBAsset.SetEventStatusData(1, VovadeDailyEventManager.CollectEventID);

    private static readonly Action Claimed = () => HalloweenDBDataAsset.SetHalloweenEventStatus(1);

    private static Action PartWay => Saves.AtStage(3, 4) + Day(500, 50, 10, 30, 0);
    private static Action AllDone => Saves.AtStage(3, 4) + Day(1500, 52, 11, 20, 24);

    private static TestGame Fight(TestGame game) => game.Fight(3, 4);

    /// <summary>
    /// The popup opens from the battle's widget, so the fight runs for 8 seconds before the tap and
    /// for 1 more after it.
    /// </summary>
    private static TestGame OpenMissions(TestGame game) => Fight(game).RunFor(8).Tap("seasonal_widget").RunFor(1);

    /// <summary>A bat and a big one crossing, placed by hand so that the picture holds still.</summary>
    private static void SendBats(TestGame game)
    {
        // The spacing sets where the two are in the picture: at the end of this script the first
        // has flown for 5.5 seconds and the big one for 3.
        Fight(game).RunFor(8);
        Scene.Spawn(new BirdSupplyUI(VovadeDailyEventManager.CollectEventID));
        game.RunFor(2.5f);
        Scene.Spawn(new BirdSupplyUI(VovadeDailyEventManager.CollectEventID, isBigEvent: true));
        game.RunFor(3);
    }

    private static void ShootBat(TestGame game)
    {
        // The moment of the shot is not fixed, so it is watched for, with a limit of 60. The short
        // run after it, with a settle of 0, catches the shot in flight.
        Fight(game).RunUntil(() => Scene.Find<CatchShot>() is { Node.IsShown: true }, 60);
        game.RunFor(0.12f);
    }

    public IEnumerable<Shot> Shots =>
        [
            Shot.Alone("seasonal-battle", SendBats, PartWay, settle: 0.2f),
            Shot.Alone("seasonal-battle-catcher", ShootBat, PartWay + Catcher + Saves.Squad(1, 2, 3, 4), settle: 0),
            Shot.Alone("seasonal-missions", game => OpenMissions(game), PartWay),
            Shot.Alone("seasonal-missions-done", game => OpenMissions(game), AllDone),
            Shot.Alone("seasonal-missions-claim", game => OpenMissions(game).Tap("seasonal-claim"), AllDone, settle: 2),
            Shot.Alone("seasonal-missions-claimed", game => OpenMissions(game), AllDone + Claimed),
            Shot.Alone("seasonal-missions-catcher", game => OpenMissions(game), PartWay + Catcher),
        ];
}
