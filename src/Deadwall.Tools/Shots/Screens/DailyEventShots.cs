namespace Deadwall.Tools.Shots;

/// <summary>The daily events: a day just drawn, goals met and claimed, and the locked button.</summary>
internal sealed class DailyEventShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Shot.Home("events-new-day", Saves.Mid, game => game.Tap("daily_events_button"), settle: 1.5f),
            Shot.Home("events-met", Saves.Mid, game => MeetAll(game).Tap("daily_events_button"), settle: 1.5f),
            Shot.Home(
                "events-folding",
                Saves.Mid,
                game => MeetAll(game).Tap("daily_events_button").RunFor(1).Tap("daily-tab-Time"),
                settle: 0.12f
            ),
            Shot.Home(
                "events-claimed",
                Saves.Mid,
                game => MeetAll(game).Tap("daily_events_button").RunFor(1).Tap("event-claim"),
                settle: 3
            ),
            Shot.Home("events-finished", Saves.Finished, game => game.Tap("daily_events_button"), settle: 1.5f),
            Shot.Home("events-locked", Saves.AtStage(1, 8), game => game.Tap("daily_events_button")),
        ];

    /// <summary>Every goal of the day as good as done, as a long day's play would leave it.</summary>
    private static TestGame MeetAll(TestGame game)
    {
        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        (stats.todayLevelPass, stats.todayenemyKill, stats.todayBossKill) = (20, 2000, 10);
        MainController.Instance.timeOnline = 4000;
        DailyEventManager.GetInstance().CheckDailyEvent();
        return game;
    }
}
